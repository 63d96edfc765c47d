using System.Collections;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>Steps the game at fixed 1/60 s to a moment, drawing every frame, and writes the device
/// picture and/or the whole window as PNG.</summary>
public sealed class ScreenshotMode(string? deviceFile, string? windowFile, float at) : SteppedMode
{
    bool written;

    protected override IEnumerator Frames(HostSession session)
    {
        // A picture exists before the first step.
        yield return null;
        double end = at - 1e-6;
        while (session.Game.Clock.Time < end)
        {
            session.Tick(GameDriver.FrameSeconds);
            yield return null;
        }
        written = true;
        if (deviceFile is not null) written &= session.WritePicture(deviceFile);
        if (windowFile is not null) written &= DeviceCapture.WriteWindow(windowFile, session.Log);
    }

    public override int Finish(HostSession session, bool completed)
    {
        if (!completed) session.Log.Warn("window closed before the screenshot was taken");
        return completed && written ? 0 : 1;
    }
}
