using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>Textures by file, each uploaded once with mipmaps and repeat wrapping. A file that does not
/// load is remembered as missing and logged once.</summary>
public sealed class TextureCache(ILog log) : IDisposable
{
    readonly Dictionary<string, Texture2D?> byFile = new(StringComparer.Ordinal);

    public int Count => byFile.Count;

    public unsafe Texture2D? Get(string file)
    {
        if (byFile.TryGetValue(file, out var hit)) return hit;
        Texture2D? result = null;
        var texture = Raylib.LoadTexture(file);
        if (texture.Id != 0)
        {
            Raylib.GenTextureMipmaps(&texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            result = texture;
        }
        else log.Warn($"could not load picture '{file}'");
        byFile[file] = result;
        return result;
    }

    public void Dispose()
    {
        foreach (var t in byFile.Values)
            if (t is { } texture) Raylib.UnloadTexture(texture);
        byFile.Clear();
    }
}
