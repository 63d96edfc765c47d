using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>What the east room's signs and boards are painted on: wood with straight grain, or paper.</summary>
static class EastRoomSurfaces
{
    /// <summary>A board of wood: base colour, straight grain, a darker rim (none when <paramref name="rim"/> is 0).
    /// The grain is kept faint: under the room's warm lamps strong dark and gold streaks read as orange stripes
    /// and take the contrast from the lettering on a plaque.</summary>
    public static void WoodBoard(SKCanvas canvas, int w, int h, string seed, SKColor baseColour, float rim)
    {
        canvas.Clear(baseColour);
        WoodGrain.Horizontal(canvas, new SKRect(0, 0, w, h), SeededRandom.ForPicture(seed), Palette.WoodDeep, Palette.GoldLight, 0.4f);
        if (rim > 0f)
        {
            using var edge = Paints.Stroke(Palette.WoodDeep.WithOpacity(0.8f), rim);
            edge.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawRect(rim / 2, rim / 2, w - rim, h - rim, edge);
        }
    }

    /// <summary>Paper with a faint fibre speckle.</summary>
    public static void Paper(SKCanvas canvas, int w, int h, string seed, SKColor colour)
    {
        canvas.Clear(colour);
        Shapes.Speckle(canvas, SeededRandom.ForPicture(seed), w, h, Palette.WoodDark.WithOpacity(0.05f), w * h / 900);
    }
}
