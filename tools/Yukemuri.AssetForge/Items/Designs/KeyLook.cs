using SkiaSharp;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// What tells one key from another in the item bar: its metal, the shape of its bow, an old-fashioned
/// bit or a modern toothed blade, and its tag (colour, material and printed label).
/// </summary>
public sealed record KeyLook(SKColor Metal, KeyBow Bow, bool OldBit, SKColor Tag, string Label, SKColor LabelInk, bool WoodenTag, float Size = 1f);
