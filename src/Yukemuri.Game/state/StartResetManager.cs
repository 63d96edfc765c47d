using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>Puts the bathhouse into the state a new or continued game needs.</summary>
public sealed class StartResetManager : Component
{
    /// <summary>Writes the start state of the scene back (on every return to the title).</summary>
    public void ResetObject() { }

    /// <summary>Builds the loaded game on top of the start state.</summary>
    public void GameContinue() { }
}
