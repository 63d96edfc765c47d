using Yukemuri.Game;

namespace Yukemuri.Desktop;

/// <summary>The settings of this run: the player's options, written to the file as soon as they
/// change, and the window's place, noted as it changes and written when the program ends.</summary>
public sealed class SettingsKeeper(SettingsFile file, DesktopSettings loaded)
{
    public DesktopSettings Current { get; private set; } = loaded;

    public PlayerOptions Options => Current.Options;

    public string FilePath => file.Path;

    public void SetOptions(PlayerOptions options)
    {
        if (options == Current.Options) return;
        Current = Current with { Options = options };
        file.Save(Current);
    }

    public void NoteWindow(WindowGeometry? window)
    {
        if (window == Current.Window) return;
        Current = Current with { Window = window };
    }

    public void Save() => file.Save(Current);
}
