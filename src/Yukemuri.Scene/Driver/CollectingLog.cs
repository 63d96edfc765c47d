/*
 * Gathers log messages in memory, marking warnings by a prefix.
 */
using Yukemuri.Engine;

namespace Yukemuri.Scene.Driver;

public sealed class CollectingLog : ILog
{
    /// <summary>
    /// Doubles as the writers' lock, so hold it when enumerating during logging.
    /// </summary>
    public List<string> Lines { get; } = [];
    public void Info(string message) { lock (Lines) Lines.Add(message); }
    public void Warn(string message) { lock (Lines) Lines.Add("warning: " + message); }
}
