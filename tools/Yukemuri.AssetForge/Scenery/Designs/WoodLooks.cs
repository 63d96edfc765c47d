using System.Numerics;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>The woods of the bathhouse, as <see cref="WoodFibre"/> draws them.</summary>
public static class WoodLooks
{
    static Vector3 Rgb(int hex) => new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f);

    /// <summary>Warm brown polished floorboards.</summary>
    public static readonly WoodLook Floor = new(Rgb(0xA8774A), Rgb(0x6E4526), 9f, 1.6f, 5f, 0.16f, 0.22f);

    /// <summary>Pale, close-grained cypress for the wainscot.</summary>
    public static readonly WoodLook Cypress = new(Rgb(0xE9D3A6), Rgb(0xC9A36C), 7f, 2.2f, 4f, 0.08f, 0.12f);

    /// <summary>Dark lacquered wood for beams, frames and counters.</summary>
    public static readonly WoodLook Lacquered = new(Rgb(0x573823), Rgb(0x3A2416), 8f, 2.2f, 6f, 0.12f, 0.2f);

    /// <summary>Pale soft wood of the sauna benches and walls.</summary>
    public static readonly WoodLook Sauna = new(Rgb(0xE7CB98), Rgb(0xBF965E), 10f, 2f, 5f, 0.1f, 0.14f);

    /// <summary>The light wood of the locker doors.</summary>
    public static readonly WoodLook Locker = new(Rgb(0xDDBA88), Rgb(0xB48757), 8f, 2.2f, 3f, 0.1f, 0.14f);
}
