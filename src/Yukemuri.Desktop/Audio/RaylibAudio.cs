using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The game's sound through raylib. Every call is gated on <c>IsAudioDeviceReady()</c> (raylib's
/// validity checks lie when there is no device), so without a sound card, or muted, the game stays
/// silent and keeps working. Effects load once per file; each source's own clip streams as music.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    sealed class Stream(string file, Music music)
    {
        public string File { get; } = file;
        public Music Music = music;
        public bool Playing;
    }

    readonly ILog log;
    readonly bool ready;
    readonly Dictionary<string, SoundVoices?> effects = new(StringComparer.Ordinal);
    readonly Dictionary<AudioSource, Stream> streams = [];
    float musicLevel = 1f, effectsLevel = 1f;

    public RaylibAudio(bool mute, ILog log)
    {
        this.log = log;
        if (mute) { log.Info("audio: muted"); return; }
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        if (!ready) log.Warn("audio: no audio device; the game runs silent");
    }

    public bool Ready => ready;

    /// <summary>Whether a music stream plays: it must then be fed every frame, so the host cannot wait for input.</summary>
    public bool Streaming
    {
        get
        {
            if (!ready) return false;
            foreach (var s in streams.Values)
                if (s.Playing) return true;
            return false;
        }
    }

    /// <summary>The player's volumes (0 to 1) over every source's own: music and effects apart.</summary>
    public void SetLevels(float music, float effects)
    {
        musicLevel = Math.Clamp(music, 0f, 1f);
        effectsLevel = Math.Clamp(effects, 0f, 1f);
        if (!ready) return;
        foreach (var (source, s) in streams) Raylib.SetMusicVolume(s.Music, source.Volume * musicLevel);
    }

    /// <summary>Holds the music while the window is minimised, and lets it go on afterwards.</summary>
    public void Pause(bool paused)
    {
        if (!ready) return;
        foreach (var s in streams.Values)
        {
            if (!s.Playing) continue;
            if (paused) Raylib.PauseMusicStream(s.Music);
            else Raylib.ResumeMusicStream(s.Music);
        }
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (!ready) return;
        if (!effects.TryGetValue(clip.File, out var voices))
        {
            var sound = Raylib.LoadSound(clip.File);
            voices = sound.FrameCount > 0 ? new SoundVoices(sound) : null;
            if (voices is null) log.Warn($"audio: could not load '{clip.File}'");
            effects[clip.File] = voices;
        }
        voices?.Play(Math.Clamp(source.Volume * volumeScale * effectsLevel, 0f, 1f));
    }

    public void Play(AudioSource source)
    {
        if (!ready || source.Clip is not { } clip) return;
        if (streams.TryGetValue(source, out var s) && s.File != clip.File)
        {
            Raylib.StopMusicStream(s.Music);
            Raylib.UnloadMusicStream(s.Music);
            streams.Remove(source);
            s = null;
        }
        if (s is null)
        {
            var music = Raylib.LoadMusicStream(clip.File);
            if (music.FrameCount == 0)
            {
                log.Warn($"audio: could not stream '{clip.File}'");
                return;
            }
            s = new Stream(clip.File, music);
            streams[source] = s;
        }
        s.Music.Looping = source.Loop;
        Raylib.SetMusicVolume(s.Music, source.Volume * musicLevel);
        Raylib.PlayMusicStream(s.Music);
        s.Playing = true;
    }

    public void Stop(AudioSource source)
    {
        if (!ready || !streams.TryGetValue(source, out var s)) return;
        Raylib.StopMusicStream(s.Music);
        s.Playing = false;
    }

    public void VolumeChanged(AudioSource source)
    {
        if (!ready || !streams.TryGetValue(source, out var s)) return;
        Raylib.SetMusicVolume(s.Music, source.Volume * musicLevel);
    }

    /// <summary>Stops and lets go of every stream (the game they belonged to is gone).</summary>
    public void StopAll()
    {
        if (ready)
            foreach (var s in streams.Values)
            {
                Raylib.StopMusicStream(s.Music);
                Raylib.UnloadMusicStream(s.Music);
            }
        streams.Clear();
    }

    /// <summary>Feeds the music streams; once a frame.</summary>
    public void Update()
    {
        if (!ready) return;
        foreach (var (source, s) in streams)
        {
            if (!s.Playing) continue;
            // The loop flag may change while the music plays.
            s.Music.Looping = source.Loop;
            Raylib.UpdateMusicStream(s.Music);
        }
    }

    public void Dispose()
    {
        if (!ready) return;
        foreach (var s in streams.Values) Raylib.UnloadMusicStream(s.Music);
        foreach (var v in effects.Values) v?.Dispose();
        streams.Clear();
        effects.Clear();
        Raylib.CloseAudioDevice();
    }
}
