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

    public static IReadOnlyList<UiPicture> All { get; } =
    [
        new("ButtonRed", 256, 256, ButtonPainter.Border, true, (c, _) => ButtonPainter.Paint(c, 256, 256, Red, "ButtonRed")),
        new("ButtonWood", 256, 160, ButtonPainter.Border, false, (c, _) => ButtonPainter.Paint(c, 256, 160, Wood, "ButtonWood")),
        new("CardWood", 256, 256, ButtonPainter.Border, false, (c, _) => ButtonPainter.Paint(c, 256, 256, Card, "CardWood")),
        new("PanelPaper", 256, 256, PaperPanel.Border, true, (c, _) => PaperPanel.Paint(c, 256, 256)),
        UiPicture.Whole("HeaderBar", HeaderBeam.Width, HeaderBeam.Height, (c, _) => HeaderBeam.Paint(c)),
        UiPicture.Whole("FooterBar", FooterShelf.Width, FooterShelf.Height, (c, _) => FooterShelf.Paint(c)),
        UiPicture.Whole("IconMenu", RoundButton.Size, RoundButton.Size, (c, _) => RoundButton.Paint(c, RoundGlyph.Menu)),
        UiPicture.Whole("ArrowLeft", RoundButton.Size, RoundButton.Size, (c, _) => RoundButton.Paint(c, RoundGlyph.ArrowLeft)),
        UiPicture.Whole("ArrowRight", RoundButton.Size, RoundButton.Size, (c, _) => RoundButton.Paint(c, RoundGlyph.ArrowRight)),
        UiPicture.Whole("ArrowBack", RoundButton.Size, RoundButton.Size, (c, _) => RoundButton.Paint(c, RoundGlyph.ArrowDown)),
        UiPicture.Whole("TitleShade", ScreenGradients.Width, ScreenGradients.Height, (c, _) => ScreenGradients.TitleShade(c)),
        UiPicture.Whole("TitleLogo", TitleLogo.Width, TitleLogo.Height, TitleLogo.Paint),
        UiPicture.Whole("ClearBanner", ClearBanner.Width, ClearBanner.Height, ClearBanner.Paint),
        UiPicture.Whole("ClearBackdrop", ScreenGradients.Width, ScreenGradients.Height, (c, _) => ScreenGradients.ClearBackdrop(c)),
        UiPicture.Whole("AppIcon1", AppIconFrame.Size, AppIconFrame.Size, AppIcons.HotSpringInn),
        UiPicture.Whole("AppIcon2", AppIconFrame.Size, AppIconFrame.Size, AppIcons.SweetsShop),
        UiPicture.Whole("AppIcon3", AppIconFrame.Size, AppIconFrame.Size, AppIcons.NightStreet),
    ];
}
