namespace Yukemuri.Desktop;

/// <summary>
/// The game's clock stands still while the window is minimised: no game time passes, so the steps
/// the game has scheduled (a reveal, the switch to the game screen) wait and go on where they were
/// once the window is back. Says when the pause begins and ends, for the music.
/// </summary>
public sealed class MinimisePause
{
    public bool Paused { get; private set; }

    /// <summary>The game time this frame may advance: the frame's own, or none while minimised.
    /// <paramref name="changed"/> is true on the frame the pause begins or ends.</summary>
    public float GameSeconds(bool minimised, float frameSeconds, out bool changed)
    {
        changed = minimised != Paused;
        Paused = minimised;
        return minimised ? 0f : frameSeconds;
    }
}
