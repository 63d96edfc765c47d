namespace Yukemuri.Desktop;

/// <summary>A command line the program cannot run with; the message says what was wrong.</summary>
public sealed class OptionException(string message) : Exception(message);
