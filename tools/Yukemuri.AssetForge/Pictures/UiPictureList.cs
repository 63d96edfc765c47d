using Yukemuri.AssetForge.Pictures.Designs;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures;

/// <summary>Every picture of the game's screens, with the size and slicing the game uses it at.</summary>
public static class UiPictureList
{
    static readonly ButtonStyle Red = new(
        FaceTop: Palette.VermilionLight, FaceMiddle: Palette.Vermilion, FaceBottom: Palette.Mix(Palette.Vermilion, Palette.VermilionDark, 0.6f),
        Base: Palette.VermilionDark, Rim: Palette.GoldLight.WithOpacity(0.55f), InnerLine: Palette.Gold.WithOpacity(0.9f), Grain: 0f, Gloss: 1f);

    static readonly ButtonStyle Wood = new(
        FaceTop: Palette.Mix(Palette.Wood, Palette.WoodLight, 0.5f), FaceMiddle: Palette.Wood, FaceBottom: Palette.WoodDark,
        Base: Palette.WoodDeep, Rim: Palette.Mix(Palette.WoodLight, Palette.GoldLight, 0.4f), InnerLine: null, Grain: 1f, Gloss: 0.5f);

    static readonly ButtonStyle Card = new(
        FaceTop: Palette.Mix(Palette.WoodLight, Palette.GoldLight, 0.25f), FaceMiddle: Palette.WoodLight, FaceBottom: Palette.Wood,
        Base: Palette.WoodDark, Rim: Palette.GoldLight.WithOpacity(0.8f), InnerLine: null, Grain: 0.8f, Gloss: 0.35f);

    public static PictureFamily Family { get; } = new("UI pictures", "Images/UI", All());

    static Picture[] All() =>
    [
        Sliced("ButtonRed", 256, 256, ButtonPainter.Border, plainMiddle: true, (c, _) => ButtonPainter.Paint(c, 256, 256, Red, "ButtonRed")),
        Sliced("ButtonWood", 256, 160, ButtonPainter.Border, plainMiddle: false, (c, _) => ButtonPainter.Paint(c, 256, 160, Wood, "ButtonWood")),
        Sliced("CardWood", 256, 256, ButtonPainter.Border, plainMiddle: false, (c, _) => ButtonPainter.Paint(c, 256, 256, Card, "CardWood")),
        Sliced("PanelPaper", 256, 256, PaperPanel.Border, plainMiddle: true, (c, _) => PaperPanel.Paint(c, 256, 256)),
        new("HeaderBar", HeaderBeam.Width, HeaderBeam.Height, (c, _) => HeaderBeam.Paint(c)),
        new("FooterBar", FooterShelf.Width, FooterShelf.Height, (c, _) => FooterShelf.Paint(c)),
        new("IconMenu", RoundButton.Size, RoundButton.Size, (c, _) => RoundButton.Paint(c, RoundGlyph.Menu)),
        new("ArrowLeft", RoundButton.Size, RoundButton.Size, (c, _) => RoundButton.Paint(c, RoundGlyph.ArrowLeft)),
        new("ArrowRight", RoundButton.Size, RoundButton.Size, (c, _) => RoundButton.Paint(c, RoundGlyph.ArrowRight)),
        new("ArrowBack", RoundButton.Size, RoundButton.Size, (c, _) => RoundButton.Paint(c, RoundGlyph.ArrowDown)),
        new("TitleShade", ScreenGradients.Width, ScreenGradients.Height, (c, _) => ScreenGradients.TitleShade(c)),
        new("TitleLogo", TitleLogo.Width, TitleLogo.Height, (c, s) => TitleLogo.Paint(c, s.Font)),
        new("ClearBanner", ClearBanner.Width, ClearBanner.Height, (c, s) => ClearBanner.Paint(c, s.Font)),
        new("ClearBackdrop", ScreenGradients.Width, ScreenGradients.Height, (c, _) => ScreenGradients.ClearBackdrop(c)),
        new("AppIcon1", AppIconFrame.Size, AppIconFrame.Size, (c, s) => AppIcons.HotSpringInn(c, s.Font)),
        new("AppIcon2", AppIconFrame.Size, AppIconFrame.Size, (c, s) => AppIcons.SweetsShop(c, s.Font)),
        new("AppIcon3", AppIconFrame.Size, AppIconFrame.Size, (c, s) => AppIcons.NightStreet(c, s.Font)),
    ];

    /// <summary>
    /// A picture the game nine-slices with this border. Its stretched middle must stay plain both
    /// ways unless <paramref name="plainMiddle"/> is false, which lets wood grain run across it.
    /// </summary>
    static Picture Sliced(string name, int width, int height, int border, bool plainMiddle, Picture.Painter paint) =>
        new(name, width, height, paint) { Check = pixels => NineSliceCheck.Problems(pixels, border, plainMiddle) };
}
