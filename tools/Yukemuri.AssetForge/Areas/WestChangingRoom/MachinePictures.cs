using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>
/// The vending machine's pictures. The lower front is 0.90 × 1.10 m at 500 px/m; the player faces
/// east, so the picture's left edge is the machine's north side (z -6.99) and its top is y -2.50:
/// a front point (z, y) lands at ((-6.99 - z), (-2.50 - y)) × 500 px.
/// </summary>
public static class MachinePictures
{
    const float PxPerM = 500f;
    static float U(float z) => (-6.99f - z) * PxPerM;
    static float V(float y) => (-2.50f - y) * PxPerM;
    static readonly SKColor Enamel = new(0xF1, 0xE7, 0xCC);

    public static void Front(SKCanvas c, SKTypeface font)
    {
        using (var face = Paints.Vertical(0, 550, [Enamel, Palette.Mix(Enamel, new SKColor(0xC8, 0xB8, 0x96), 0.5f)])) c.DrawRect(0, 0, 450, 550, face);
        Shapes.Rect(c, new SKRect(0, 0, 450, 8), new SKColor(0x8A, 0x2A, 0x22));
        // The button panel with its price, names and sold-out lamps.
        Shapes.Rect(c, new SKRect(U(-7.22f), V(-2.525f), U(-7.53f), V(-2.83f)), new SKColor(0xFB, 0xF6, 0xEA));
        Shapes.Frame(c, new SKRect(U(-7.22f), V(-2.525f), U(-7.53f), V(-2.83f)), new SKColor(0x8A, 0x2A, 0x22), 3f);
        // The price inside the panel's frame, clear of its top line and of the drinks' names under it.
        TextArt.Print(c, font, "100円", 14, U(-7.375f), V(-2.551f), WestRoomLook.Red, 0.6f);
        (float Z, float Y, string Name, bool SoldOut)[] drinks =
        [
            (-7.45f, -2.62f, "牛乳", false), (-7.30f, -2.62f, "コーヒー牛乳", true),
            (-7.45f, -2.76f, "フルーツ牛乳", true), (-7.30f, -2.76f, "いちご牛乳", true),
        ];
        foreach (var (z, y, name, soldOut) in drinks)
        {
            TextArt.Print(c, font, name, 11, U(z), V(y) - 20, WestRoomLook.Black, 0.3f);
            if (soldOut)
            {
                Shapes.Rect(c, new SKRect(U(z) - 17, V(y) + 15, U(z) + 17, V(y) + 29), new SKColor(0xE8, 0x30, 0x24));
                TextArt.Print(c, font, "売切", 11, U(z), V(y) + 22, SKColors.White, 0.3f);
            }
        }
        // Coin slot and change lever column.
        // The coin slot's plate stands 5 mm proud over y -2.435 … -2.525 and z -7.095 … -7.145: its price sits
        // a full line clear below it (seen from above at MachineBtn the plate hides a little more), above the lever.
        TextArt.Print(c, font, "100円", 16, U(-7.12f), V(-2.588f), WestRoomLook.Black, 0.6f);
        Shapes.Rect(c, new SKRect(U(-7.09f), V(-2.64f), U(-7.15f), V(-2.76f)), new SKColor(0xC8, 0xCC, 0xD0));
        TextArt.Print(c, font, "おつり", 16, U(-7.12f), V(-2.79f), WestRoomLook.Black, 0.5f);
        // The outlet (flap y -2.87 … -3.10), its name under it.
        Shapes.Rect(c, new SKRect(U(-7.20f), V(-2.87f), U(-7.70f), V(-3.10f)), new SKColor(0x3A, 0x3E, 0x44));
        TextArt.Print(c, font, "とりだし口", 22, U(-7.45f), V(-3.145f), WestRoomLook.Black, 0.6f);
        TextArt.Print(c, font, "つめたい", 26, U(-7.44f), V(-3.40f), new SKColor(0x2C, 0x5E, 0xA8), 0.8f);
    }

    /// <summary>The back of the window: shelves of bottles painted behind the glass, the real bottle stands in front.</summary>
    public static void Back(SKCanvas c, SKTypeface font)
    {
        using (var dark = Paints.Vertical(0, 260, [new SKColor(0x5A, 0x6A, 0x78), new SKColor(0x2E, 0x38, 0x42)])) c.DrawRect(0, 0, 320, 260, dark);
        foreach (float y in new[] { 120f, 235f })
        {
            Shapes.Rect(c, new SKRect(0, y, 320, y + 8), new SKColor(0xB9, 0xBE, 0xC4));
            for (int i = 0; i < 7; i++)
            {
                float x = 26 + i * 45;
                var milk = i % 3 == 1 ? new SKColor(0xC8, 0x98, 0x6A) : new SKColor(0xF4, 0xF2, 0xEA);
                using (var body = Paints.Fill(milk)) c.DrawRoundRect(x - 13, y - 62, 26, 62, 6, 6, body);
                Shapes.Rect(c, new SKRect(x - 8, y - 78, x + 8, y - 60), milk);
                Shapes.Rect(c, new SKRect(x - 9, y - 74, x + 9, y - 70), new SKColor(0xD2, 0x3A, 0x2E));
            }
        }
        TextArt.Print(c, font, "ゆけむり牛乳", 22, 160, 20, SKColors.White, 0.6f);
    }

    public static void TopBoard(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Wood(c, new SKRect(0, 0, 440, 100), "MachineTopBoard", vertical: false, tone: 0.5f);
        Shapes.Frame(c, new SKRect(4, 4, 436, 96), new SKColor(0x5A, 0x3A, 0x20), 6f);
        // Dark lettering on the light board: cream on this wood had too little contrast to read from the room.
        TextArt.Print(c, font, "ゆけむり牛乳", 60, 220, 50, new SKColor(0x3E, 0x22, 0x12), 2.5f);
    }
}
