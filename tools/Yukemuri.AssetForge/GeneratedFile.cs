namespace Yukemuri.AssetForge;

/// <summary>One file the forge writes: its path under the assets folder (forward slashes) and its bytes.</summary>
public sealed record GeneratedFile(string RelativePath, byte[] Bytes);
