namespace Yukemuri.Scene.Driver;

/// <summary>How a driver script runs.</summary>
public sealed record ScriptOptions
{
    /// <summary>Refuse the commands that set state instead of playing (<c>give</c>, <c>goto</c>): a
    /// script that plays the game as a person does is made of taps, clicks, waits and checks only.</summary>
    public bool PlayOnly { get; init; }

    /// <summary>Stop at the first step that missed or check that failed (everything after it would too).</summary>
    public bool StopAtFirstMiss { get; init; }

    /// <summary>Called after every tap, click, selection and inspection that reached its object (each
    /// of a repeated tap too), in the frame it was delivered: the window holds the picture here.</summary>
    public Action? AfterTap { get; init; }

    /// <summary>Called after every command, with the game in the state the command left it in.</summary>
    public Action<ScriptStep>? AfterCommand { get; init; }
}

/// <summary>One command of a script as it ran: its line, its verb and argument, and whether it reached its object or its check held.</summary>
public readonly record struct ScriptStep(int Line, string Verb, string Argument, bool Succeeded);
