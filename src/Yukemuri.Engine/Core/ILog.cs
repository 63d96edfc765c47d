namespace Yukemuri.Engine;

/// <summary>The host's log. Failures inside the game are never shown to the player; they go here.</summary>
public interface ILog
{
    void Info(string message);
    void Warn(string message);
}
