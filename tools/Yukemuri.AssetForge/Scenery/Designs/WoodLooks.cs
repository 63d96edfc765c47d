using System.Numerics;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// The woods of the bathhouse, as <see cref="WoodFibre"/> draws them. Each kind is its own species
/// and finish, its mean on the level design's colour for it; the grain is kept low in contrast (the
/// late wood only a little darker than the early), since the repeats are seen across whole rooms.
/// </summary>
public static class WoodLooks
{
    static Vector3 Rgb(int hex) => new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f);

    /// <summary>Pale cedar floorboards, waxed and walked on (mean about #C8A27A).</summary>
    public static readonly WoodLook Floor = new(Rgb(0xD0AB82), Rgb(0xB08A62), 9f, 1.4f, 5f, 0.07f, 0.1f);

    /// <summary>Pale, close-grained cypress for the wainscot.</summary>
    public static readonly WoodLook Cypress = new(Rgb(0xE6D2AC), Rgb(0xCDB089), 7f, 1.8f, 4f, 0.06f, 0.08f);

    /// <summary>Dark stained wood for beams, frames, benches and counters (mean about #5C3D26).</summary>
    public static readonly WoodLook Lacquered = new(Rgb(0x5E3F28), Rgb(0x4A301D), 8f, 2.2f, 6f, 0.1f, 0.16f);

    /// <summary>Pale soft wood of the sauna's bench slats.</summary>
    public static readonly WoodLook Sauna = new(Rgb(0xDCC196), Rgb(0xC6A676), 10f, 1.6f, 5f, 0.06f, 0.09f);

    /// <summary>Red cedar of the sauna's wall boards (mean about #A9744A), warm but not orange.</summary>
    public static readonly WoodLook Cedar = new(Rgb(0xB07C52), Rgb(0x976541), 8f, 1.5f, 4f, 0.07f, 0.1f);

    /// <summary>The honey wood of the locker doors (mean about #B98552).</summary>
    public static readonly WoodLook Locker = new(Rgb(0xC2905C), Rgb(0xA67846), 8f, 1.8f, 3f, 0.07f, 0.1f);
}
