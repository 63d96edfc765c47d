namespace Yukemuri.Engine;

/// <summary>The host's sound output. One-shots play over each other; a source's own clip
/// (the music) plays with the source's volume and loop flag, which may change while it plays.</summary>
public interface IAudioBackend
{
    void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale);
    void Play(AudioSource source);
    void Stop(AudioSource source);
    void VolumeChanged(AudioSource source);
}
