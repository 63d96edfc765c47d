using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// The game's title: a vermilion bathhouse curtain marked 「ゆ」 hanging behind the large lettering
/// 「湯けむり」, steam rising from it, and the subtitle on a lacquered plaque. Transparent around.
/// </summary>
public static class TitleLogo
{
    public const int Width = 900, Height = 620;
    const float CurtainLeft = 250f, CurtainRight = 650f, RodY = 40f, CurtainBottom = 290f;

    static readonly Lettering Title = new(
        Face: [Palette.PaperLight, Palette.PaperLight, Palette.Mix(Palette.Paper, Palette.GoldLight, 0.55f)],
        FaceStops: [0f, 0.45f, 1f],
        Embolden: 5f,
        OutlineColour: Palette.WoodDark,
        Outline: 7f,
        Drop: 8f,
        Glow: Palette.GoldLight.WithOpacity(0.5f),
        GlowSigma: 18f)
    {
        RingColour = Palette.Vermilion,
        Ring = 4f,
    };

    static readonly Lettering Subtitle = new(
        Face: [Palette.PaperLight, Palette.Paper],
        FaceStops: null,
        Embolden: 1.6f,
        OutlineColour: Palette.Shadow,
        Outline: 0f,
        Drop: 0f,
        Glow: SKColors.Transparent,
        GlowSigma: 0f);

    public static void Paint(SKCanvas canvas, SKTypeface font)
    {
        PaintCurtain(canvas, font);
        Steam.Wisp(canvas, new SKPoint(200f, 300f), 260f, 24f, 38f, SKColors.White, 0.5f);
        Steam.Wisp(canvas, new SKPoint(148f, 330f), 200f, -18f, 24f, SKColors.White, 0.38f);
        Steam.Wisp(canvas, new SKPoint(702f, 300f), 270f, -24f, 38f, SKColors.White, 0.5f);
        Steam.Wisp(canvas, new SKPoint(756f, 330f), 190f, 18f, 24f, SKColors.White, 0.38f);

        // 「湯」 larger than 「けむり」, the pair centred as one word with a narrow gap. The kana are
        // set by their ink, not their advance: 「り」 is narrow in a full-width cell and would
        // otherwise stand off from 「む」.
        const float bigSize = 250f, smallSize = 192f, gap = 6f;
        var big = TextArt.Ink(font, "湯", bigSize);
        float kemuriWidth = KanaWidth(font, "けむり", smallSize);
        float left = (Width - (big.Width + gap + kemuriWidth)) / 2f;
        using var yu = TextArt.Centred(font, "湯", bigSize, new SKPoint(left + big.Width / 2f, 388f));
        using var kemuri = Kana(font, "けむり", smallSize, left + big.Width + gap, 404f);
        // One path, so the outlines of neighbouring letters merge under both faces.
        using var word = new SKPathBuilder();
        word.AddPath(yu, SKPathAddMode.Append);
        word.AddPath(kemuri, SKPathAddMode.Append);
        using var wordPath = word.Detach();
        TextArt.Draw(canvas, wordPath, Title);

        PaintSubtitle(canvas, font);
    }

    /// <summary>The outline of <paramref name="text"/>, its letters one after another by their ink
    /// (with the gap the font leaves between the first two) from <paramref name="left"/>, its ink
    /// centred on the height <paramref name="middle"/>.</summary>
    static SKPath Kana(SKTypeface font, string text, float size, float left, float middle)
    {
        float baseline = middle - TextArt.Ink(font, text, size).MidY;
        var (inks, spacing) = KanaInks(font, text, size);
        using var builder = new SKPathBuilder();
        float x = left;
        for (int i = 0; i < text.Length; i++)
        {
            using var letter = TextArt.At(font, text[i].ToString(), size, new SKPoint(x - inks[i].Left, baseline));
            builder.AddPath(letter, SKPathAddMode.Append);
            x += inks[i].Width + spacing;
        }
        return builder.Detach();
    }

    static float KanaWidth(SKTypeface font, string text, float size)
    {
        var (inks, spacing) = KanaInks(font, text, size);
        return inks.Sum(i => i.Width) + spacing * (text.Length - 1);
    }

    static (SKRect[] Inks, float Spacing) KanaInks(SKTypeface font, string text, float size)
    {
        var inks = text.Select(c => TextArt.Ink(font, c.ToString(), size)).ToArray();
        return (inks, TextArt.Advance(font, text[..1], size) - inks[0].Right + inks[1].Left);
    }

