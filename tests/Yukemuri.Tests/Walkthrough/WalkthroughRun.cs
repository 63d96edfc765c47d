using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.State;

namespace Yukemuri.Tests.Walkthrough;

/// <summary>
/// The walkthrough played once per test run and shared by the tests that read it: the game as
/// loaded, a first win, the clear screen's way back to the title, and a second win in the same game.
/// </summary>
sealed class WalkthroughRun
{
    public static readonly Lazy<WalkthroughRun> Played = new(Play, LazyThreadSafetyMode.ExecutionAndPublication);

    public required SceneSnapshot Loaded { get; init; }
    public required WalkthroughPlay First { get; init; }
    public required bool TitleClicked { get; init; }
    public required List<SceneDifference> AfterTitle { get; init; }
    public required string TitleView { get; init; }
    public required float White2Alpha { get; init; }
    public required Vector3 ClearImageScale { get; init; }
    public required WalkthroughPlay Second { get; init; }

    static WalkthroughRun Play()
    {
        using var game = GameDriver.CreateHeadless();
        var loaded = SceneSnapshot.Take(game);
        var first = WalkthroughPlay.Run(game, keepSaves: true);
        // A first play that did not win leaves no clear screen; its own test says where it stopped.
        bool clicked = first.Won && first.Misses == 0 && game.Click("BtnClear_Title");
        var afterTitle = loaded.Differences(SceneSnapshot.Take(game));
        var (view, alpha, scale) = game.Context.Run(() => (
            CameraManager.Instance.CurrentPositionName ?? "",
            game.Find("White2").GetRequired<Image>().Color.A,
            game.Find("ImageClear").Transform.LocalScale));
        var second = clicked ? WalkthroughPlay.Run(game, keepSaves: false) : first;
        return new WalkthroughRun
        {
            Loaded = loaded,
            First = first,
            TitleClicked = clicked,
            AfterTitle = afterTitle,
            TitleView = view,
            White2Alpha = alpha,
            ClearImageScale = scale,
            Second = second,
        };
    }
}
