using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>The game is played with the mouse alone for now.</summary>
public sealed class NoKeyboardBindings : IKeyboardBindings
{
    public void Poll(GameContext ctx) { }
}
