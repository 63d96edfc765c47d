using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>Builds the whole game scene into a new context. The only place that creates scene content.</summary>
public static class GameBuilder
{
    public static GameContext Build(GameServices services)
    {
        var ctx = new GameContext(services);
        using (ctx.Enter())
        {
            var settings = GameSettings.Load(services.Resources.FilePath("settings.json"), services.Log.Warn);
            var rig = GameRig.Build(ctx, settings);
            Bathhouse.Build(ctx);
            PuzzleWiring.Wire(ctx, rig);
            var canvas = UiCanvas.Build(ctx, settings);
            Wire(rig, canvas);
            ItemBar.Build(new UiKit(ctx), canvas.Ui, rig.Items);
        }
        return ctx;
    }

    /// <summary>Sets the fields that tie the managers and the screens together.</summary>
    static void Wire(GameRig.Built rig, UiCanvas.Built canvas)
    {
        var ui = canvas.Ui;
        ui.HintClass = rig.Hints;
        ui.StartResetClass = rig.Reset;
        ui.ClearClass = rig.Clear;
        ui.GoogleAds = rig.Ads;
        rig.Blocker.BP = canvas.Blocker;
        rig.Camera.ButtonLeft = ui.BtnFooter_Left;
        rig.Camera.ButtonRight = ui.BtnFooter_Right;
        rig.Camera.ButtonBack = ui.BtnFooter_Back;
    }
}
