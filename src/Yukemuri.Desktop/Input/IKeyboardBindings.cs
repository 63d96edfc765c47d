using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>Where keys become game actions (arrows to the arrow buttons, say). Polled once a frame,
/// before the game's frame runs, with the game current.</summary>
public interface IKeyboardBindings
{
    void Poll(GameContext ctx);
}
