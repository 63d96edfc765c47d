using System.Collections;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>
/// Walks a started game through every viewpoint of the map in the window, for the contact sheet
/// and the per-viewpoint timings. Each step is a sequence of frames for a <see cref="SteppedMode"/>.
/// </summary>
public sealed class ViewpointTour(HostSession session)
{
    const float Frame = GameDriver.FrameSeconds;

    /// <summary>Every viewpoint of the map, once <see cref="StartGame"/> has run.</summary>
    public IReadOnlyList<string> Views { get; private set; } = [];

    /// <summary>A new game from the title, as a player starts it, and 80 frames for it to settle.</summary>
    public IEnumerator StartGame()
    {
        var ctx = session.Game;
        ctx.Run(() => SaveLoadSystem.Instance.GameStart());
        ctx.Pointer.ClickObject(ctx.FindRequired("BtnTitle_Start"));
        session.Tick(Frame);
        for (int i = 0; i < 80; i++)
        {
            session.Tick(Frame);
            yield return null;
        }
        Views = [.. ctx.Run(() => CameraManager.Instance.CameraPositionInfoes.Keys)];
    }

    /// <summary>The camera put at a viewpoint and two frames drawn there.</summary>
    public IEnumerator MoveTo(string view)
    {
        session.Game.Run(() => CameraManager.Instance.ChangeCameraPosition(view));
        session.Tick(Frame);
        yield return null;
        session.Tick(Frame);
        yield return null;
    }

    public static string FileName(string view) => view.Replace('/', '_') + ".png";
}
