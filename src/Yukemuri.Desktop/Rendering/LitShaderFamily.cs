using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>The lit shader compiled for each light count, kind of lighting and fog setting that a
/// frame needs, each program built the first time it is asked for and kept.</summary>
public sealed class LitShaderFamily(ILog log) : IDisposable
{
    static readonly int kinds = Enum.GetValues<Lighting>().Length;
    readonly LitShader?[] programs = new LitShader?[(LitShader.MaxLights + 1) * 2 * kinds];

    public LitShader Get(int lightCount, bool fog, Lighting kind = Lighting.PerPixel)
    {
        int count = kind == Lighting.Baked ? 0 : Math.Clamp(lightCount, 0, LitShader.MaxLights);
        int slot = ((int)kind * (LitShader.MaxLights + 1) + count) * 2 + (fog ? 1 : 0);
        if (programs[slot] is { } hit) return hit;
        var made = new LitShader(count, fog, kind);
        if (!made.Compiled) log.Warn($"the scene shader ({kind}, {count} lights, fog {fog}) did not compile; drawing with raylib's own");
        return programs[slot] = made;
    }

    public void Dispose()
    {
        foreach (var p in programs) p?.Dispose();
        Array.Clear(programs);
    }
}
