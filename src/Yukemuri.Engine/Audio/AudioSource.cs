namespace Yukemuri.Engine;

/// <summary>A sound source in the scene: one-shot effects, or its own clip played (and looped) at its volume.</summary>
public sealed class AudioSource : Component
{
    float volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts its own clip when the scene starts (the music).</summary>
    public bool PlayOnStart { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            Backend.VolumeChanged(this);
        }
    }

    IAudioBackend Backend => Context.Services.Audio;

    protected override void Start()
    {
        if (PlayOnStart) Play();
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        Backend.PlayOneShot(this, clip, volumeScale);
    }

    public void Play()
    {
        if (Clip is null) return;
        IsPlaying = true;
        Backend.Play(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        Backend.Stop(this);
    }
}
