/*
 * Checks the ending against the game clock, from the escape to the clear screen and back to the
 * title. The nested Ending helper wraps a PuzzleGame, starts the escape and remembers its time, so
 * the tests can step to moments measured from there and read the state just before and just after
 * an expected event. One test goes through the real exit door instead, which adds the door's own
 * delay to those times. Another plays the ending twice in one game to see that the fades start
 * over.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Puzzles;

namespace Yukemuri.Tests.Ending;

/// <summary>The escape from the moment the opened exit door starts it: white-out, the clear screen at
/// the closing view, the blocker lifted at 11.9 s, the review asked for at 14.5 s.</summary>
public class EndingTimelineTests
{
    /// <summary>
    /// Escape must be called before At, which counts from Start. At takes a time since the escape,
    /// not a further wait: At(5.0) after At(1.9) runs about 3.1 s more, and an earlier time runs no
    /// frames. Its margin of 1e-6 keeps rounding in the summed clock from costing an extra frame.
    /// </summary>
    sealed class Ending : IDisposable
    {
        public readonly PuzzleGame Play = new();
        public double Start;
        public Vector3 StartPosition;
        public float StartFov;

        public GameDriver Game => Play.Game;
        public ClearManager Clear => Play.Component<ClearManager>("ClearManager");
        public float Alpha(string name) => Game.Find(name).GetRequired<Image>().Color.A;
        public Vector3 Scale(string name) => Game.Find(name).Transform.LocalScale;
        public float Fov => Game.Find("MainCamera").GetRequired<Camera>().FieldOfView;

        /// <summary>Stands at the exit door and starts the ending as the door's last step does.</summary>
        public void Escape()
        {
            Play.StandAt("FinalDoor");
            StartPosition = Game.Find("MainCamera").Transform.LocalPosition;
            StartFov = Fov;
            // The blocker goes up before the escape in the same step, so the tests can watch the
            // ending lift it.
            Play.Do(() =>
            {
                BlockPanel.Instance.ShowBlock();
                Clear.Escape();
            });
            Start = Game.Time;
        }

        /// <summary>Runs frames until <paramref name="seconds"/> after the escape.</summary>
        public void At(double seconds)
        {
            while (Game.Time < Start + seconds - 1e-6) Game.Frame();
        }

        public void Dispose() => Play.Dispose();
    }

    [Fact]
    public void The_escape_whites_out_then_shows_the_clear_screen_at_the_closing_view()
    {
        using var e = new Ending();
        e.Escape();
        Assert.True(e.Play.Shown("ClearPanel"));
        Assert.True(e.Play.Shown("FinalDoor_ForEnd"));
        Assert.True(e.Play.Shown("GamePanel"));
        // A width and height of zero keep the picture invisible although its object may be active;
        // the later scale checks follow its growth from here.
        Assert.Equal(new Vector3(0, 0, 1), e.Scale("ImageClear"));
        Assert.False(e.Play.Shown("BtnClear_Title"));

        e.At(1.9);
        Assert.Equal(0f, e.Alpha("White1"));
        Assert.InRange(e.Fov, 30f, e.StartFov);
        e.At(5.0);
        Assert.InRange(e.Alpha("White1"), 0.5f, 0.95f);
        e.At(5.95);
        // Read just before the switch near 6 s: the white must cover the view by then, or the
        // camera's jump to the closing view would be seen.
        Assert.True(e.Alpha("White1") >= 0.99f, $"white at {e.Alpha("White1")} just before the switch");
        Assert.Equal(30f, e.Fov, 0.01f);
        var moved = e.Game.Find("MainCamera").Transform.LocalPosition - e.StartPosition;
        Assert.True(Vector3.Distance(new Vector3(-0.1f, 0.2f, 0f), moved) < 1e-4f, $"the camera moved by {moved}");
        Assert.Equal("FinalDoor", e.Play.Camera);

        e.At(6.02);
        // The camera was still at FinalDoor at 5.95 s, so the switch falls within a window of 0.07
        // s.
        Assert.Equal("End", e.Play.Camera);
        Assert.False(e.Play.Shown("GamePanel"));
        Assert.True(e.Play.Shown("ImageClear") && e.Play.Shown("BtnClear_OtherApp") && e.Play.Shown("BtnClear_Title"));
        Assert.False(e.Play.Shown("White1"));
        Assert.True(e.Play.Shown("White2"));
        Assert.Equal(6.0, e.Game.SoundsNamed("Ending").Single().Time - e.Start, 0.02);
        Assert.Equal(60f, e.Fov);

        e.At(6.45);
        Assert.Equal(new Vector3(0, 0, 1), e.Scale("ImageClear"));
        e.At(8.0);
        Assert.NotEqual(new Vector3(0, 0, 1), e.Scale("ImageClear"));
        e.At(10.55);
        // Growth is bracketed by three readings: still zero at 6.45 s, changed by 8.0 s, and at
        // its final scale by 10.55 s.
        Assert.Equal(ClearManager.ClearImageScale, e.Scale("ImageClear"));
        e.At(11.85);
        Assert.InRange(e.Alpha("White2"), 0f, 0.05f);
        // The button has been active since the switch, yet is fully transparent: Shown does not
        // tell whether something can be seen.
        Assert.Equal(0f, e.Alpha("BtnClear_Title"));
        Assert.True(e.Clear.isClear);
    }

    [Fact]
    public void The_clear_buttons_answer_only_once_the_blocker_lifts_at_eleven_point_nine_seconds()
    {
        using var e = new Ending();
        e.Escape();
        e.At(6.5);
        // The button is already active at 6.5 s, so it is the blocker that makes this click fail.
        Assert.False(e.Game.Click("BtnClear_OtherApp"));
        e.At(11.85);
        Assert.True(e.Play.Blocked);
        Assert.False(e.Game.Click("BtnClear_Title"));
        Assert.True(e.Play.Shown("ClearPanel"));
        e.At(11.92);
        Assert.False(e.Play.Blocked);
        Assert.False(e.Play.Shown("White2"));
        Assert.Empty(e.Game.Urls!.Opened);
        // The click works while the button is still transparent, since its fade only begins at 13
        // s. The blocker alone decides when it answers.
        Assert.True(e.Game.Click("BtnClear_OtherApp"));
        Assert.Equal(["https://example.com/yukemuri-studio/"], e.Game.Urls.Opened);
        // The buttons fade in from 13 s, with their labels, and are fully there by about 17 s.
        e.At(15.0);
        Assert.InRange(e.Alpha("BtnClear_Title"), 0.2f, 0.9f);
        // The label is taken as the button's first child, so placing another child before it would
        // break this check.
        var label = e.Game.Find("BtnClear_Title").Transform.Children[0].GameObject.GetRequired<Text>();
        Assert.Equal(e.Alpha("BtnClear_Title"), label.Color.A, 0.01f);
        e.At(17.0);
        Assert.True(e.Alpha("BtnClear_Title") >= 1f);
    }

    [Fact]
    public void The_review_is_asked_for_once_at_fourteen_point_five_seconds_even_after_leaving_to_the_title()
    {
        using var e = new Ending();
        e.Escape();
        e.At(12.5);
        // 12.5 s lies after the blocker has lifted and before the review is due, so the player
        // leaves while the request is still pending.
        Assert.True(e.Game.Click("BtnClear_Title"));
        Assert.True(e.Play.Shown("TitlePanel"));
        Assert.False(e.Play.Shown("ClearPanel"));
        Assert.False(e.Play.Shown("FinalDoor_ForEnd"));
        e.At(14.45);
        Assert.Empty(e.Game.Review!.Calls);
        e.At(14.55);
        Assert.Equal(["request", "launch"], e.Game.Review.Calls);
        // Running on to 30 s gives a repeated request time to show up; the count must stay at one
        // request and one launch.
        e.At(30);
        Assert.Equal(2, e.Game.Review.Calls.Count);
    }

    [Fact]
    public void A_refused_review_shows_nothing_and_the_clear_screen_stays_usable()
    {
        using var e = new Ending();
        e.Game.Review!.Grant = false;
        e.Escape();
        e.At(15);
        // With Grant off the request is recorded but no launch follows it.
        Assert.Equal(["request"], e.Game.Review.Calls);
        Assert.True(e.Game.Click("BtnClear_Title"));
        Assert.True(e.Play.Shown("TitlePanel"));
    }

    [Fact]
    public void A_second_escape_in_the_same_run_replays_the_first_white_fade()
    {
        using var e = new Ending();
        e.Escape();
        e.At(5.9);
        // Kept as the reference for the second run, which is read at the same 5.9 s and must agree
        // within 0.02.
        float firstWhite = e.Alpha("White1");
        e.At(12);
        e.Game.Click("BtnClear_Title");
        // What the return to the title puts back for the next ending.
        e.Play.Do(() =>
        {
            // The first run left White1 hidden and the picture at full size, so both get their
            // starting values back before the second escape.
            var white = e.Game.Find("White1");
            white.SetActive(true);
            white.GetRequired<Image>().Color = Color.White.WithAlpha(0f);
            e.Game.Find("ImageClear").Transform.LocalScale = new Vector3(0, 0, 1);
        });
        e.Game.Click("BtnTitle_Start");
        e.Game.Wait(1.1f);
        int before = e.Game.Context.Tweens.ActiveCount;
        e.Escape();
        // The field of view and the push forward are new; the white fade is the first one, restarted.
        Assert.Equal(before + 2, e.Game.Context.Tweens.ActiveCount);
        e.At(1.9);
        // Zero again at 1.9 s shows that the fade runs from its beginning and does not hold its
        // end value.
        Assert.Equal(0f, e.Alpha("White1"));
        e.At(5.9);
        Assert.Equal(firstWhite, e.Alpha("White1"), 0.02f);
        e.At(6.1);
        Assert.Equal("End", e.Play.Camera);
        // The clear buttons fade in again from 13 s, as the first time, not shown at once by the first fade.
        e.At(12.5);
        Assert.Equal(0f, e.Alpha("BtnClear_Title"));
        Assert.Equal(0f, e.Alpha("BtnClear_OtherApp"));
        e.At(15.0);
        Assert.InRange(e.Alpha("BtnClear_Title"), 0.2f, 0.9f);
    }

    [Fact]
    public void Opening_the_exit_door_with_the_last_key_plays_the_ending_to_a_usable_clear_screen()
    {
        using var p = new PuzzleGame();
        p.StandAt("FinalDoor");
        p.Give("Key4");
        Assert.True(p.Select("Key4"));
        Assert.True(p.Game.Tap("FinalDoor_Tap"));
        // The times below count from the tap. The door takes about 3 s before the escape starts,
        // which the checks at 2.9 s and 3.1 s bracket, so the escape's own times move by 3: the
        // ending sound from 6 to 9 s, the blocker from 11.9 to 14.9 s, the review from 14.5 to
        // 17.5 s.
        double tapped = p.Game.Time;
        p.Game.Wait(2.9f);
        Assert.False(p.Shown("ClearPanel"));
        p.Game.Wait(0.2f);
        Assert.True(p.Shown("ClearPanel") && p.Shown("FinalDoor_ForEnd"));
        p.Game.Wait(6f);
        Assert.Equal("End", p.Camera);
        Assert.Equal(9.0, p.Game.SoundsNamed("Ending").Single().Time - tapped, 0.05);
        while (p.Game.Time < tapped + 14.85) p.Game.Frame();
        Assert.True(p.Blocked);
        p.Game.Wait(0.1f);
        Assert.False(p.Blocked);
        while (p.Game.Time < tapped + 17.6) p.Game.Frame();
        Assert.Equal(["request", "launch"], p.Game.Review!.Calls);
        Assert.True(p.Game.Click("BtnClear_Title"));
        Assert.True(p.Shown("TitlePanel"));
        Assert.False(p.Shown("FinalDoor_ForEnd"));
    }
}
