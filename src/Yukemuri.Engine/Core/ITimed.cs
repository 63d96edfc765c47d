namespace Yukemuri.Engine;

/// <summary>
/// A component whose per-frame routine does something as time passes by itself (not through the
/// scheduler, tweens or waiting routines): while <see cref="Running"/>, the game counts as
/// <see cref="GameContext.Busy"/>, so a host keeps running frames instead of waiting for input.
/// </summary>
public interface ITimed
{
    bool Running { get; }
}
