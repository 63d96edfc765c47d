using System.Collections;
using Raylib_cs;
using Yukemuri.Engine;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>
/// Runs driver commands in the window. The driver (the same one the tests play with) runs the
/// game's frames itself and the host draws after each; the sounds are recorded on their way to the
/// device so the script can be checked against them. Exit 0 when every click and tap reached its object.
/// </summary>
public sealed class ScriptMode : SteppedMode
{
    readonly string[] lines;
    RecordingAudio? recording;
    int exitCode = 1;

    ScriptMode(string[] lines) => this.lines = lines;

    /// <summary>Reads the script; null (after saying why) when the file cannot be read.</summary>
    public static ScriptMode? Load(string file, TextWriter error)
    {
        try { return new ScriptMode(File.ReadAllLines(file)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"cannot read script '{file}': {e.Message}");
            return null;
        }
    }

    public override IAudioBackend Audio(RaylibAudio device, Func<double> gameTime) =>
        recording = new RecordingAudio(gameTime, device);

    protected override IEnumerator Frames(HostSession session)
    {
        // A picture exists before the first command.
        yield return null;
        var driver = GameDriver.Attach(session.Game, recording!, () =>
        {
            if (Raylib.WindowShouldClose()) throw new OperationCanceledException("the window was closed");
            session.UpdateAudio();
            session.Draw();
        });
        try
        {
            int misses = DriverScript.Run(driver, lines, path =>
            {
                if (!session.WritePicture(path)) throw new InvalidOperationException($"could not write '{path}'");
            }, Console.Out);
            Console.Out.WriteLine(misses == 0 ? "script: every step reached its object" : $"script: {misses} step(s) missed");
            exitCode = misses == 0 ? 0 : 1;
        }
        catch (Exception e)
        {
            Console.Out.WriteLine($"script stopped: {e.Message}");
            session.Log.Warn($"script stopped: {e}");
        }
    }

    public override int Finish(HostSession session, bool completed) => completed ? exitCode : 1;
}
