/*
 * Paints the animal poster on an 800 × 600 canvas and supplies the animal faces it uses. Paint
 * lays the red ground and title strip, then walks Cells in order, deriving each cell's rectangle
 * from its index and calling Face for the picture before printing number and name. Face works in
 * layers that must stay in order: ears, head circle, the animal's own feature, eyes. All its
 * measures are multiples of the radius, so a face scales as a whole.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>
/// The animal poster over the washstand, drawn as the red milk crate seen from the front:
/// 「ゆけむり牛乳」 on its top strip and twelve cells, 3 rows × 4, each an animal, its name and
/// its number. The cells' places match the crate's slots (top row = far row).
/// </summary>
public static class AnimalPoster
{
    /// <summary>
    /// Cell sizes follow from these two, but the title strip, its text and the grid margins are
    /// fixed pixels, so a new size needs those checked too.
    /// </summary>
    public const int W = 800, H = 600;

    /// <summary>
    /// Order is position: four entries to a row, top row first. Numbers repeat (1 for ねずみ and うさぎ,
    /// 6 for ひつじ and パンダ), so a number alone does not identify an animal. A thirteenth entry would
    /// start a fourth row below the grid.
    /// </summary>
    public static readonly (string Name, int Number, Animal Kind)[] Cells =
    [
        ("ねずみ", 1, Animal.Mouse), ("ぶた", 4, Animal.Pig), ("いぬ", 8, Animal.Dog), ("ねこ", 5, Animal.Cat),
        ("ひつじ", 6, Animal.Sheep), ("さる", 2, Animal.Monkey), ("うま", 7, Animal.Horse), ("うし", 9, Animal.Cow),
        ("カッパ", 3, Animal.Kappa), ("にわとり", 0, Animal.Rooster), ("うさぎ", 1, Animal.Rabbit), ("パンダ", 6, Animal.Panda),
    ];

    public enum Animal { Mouse, Pig, Dog, Cat, Sheep, Monkey, Horse, Cow, Kappa, Rooster, Rabbit, Panda }

    public static void Paint(SKCanvas c, SKTypeface font)
    {
        var red = new SKColor(0xC8, 0x35, 0x2B);
        Shapes.Rect(c, new SKRect(0, 0, W, H), red);
        Shapes.Rect(c, new SKRect(0, 0, W, 92), new SKColor(0xB0, 0x2A, 0x22));
        TextArt.Print(c, font, "ゆけむり牛乳", 58, W / 2f, 48, SKColors.White, 2f);
        // The grid keeps 24 px free at left, right and bottom and starts 12 px under the strip.
        // That makes a cell pitch of (800 - 48) / 4 = 188 by (600 - 128) / 3 ≈ 157.3 px.
        const float left = 24, top = 104, cw = (W - 48) / 4f, ch = (H - 104 - 24) / 3f;
        for (int i = 0; i < Cells.Length; i++)
        {
            // Index 6 gives row 1, column 2: うま, third in the middle row. The 7 px inset on every
            // side then leaves 14 px of red between neighbouring cells.
            int r = i / 4, col = i % 4;
            var cell = new SKRect(left + col * cw + 7, top + r * ch + 7, left + (col + 1) * cw - 7, top + (r + 1) * ch - 7);
            Shapes.Rect(c, cell, new SKColor(0xFB, 0xF6, 0xEA));
            Shapes.Frame(c, cell, new SKColor(0x8E, 0x20, 0x18), 4f);
            var (name, number, kind) = Cells[i];
            // The radius is about 38.7 px for a 143.3 px high cell. Rabbit ears reach 1.9 radii
            // above the centre, which ends just inside the cell's top edge, so a larger factor
            // would push them out.
            Face(c, kind, cell.Left + cell.Width * 0.30f, cell.MidY + 2, cell.Height * 0.27f);
            TextArt.Print(c, font, number.ToString(), 92, cell.Left + cell.Width * 0.76f, cell.MidY - 8, WestRoomLook.Black, 4f);
            TextArt.Print(c, font, name, 22, cell.Left + cell.Width * 0.30f, cell.Bottom - 16, WestRoomLook.Black);
        }
    }

    /// <summary>A small round animal face built from circles, ears and one feature that tells it apart.</summary>
    public static void Face(SKCanvas c, Animal kind, float x, float y, float r)
    {
        // The second colour is for ears, but also serves as the sheep's wool, the rooster's comb
        // and the monkey's face mask. Panda has no arm of its own: the last arm is its colouring,
        // and a newly added animal would get it too.
        var (skin, ear) = kind switch
        {
            Animal.Mouse => (new SKColor(0xA8, 0xA8, 0xB0), new SKColor(0xE8, 0xA8, 0xB0)),
            Animal.Pig => (new SKColor(0xF2, 0xB8, 0xC0), new SKColor(0xE8, 0x98, 0xA8)),
            Animal.Dog => (new SKColor(0xD8, 0xA8, 0x6A), new SKColor(0x8A, 0x5A, 0x30)),
            Animal.Cat => (new SKColor(0xF0, 0xC0, 0x70), new SKColor(0xE0, 0xA0, 0x50)),
            Animal.Sheep => (new SKColor(0xF4, 0xF0, 0xE6), new SKColor(0xD8, 0xD0, 0xC0)),
            Animal.Monkey => (new SKColor(0xA0, 0x6A, 0x40), new SKColor(0xE8, 0xC0, 0x98)),
            Animal.Horse => (new SKColor(0xA8, 0x70, 0x40), new SKColor(0x6A, 0x40, 0x20)),
            Animal.Cow => (new SKColor(0xF4, 0xF4, 0xF0), new SKColor(0x30, 0x30, 0x30)),
            Animal.Kappa => (new SKColor(0x6A, 0xB0, 0x5A), new SKColor(0x4A, 0x90, 0x40)),
            Animal.Rooster => (new SKColor(0xF8, 0xF6, 0xF0), new SKColor(0xD8, 0x30, 0x28)),
            Animal.Rabbit => (new SKColor(0xF6, 0xF2, 0xEE), new SKColor(0xF0, 0xB8, 0xC0)),
            _ => (new SKColor(0xF8, 0xF8, 0xF4), new SKColor(0x26, 0x26, 0x26)),
        };
        // Ears or what stands in for them, drawn behind the face.
        switch (kind)
        {
            // The ovals run from 1.9 to 0.7 radii above the centre; the head circle drawn later
            // hides their lower ends.
            case Animal.Rabbit:
                using (var p = Paints.Fill(ear)) { c.DrawOval(x - r * 0.4f, y - r * 1.3f, r * 0.22f, r * 0.6f, p); c.DrawOval(x + r * 0.4f, y - r * 1.3f, r * 0.22f, r * 0.6f, p); }
                break;
            case Animal.Cat:
            case Animal.Horse:
                using (var p = Paints.Fill(ear))
                {
                    // The sign mirrors one triangle to both sides. Its two base corners lie inside
                    // the head circle and only the tip, 1.2 radii up, lies outside, so the head
                    // trims the ear to a point.
                    foreach (float s in new[] { -1f, 1f })
                    {
                        var b = new SKPathBuilder();
                        b.MoveTo(x + s * r * 0.85f, y - r * 0.2f); b.LineTo(x + s * r * 0.55f, y - r * 1.2f); b.LineTo(x + s * r * 0.15f, y - r * 0.7f); b.Close();
                        using var path = b.Detach();
                        c.DrawPath(path, p);
                    }
                }
                break;
            case Animal.Cow:
                using (var horn = Paints.Fill(new SKColor(0xE8, 0xD8, 0xA8))) { c.DrawOval(x - r * 0.75f, y - r * 0.95f, r * 0.14f, r * 0.3f, horn); c.DrawOval(x + r * 0.75f, y - r * 0.95f, r * 0.14f, r * 0.3f, horn); }
                break;
            case Animal.Rooster:
                foreach (float dx in new[] { -0.3f, 0f, 0.3f }) Shapes.Circle(c, x + dx * r, y - r * 1.0f, r * 0.22f, ear);
                break;
            case Animal.Dog:
                using (var p = Paints.Fill(ear)) { c.DrawOval(x - r * 0.9f, y, r * 0.25f, r * 0.55f, p); c.DrawOval(x + r * 0.9f, y, r * 0.25f, r * 0.55f, p); }
                break;
            case Animal.Sheep:
                // Eight balls, 45° apart, sit almost on the head's rim and reach 1.27 radii out;
                // the head covers their inner halves and leaves a woolly edge.
                for (int k = 0; k < 8; k++)
                {
                    float a = k * MathF.PI / 4f;
                    Shapes.Circle(c, x + MathF.Cos(a) * r * 0.95f, y + MathF.Sin(a) * r * 0.95f, r * 0.32f, ear);
                }
                break;
            // This empty case keeps the kappa out of the default, which would give it round ears.
            // Its pale dish lies on top of the head and so is drawn in the second switch.
            case Animal.Kappa:
                break;
            // Round ears for mouse, pig, monkey and panda.
            default:
                Shapes.Circle(c, x - r * 0.8f, y - r * 0.75f, r * 0.38f, ear);
                Shapes.Circle(c, x + r * 0.8f, y - r * 0.75f, r * 0.38f, ear);
                break;
        }
        Shapes.Circle(c, x, y, r, skin);
        // There is no default here: mouse, dog, cat, sheep and rabbit are told apart by ears and
        // colour alone.
        switch (kind)
        {
            case Animal.Pig:
                using (var snout = Paints.Fill(new SKColor(0xE0, 0x90, 0xA0))) c.DrawOval(x, y + r * 0.3f, r * 0.38f, r * 0.26f, snout);
                Shapes.Circle(c, x - r * 0.13f, y + r * 0.3f, r * 0.07f, WestRoomLook.Black);
                Shapes.Circle(c, x + r * 0.13f, y + r * 0.3f, r * 0.07f, WestRoomLook.Black);
                break;
            case Animal.Monkey:
                using (var mask = Paints.Fill(ear)) c.DrawOval(x, y + r * 0.1f, r * 0.7f, r * 0.62f, mask);
                break;
            case Animal.Horse:
                using (var muzzle = Paints.Fill(new SKColor(0xD8, 0xB0, 0x88))) c.DrawOval(x, y + r * 0.45f, r * 0.45f, r * 0.35f, muzzle);
                break;
            case Animal.Cow:
                Shapes.Circle(c, x + r * 0.45f, y - r * 0.35f, r * 0.3f, new SKColor(0x30, 0x30, 0x30));
                using (var muzzle = Paints.Fill(new SKColor(0xF0, 0xB8, 0xC0))) c.DrawOval(x, y + r * 0.5f, r * 0.5f, r * 0.3f, muzzle);
                break;
            case Animal.Kappa:
                Shapes.Circle(c, x, y - r * 0.85f, r * 0.55f, new SKColor(0xE8, 0xEC, 0xE6));
                using (var beak = Paints.Fill(new SKColor(0xF0, 0xC0, 0x30))) c.DrawOval(x, y + r * 0.45f, r * 0.35f, r * 0.18f, beak);
                break;
            case Animal.Rooster:
                using (var beak = Paints.Fill(new SKColor(0xF0, 0xB0, 0x20))) c.DrawOval(x, y + r * 0.25f, r * 0.2f, r * 0.14f, beak);
                using (var wattle = Paints.Fill(new SKColor(0xD8, 0x30, 0x28))) c.DrawOval(x, y + r * 0.55f, r * 0.12f, r * 0.18f, wattle);
                break;
            case Animal.Panda:
                using (var patch = Paints.Fill(new SKColor(0x26, 0x26, 0x26))) { c.DrawOval(x - r * 0.38f, y - r * 0.05f, r * 0.24f, r * 0.3f, patch); c.DrawOval(x + r * 0.38f, y - r * 0.05f, r * 0.24f, r * 0.3f, patch); }
                break;
        }
        // Eyes come last so that masks and patches cannot cover them. The panda's sit within its
        // dark patches, where black ones would be lost.
        var eyes = kind == Animal.Panda ? SKColors.White : WestRoomLook.Black;
        Shapes.Circle(c, x - r * 0.36f, y - r * 0.08f, r * 0.1f, eyes);
        Shapes.Circle(c, x + r * 0.36f, y - r * 0.08f, r * 0.1f, eyes);
    }
}
