using System.Buffers.Binary;
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Scene;

/// <summary>Every picture hung in the bathhouse is drawn at its own proportions: a sign or notice
/// whose quad is wider or taller than its picture squashes its lettering.</summary>
public class SignPictureTests
{
    // Surfaces that repeat across whatever they cover; they have no proportion of their own.
    static readonly HashSet<string> Repeating =
    [
        "TileWhite", "TileBlue", "TileMosaic", "TileFloorGrey", "WoodFloor", "WoodPanel", "WoodDark", "Rattan",
        "Concrete", "Steel", "SaunaWood", "SaunaStones", "Glass", "Water", "Steam",
    ];

    [Fact]
    public void Every_picture_on_a_quad_has_the_proportions_of_its_quad()
    {
        using var game = GameDriver.CreateHeadless();
        var wrong = new List<string>();
        foreach (var o in game.Context.AllObjects())
        {
            if (o.GetComponent<MeshRenderer>() is not { Shape: PrimitiveShape.Quad, Texture: { } texture } r) continue;
            if (Repeating.Contains(Path.GetFileName(texture)) || r.Tiling != Vector2.One) continue;
            var world = o.Transform.WorldMatrix;
            float across = new Vector3(world.M11, world.M12, world.M13).Length(), up = new Vector3(world.M21, world.M22, world.M23).Length();
            var (w, h) = PictureSize(texture);
            float quad = across / up, picture = w / (float)h;
            if (MathF.Abs(quad / picture - 1f) > 0.03f) wrong.Add($"{o.Name}: quad {across:0.###} x {up:0.###}, picture {texture} {w} x {h}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Width and height from a PNG's header.</summary>
    static (int Width, int Height) PictureSize(string texture)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", texture + ".png");
        Span<byte> header = stackalloc byte[24];
        using var file = File.OpenRead(path);
        file.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
