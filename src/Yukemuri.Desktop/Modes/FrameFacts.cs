namespace Yukemuri.Desktop;

/// <summary>What a frame's choice of work (<see cref="StillScreen"/>) looks at, read after the game's frame.</summary>
/// <param name="Changes">The game's count of changes to anything drawn (<see cref="Engine.GameContext.Changes"/>).</param>
/// <param name="Busy">Something will happen as time passes without input (<see cref="Engine.GameContext.Busy"/>).</param>
/// <param name="SceneSettled">The renderer's last picture is final: the scene faded in, no light still being baked.</param>
/// <param name="Window">The window's size in pixels.</param>
/// <param name="Marks">Outlines of what can be tapped are shown (they follow the mouse).</param>
/// <param name="Music">A music stream plays and must be fed every frame.</param>
/// <param name="Paused">The window is minimised: no game time passes.</param>
public readonly record struct FrameFacts(long Changes, bool Busy, bool SceneSettled, (int Width, int Height) Window,
    bool Marks, bool Music, bool Paused);
