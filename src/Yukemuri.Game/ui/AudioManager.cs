using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>Plays every sound of the game: named effects from "SE/" over each other on its own
/// source, and the music on the source of <see cref="AudioBGM"/>.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager Instance
    {
        get => GameContext.Current.GetSingleton<AudioManager>() ?? throw new InvalidOperationException("AudioManager has not started.");
        private set => GameContext.Current.SetSingleton(value);
    }

    public GameObject? AudioBGM;

    AudioSource? audioSE;
    AudioSource? audioBGM;

    protected override void Start()
    {
        Instance = this;
        audioSE = GameObject.GetComponent<AudioSource>();
        audioBGM = AudioBGM?.GetComponent<AudioSource>();
    }

    /// <summary>Plays the clip "SE/" + name once; a name without a clip plays nothing.</summary>
    public void SoundSE(string SEName)
    {
        var clip = Context.Services.Resources.LoadAudio("SE/" + SEName);
        audioSE?.PlayOneShot(clip);
    }

    public void SoungBGM() => audioBGM?.Play();

    /// <summary>Silences the music while a song plays and brings it back, quieter, 27 seconds later.</summary>
    public void SoundSong(string SEName)
    {
        if (audioBGM is not null) audioBGM.Volume = 0f;
        SoundSE(SEName);
        Invoke(nameof(delayBGM), 27f);
    }

    void delayBGM()
    {
        if (audioBGM is not null) audioBGM.Volume = 0.1f;
    }
}
