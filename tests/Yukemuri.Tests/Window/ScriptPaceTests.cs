using Yukemuri.Desktop;

namespace Yukemuri.Tests.Window;

/// <summary>A script watched in the window: game time at the speed asked for, frames the window cannot
/// keep up with left undrawn, and a hold after each tap that the game's clock waits out.</summary>
public class ScriptPaceTests
{
    const double Frame = 1.0 / 60;

    [Theory]
    [InlineData(1f)]
    [InlineData(4f)]
    [InlineData(0.5f)]
    public void Game_time_runs_at_the_speed_given_from_the_first_frame(float speed)
    {
        double wall = 10;
        var pace = new ScriptPace(speed, () => wall);
        Assert.Equal((true, 10.0), pace.AfterFrame(3.0));
        for (int i = 1; i <= 120; i++)
        {
            var (draw, notBefore) = pace.AfterFrame(3.0 + i * Frame);
            Assert.True(draw);
            Assert.Equal(10 + i * Frame / speed, notBefore, 9);
            wall = notBefore;
        }
    }

    [Fact]
    public void A_window_slower_than_the_game_draws_a_frame_every_thirtieth_of_a_second_and_never_waits()
    {
        double wall = 0;
        var pace = new ScriptPace(20f, () => wall);
        var drawnAt = new List<double>();
        for (int i = 0; i < 600; i++)
        {
            var (draw, notBefore) = pace.AfterFrame(i * Frame);
            if (draw) drawnAt.Add(wall);
            Assert.True(notBefore <= wall + 1e-9);
            wall += 0.01; // each game frame takes 10 ms of real time: at 20 times real time the game is always behind
        }
        var gaps = drawnAt.Zip(drawnAt.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps, g => Assert.InRange(g, ScriptPace.MaxDrawGap, ScriptPace.MaxDrawGap + 0.01 + 1e-9));
    }

    [Fact]
    public void A_hold_after_a_tap_moves_the_game_clock_on_by_its_length_at_the_speed()
    {
        double wall = 0;
        var pace = new ScriptPace(2f, () => wall);
        pace.AfterFrame(0);
        Assert.Equal(ScriptPace.HoldSeconds / 2, pace.Hold(), 9);
        Assert.Equal(ScriptPace.HoldSeconds / 2 + 1.0 / 2, pace.AfterFrame(1.0).NotBefore, 9);
    }
}
