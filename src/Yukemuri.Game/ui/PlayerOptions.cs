namespace Yukemuri.Game;

/// <summary>
/// What the player sets on the options screen: the two volumes (per cent, in steps of ten on the
/// screen), sound off, the window mode, the device shape the game lays itself out for, and which mouse
/// button, held, marks what can be tapped (the Tab key always does). Kept by the host in its own
/// settings file, never in the save file.
/// </summary>
public sealed record PlayerOptions
{
    public const int VolumeStep = 10;

    public static readonly string[] Shapes = ["phone", "narrow", "tablet"];
    public static readonly string[] OutlineButtons = ["right", "middle", "none"];

    public int MusicVolume { get; init; } = 100;
    public int EffectsVolume { get; init; } = 100;
    public bool Mute { get; init; }
    public bool Fullscreen { get; init; }

    /// <summary>One of <see cref="Shapes"/>.</summary>
    public string DeviceShape { get; init; } = "phone";

    /// <summary>One of <see cref="OutlineButtons"/>.</summary>
    public string OutlineButton { get; init; } = "right";

    public static readonly PlayerOptions Defaults = new();
}
