namespace Yukemuri.Engine;

/// <summary>A picture loaded by path; its <see cref="Name"/> is the last part of the path ("Key1").</summary>
public sealed record Sprite(string Path, string File)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}
