using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>Fills the hint panel for the player's progress when it opens.</summary>
public sealed class HintManager : Component
{
    public void SetHint() { }

    public void ResetHint() { }
}
