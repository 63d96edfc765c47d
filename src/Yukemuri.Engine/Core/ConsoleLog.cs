/*
 * Writes log lines to standard error, which keeps them apart from results printed to standard
 * output.
 */
namespace Yukemuri.Engine;

public sealed class ConsoleLog : ILog
{
    public static readonly ConsoleLog Instance = new();
    public void Info(string message) => Console.Error.WriteLine("[yukemuri] " + message);
    public void Warn(string message) => Console.Error.WriteLine("[yukemuri] warning: " + message);
}