    static void PaintCurtain(SKCanvas canvas, SKTypeface font)
    {
        const int panels = 3;
        const float slit = 7f;
        float panelWidth = (CurtainRight - CurtainLeft - slit * (panels - 1)) / panels;
        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.45f), 8f))
            canvas.DrawRect(new SKRect(CurtainLeft + 6f, RodY + 10f, CurtainRight + 6f, CurtainBottom + 10f), shadow);
        for (int i = 0; i < panels; i++)
        {
            float left = CurtainLeft + i * (panelWidth + slit);
            var panel = new SKRect(left, RodY, left + panelWidth, CurtainBottom);
            using var cloth = Paints.Vertical(RodY, CurtainBottom, [Palette.VermilionDark, Palette.Vermilion, Palette.Vermilion, Palette.Mix(Palette.Vermilion, Palette.VermilionDark, 0.5f)], [0f, 0.15f, 0.7f, 1f]);
            canvas.DrawRoundRect(new SKRoundRect(panel, 3f), cloth);
            // Soft vertical folds in the cloth.
            using var folds = Paints.Horizontal(panel.Left, panel.Right,
                [Palette.Shadow.WithOpacity(0.22f), Palette.Shadow.WithOpacity(0f), SKColors.White.WithOpacity(0.07f), Palette.Shadow.WithOpacity(0f), Palette.Shadow.WithOpacity(0.22f)],
                [0f, 0.22f, 0.5f, 0.78f, 1f]);
            canvas.DrawRoundRect(new SKRoundRect(panel, 3f), folds);
            // The hem: a turned-up edge, darker, with a faint line of stitching.
            using var hem = Paints.Vertical(CurtainBottom - 18f, CurtainBottom, [Palette.VermilionDark.WithOpacity(0f), Palette.VermilionDark.WithOpacity(0.55f)]);
            canvas.DrawRect(new SKRect(panel.Left, CurtainBottom - 18f, panel.Right, CurtainBottom), hem);
            using var stitch = Paints.Fill(Palette.PaperLight.WithOpacity(0.35f));
            canvas.DrawRect(new SKRect(panel.Left + 6f, CurtainBottom - 14f, panel.Right - 6f, CurtainBottom - 12.5f), stitch);
        }

        // The mark of the public bath: 「ゆ」 in a cream disc on the middle panel.
        var markCentre = new SKPoint((CurtainLeft + CurtainRight) / 2f, 150f);
        using (var disc = Paints.Fill(Palette.PaperLight))
            canvas.DrawCircle(markCentre, 62f, disc);
        using (var ring = Paints.Stroke(Palette.VermilionDark, 3f))
            canvas.DrawCircle(markCentre, 54f, ring);
        TextArt.Print(canvas, font, "ゆ", 84f, markCentre, Palette.Vermilion, 3f, join: SKStrokeJoin.Miter);

        // The rod the curtain hangs from.
        var rod = new SKRect(CurtainLeft - 30f, RodY - 12f, CurtainRight + 30f, RodY + 4f);
        using (var rodShadow = Paints.Soft(Palette.Shadow.WithOpacity(0.5f), 3f))
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(rod.Left, rod.Top + 4f, rod.Right, rod.Bottom + 4f), 8f), rodShadow);
        using (var wood = Paints.Vertical(rod.Top, rod.Bottom, [Palette.WoodLight, Palette.Wood, Palette.WoodDeep]))
            canvas.DrawRoundRect(new SKRoundRect(rod, 8f), wood);
        foreach (float x in new[] { rod.Left, rod.Right - 14f })
        {
            using var cap = Paints.Vertical(rod.Top - 2f, rod.Bottom + 2f, [Palette.GoldLight, Palette.Gold, Palette.GoldDark]);
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(x, rod.Top - 2f, x + 14f, rod.Bottom + 2f), 4f), cap);
        }
    }

    static void PaintSubtitle(SKCanvas canvas, SKTypeface font)
    {
        var plaque = new SKRect(170f, 520f, 730f, 596f);
        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.6f), 5f))
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(plaque.Left, plaque.Top + 5f, plaque.Right, plaque.Bottom + 5f), 38f), shadow);
        using (var lacquer = Paints.Vertical(plaque.Top, plaque.Bottom, [Palette.Wood, Palette.WoodDark, Palette.WoodDeep]))
            canvas.DrawRoundRect(new SKRoundRect(plaque, 38f), lacquer);
        using (var gold = Paints.Stroke(Palette.Gold, 2.5f))
            canvas.DrawRoundRect(new SKRoundRect(plaque.Inset(6f), 32f), gold);
        using var text = TextArt.Centred(font, "〜 銭湯からの脱出 〜", 44f, new SKPoint(plaque.MidX, plaque.MidY));
        TextArt.Draw(canvas, text, Subtitle);
    }
}
