/*
 * Assembles the scene in a new context and returns it without calling StartUp, which is left to
 * the caller. Build makes the rig, the rooms and the canvas in turn, and Wire then joins the rig's
 * managers to the canvas's screens, which it can do only once both exist. WireHints does the same
 * for the hint slots.
 */
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>Builds the whole game scene into a new context. The only place that creates scene content.</summary>
public static class GameBuilder
{
    public static GameContext Build(GameServices services)
    {
        var ctx = new GameContext(services);
        // The context is entered for the whole construction and left again at the end of the
        // block, even when a builder throws.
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
        // The links run both ways: the UI receives managers from the rig, and the managers receive
        // buttons, panels and images from the canvas.
        var ui = canvas.Ui;
        ui.HintClass = rig.Hints;
        ui.StartResetClass = rig.Reset;
        ui.ClearClass = rig.Clear;
        ui.GoogleAds = rig.Ads;
        rig.Blocker.BP = canvas.Blocker;
        rig.Camera.ButtonLeft = ui.BtnFooter_Left;
        rig.Camera.ButtonRight = ui.BtnFooter_Right;
        rig.Camera.ButtonBack = ui.BtnFooter_Back;
        WireHints(rig.Hints, canvas.Hints);
        var clear = rig.Clear;
        clear.ClearPanel = canvas.Clear.Panel;
        clear.GamePanel = canvas.GamePanel;
        clear.ClearImage = canvas.Clear.Image;
        clear.ToOtherApp = canvas.Clear.ToOtherApp;
        clear.ToTitle = canvas.Clear.ToTitle;
        clear.White1 = canvas.Clear.White1;
        clear.White2 = canvas.Clear.White2;
        rig.OtherApps.BtnQuorvale = canvas.OtherApps.Quorvale;
        rig.OtherApps.BtnDellimar = canvas.OtherApps.Dellimar;
        rig.OtherApps.BtnPintrask = canvas.OtherApps.Pintrask;
    }

    /// <summary>
    /// The fields count hints from 1 and the lists count from 0. Texts and text objects therefore
    /// use the hint number less one, so HintTxt3 is Texts[2]. Covers and unlock buttons begin at
    /// the second hint and use the number less two, so Ads3 is Covers[1].
    /// </summary>
    static void WireHints(HintManager hints, HintSlots.Parts slots)
    {
        hints.Hint3 = slots.Hint3;
        hints.Hint4 = slots.Hint4;
        hints.HintTxt1 = slots.Texts[0];
        hints.HintTxt2 = slots.Texts[1];
        hints.HintTxt3 = slots.Texts[2];
        hints.HintTxt4 = slots.Texts[3];
        hints.TxtObject2 = slots.TextObjects[1];
        hints.TxtObject3 = slots.TextObjects[2];
        hints.TxtObject4 = slots.TextObjects[3];
        hints.Ads2 = slots.Covers[0];
        hints.Ads3 = slots.Covers[1];
        hints.Ads4 = slots.Covers[2];
        hints.BtnAds2 = slots.UnlockButtons[0];
        hints.BtnAds3 = slots.UnlockButtons[1];
        hints.BtnAds4 = slots.UnlockButtons[2];
    }
}
