/*
 * Paints the monkey puzzle's board and the animal buttons. Board draws a wooden panel with the
 * question and three empty coloured frames. Face draws one button from an Animal record, whose
 * colour and flags choose the look, so the animals share one painter. The picture list walks
 * Animals to make a button for each entry, so the table decides which buttons exist.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>The monkey dial's board (three coloured frames under the question) and the zodiac animal
/// buttons: a round animal face with the animal's character under it.</summary>
static class MonkeyArt
{
    public static void Board(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.WoodBoard(c, w, h, "MonkeyBoard", new SKColor(0xC8, 0x9E, 0x6E), 12);
        TextArt.PrintFitted(c, f, "三つの 人形、なにの まね？", h * 0.11f, w / 2f, h * 0.18f, w * 0.9f, new SKColor(0x2A, 0x20, 0x18), 1.5f, SKStrokeJoin.Miter);
        SKColor[] frames = [new(0x2F, 0x62, 0xC0), new(0x3C, 0x9A, 0x4A), new(0xF0, 0xC5, 0x31)];
        float[] u = [0.1875f, 0.5f, 0.8125f];
        // On the 640 px board the centres are 120, 320 and 520 and a frame is 179.2 wide. With its
        // 19.2 px stroke that leaves under 2 px between neighbours, so a wider frame or stroke
        // would make them touch.
        for (int i = 0; i < 3; i++)
        {
            using var frame = Paints.Stroke(frames[i], w * 0.03f);
            float cx = w * u[i], cy = h * 0.708f, half = w * 0.14f;
            c.DrawRoundRect(new SKRect(cx - half, cy - half * 1.05f, cx + half, cy + half * 1.05f), 8, 8, frame);
        }
    }

    /// <summary>
    /// Name goes into the picture's file name and also selects the monkey's mask; Character is the
    /// letter printed below the face. LongEars wins over Horns if both are set, and with neither
    /// the animal gets round ears.
    /// </summary>
    public record Animal(string Name, string Character, SKColor Face, bool LongEars, bool Horns);

    public static readonly Animal[] Animals =
    [
        new("Dog", "犬", new(0xC8, 0x96, 0x5A), false, false),
        new("Rabbit", "兎", new(0xF2, 0xEE, 0xEA), true, false),
        new("Rooster", "鶏", new(0xF0, 0xE6, 0xD0), false, false),
        new("Sheep", "羊", new(0xF4, 0xF0, 0xE0), false, true),
        new("Monkey", "猿", new(0xB0, 0x70, 0x40), false, false),
        new("Ox", "牛", new(0x6A, 0x50, 0x40), false, true),
        new("Boar", "猪", new(0x7A, 0x5C, 0x44), false, false),
        new("Rat", "鼠", new(0x9A, 0x9A, 0xA2), false, false),
        new("Horse", "馬", new(0x9A, 0x60, 0x34), true, false),
        new("Snake", "蛇", new(0x8C, 0xB0, 0x40), false, false),
        new("Tiger", "虎", new(0xF0, 0xA0, 0x30), false, false),
    ];

    /// <summary>
    /// Layers go from back to front: ears or horns, head, mask, eyes and nose, then the character.
    /// On a 128 px button the head ends at about 88 and the character is centred at about 109,
    /// which keeps them apart.
    /// </summary>
    public static void Face(SKCanvas c, SKTypeface f, int w, int h, Animal a)
    {
        c.Clear(new SKColor(0xFA, 0xF6, 0xEC));
        var outline = new SKColor(0x30, 0x26, 0x1E);
        using var face = Paints.Fill(a.Face);
        using var line = Paints.Stroke(outline, w * 0.025f);
        float cx = w / 2f, cy = h * 0.42f, r = w * 0.27f;
        // Ears or horns first, so the face covers their roots.
        for (int s = -1; s <= 1; s += 2)
        {
            if (a.LongEars) { var ear = new SKRect(cx + s * r * 0.55f - r * 0.2f, cy - r * 1.7f, cx + s * r * 0.55f + r * 0.2f, cy - r * 0.4f); c.DrawOval(ear, face); c.DrawOval(ear, line); }
            else if (a.Horns) { using var horn = Paints.Stroke(new SKColor(0xE8, 0xD8, 0xA0), w * 0.05f); c.DrawLine(cx + s * r * 0.5f, cy - r * 0.7f, cx + s * r * 1.0f, cy - r * 1.3f, horn); }
            else { c.DrawCircle(cx + s * r * 0.8f, cy - r * 0.8f, r * 0.35f, face); c.DrawCircle(cx + s * r * 0.8f, cy - r * 0.8f, r * 0.35f, line); }
        }
        c.DrawCircle(cx, cy, r, face);
        c.DrawCircle(cx, cy, r, line);
        // Matched by the text of Name, so renaming that entry drops the mask without an error. It
        // must come after the head and before the eyes, which lie on it; at 0.8 of the radius at
        // most below the centre, it stays clear of the head's outline.
        if (a.Name == "Monkey")
        {
            using var mask = Paints.Fill(new SKColor(0xF0, 0xC8, 0xA0));
            c.DrawOval(new SKRect(cx - r * 0.75f, cy - r * 0.55f, cx + r * 0.75f, cy + r * 0.8f), mask);
        }
        using var eye = Paints.Fill(outline);
        c.DrawCircle(cx - r * 0.35f, cy - r * 0.1f, r * 0.1f, eye);
        c.DrawCircle(cx + r * 0.35f, cy - r * 0.1f, r * 0.1f, eye);
        // The nose, a third dot in the same colour just below the eyes.
        c.DrawCircle(cx, cy + r * 0.3f, r * 0.09f, eye);
        TextArt.Print(c, f, a.Character, h * 0.2f, cx, h * 0.85f, outline, 1.5f);
    }
}
