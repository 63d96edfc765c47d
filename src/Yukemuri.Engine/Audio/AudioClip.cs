namespace Yukemuri.Engine;

/// <summary>A sound loaded by path; its <see cref="Name"/> is the last part of the path ("Clear").</summary>
public sealed record AudioClip(string Path, string File)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}
