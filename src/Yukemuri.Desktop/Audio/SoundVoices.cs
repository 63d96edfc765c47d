using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>One effect clip loaded once, with a few aliases sharing its samples so that the same
/// effect can sound several times over itself. When all are busy the one started longest ago restarts.</summary>
public sealed class SoundVoices : IDisposable
{
    public const int MaxVoices = 4;

    readonly Sound[] voices;
    int next;

    public SoundVoices(Sound sound)
    {
        voices = new Sound[MaxVoices];
        voices[0] = sound;
        for (int i = 1; i < MaxVoices; i++) voices[i] = Raylib.LoadSoundAlias(sound);
    }

    public void Play(float volume)
    {
        int pick = -1;
        for (int k = 0; k < voices.Length && pick < 0; k++)
        {
            int i = (next + k) % voices.Length;
            if (!Raylib.IsSoundPlaying(voices[i])) pick = i;
        }
        if (pick < 0) pick = next;
        next = (pick + 1) % voices.Length;
        Raylib.SetSoundVolume(voices[pick], volume);
        Raylib.PlaySound(voices[pick]);
    }

    public void Dispose()
    {
        for (int i = 1; i < voices.Length; i++) Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(voices[0]);
    }
}
