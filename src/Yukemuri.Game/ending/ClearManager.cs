using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The escape sequence and the clear screen.</summary>
public sealed class ClearManager : Component
{
    /// <summary>What the ending shows; hidden again on the way back to the title.</summary>
    public GameObject? ForEnd;

    /// <summary>Starts the escape once the final door has opened.</summary>
    public void Escape()
    {
        // Filled in with the ending.
    }
}
