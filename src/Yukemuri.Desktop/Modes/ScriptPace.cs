namespace Yukemuri.Desktop;

/// <summary>
/// Paces a script in the window so a person can watch it: game time runs at <c>speed</c> times real
/// time, frames the window cannot keep up with are left undrawn (one is still drawn every
/// <see cref="MaxDrawGap"/>), and every tap and click holds the picture a moment so the eye sees
/// what it did. The game's own timing is untouched: a hold stops the game's clock, not the game.
/// </summary>
public sealed class ScriptPace(float speed, Func<double> wallSeconds)
{
    /// <summary>How long a tap holds the picture at speed 1 (shorter when faster).</summary>
    public const double HoldSeconds = 0.35;

    /// <summary>The longest the window goes without a new picture when the game runs ahead of it.</summary>
    public const double MaxDrawGap = 1.0 / 30;

    double gameStart = double.NaN, wallStart, lastDraw = double.NegativeInfinity;

    public float Speed => speed;

    /// <summary>After the game's frame that reached <paramref name="gameTime"/>: whether to draw it, and
    /// the real time (on the clock given) before which the next frame must not run.</summary>
    public (bool Draw, double NotBefore) AfterFrame(double gameTime)
    {
        double now = wallSeconds();
        if (double.IsNaN(gameStart))
        {
            gameStart = gameTime;
            wallStart = now;
        }
        double due = wallStart + (gameTime - gameStart) / speed;
        bool draw = due > now || now - lastDraw >= MaxDrawGap;
        if (draw) lastDraw = now;
        return (draw, due);
    }

    /// <summary>A tap or click was made: how long to hold the picture. The game's clock waits as long.</summary>
    public double Hold()
    {
        double hold = HoldSeconds / speed;
        wallStart += hold;
        return hold;
    }
}
