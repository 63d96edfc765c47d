/*
 * Keeps the addresses the game opens in call order and launches nothing.
 */
using Yukemuri.Engine;

namespace Yukemuri.Scene.Driver;

public sealed class RecordingUrls : IUrlOpener
{
    public List<string> Opened { get; } = [];
    public void Open(string url) => Opened.Add(url);
}
