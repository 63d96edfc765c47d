/*
 * Gives the room's builders one shared palette, which they import with using static and pass to
 * the scene kit as plain colours or as tints over a texture. A name can serve several builders, so
 * one edit recolours unrelated things: CrateRed paints both the milk crate and the animal poster's
 * frame.
 */
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The west changing room's colours: tints for textured surfaces stay near white.</summary>
static class WestChangingRoomColours
{
    /// <summary>
    /// Passed with a texture path, as for the racks and door posts: a white tint leaves the
    /// picture's own colours unchanged.
    /// </summary>
    public static readonly Color Textured = Color.White;
    /// <summary>Darkens the shared wood panelling to the wainscot's stained brown.</summary>
    public static readonly Color Wainscoting = Color.Hex("#B08868");
    public static readonly Color Plaster = Color.Hex("#EFE6D2");
    public static readonly Color Wood = Color.Hex("#C89A62");
    public static readonly Color WoodLight = Color.Hex("#DDB886");
    public static readonly Color WoodDeep = Color.Hex("#6B4426");
    public static readonly Color Inside = Color.Hex("#3A2A1C");
    public static readonly Color Brass = Color.Hex("#C9A23C");
    public static readonly Color Steel = Color.Hex("#B9BEC4");
    public static readonly Color Porcelain = Color.Hex("#F4F4F0");
    public static readonly Color Mirror = Color.Hex("#A9BCC8");
    public static readonly Color Cream = Color.Hex("#F1E7CC");
    public static readonly Color CrateRed = Color.Hex("#C8352B");
    public static readonly Color TowelWhite = Color.Hex("#F6F3EA");
    public static readonly Color Lamp = Color.Hex("#FFE9B8");
    public static readonly Color LightWarm = Color.Hex("#FFD9A0");
    public static readonly Color Dark = Color.Hex("#26221E");
    public static readonly Color Glass = new(0.80f, 0.88f, 0.92f, 0.30f);
    public static readonly Color MilkGlass = new(0.93f, 0.95f, 0.95f, 1f);
}
