/*
 * Logs a PlayedSound for a one-shot, and for a start when the source has a clip, before passing
 * the call on to the optional inner output. Stops and volume changes are passed on without an
 * entry.
 */
using Yukemuri.Engine;

namespace Yukemuri.Scene.Driver;

/// <summary>Records every sound the game plays with its game time; forwards to a real output when given one.</summary>
public sealed class RecordingAudio(Func<double> clock, IAudioBackend? inner = null) : IAudioBackend
{
    readonly List<PlayedSound> played = [];

    public IReadOnlyList<PlayedSound> Played => played;

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        // The volume scale goes only to the inner output, so two one-shots differing in loudness
        // alone leave equal names.
        played.Add(new PlayedSound(clock(), clip.Name, source.GameObject.Name, OneShot: true));
        inner?.PlayOneShot(source, clip, volumeScale);
    }

    public void Play(AudioSource source)
    {
        // A source without a clip adds no entry, but the inner output still gets the call.
        if (source.Clip is { } clip) played.Add(new PlayedSound(clock(), clip.Name, source.GameObject.Name, OneShot: false));
        inner?.Play(source);
    }

    public void Stop(AudioSource source) => inner?.Stop(source);

    public void VolumeChanged(AudioSource source) => inner?.VolumeChanged(source);
}

public readonly record struct PlayedSound(double Time, string Name, string Source, bool OneShot);
