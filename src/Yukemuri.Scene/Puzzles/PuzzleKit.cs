using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>
/// Attaches puzzle components to the parts the rooms were built with, found by their names
/// (docs/design/scene-objects.md). A missing part is a build error, not a silent no-op: a puzzle
/// without its buttons could never be solved.
/// </summary>
public sealed class PuzzleKit(GameContext ctx, GameObject root)
{
    public GameContext Context => ctx;

    public GameObject Part(string name) => ctx.FindRequired(name);

    /// <summary>The object of a puzzle that has no single part to live on (a judge), under the puzzles' root.</summary>
    public T Judge<T>(string name) where T : Component, new() => ctx.CreateObject(name, root).AddComponent<T>();


    /// <summary>A tap component on an existing part (which already carries its box collider).</summary>
    public T Tap<T>(string part, string viewpoint) where T : TapCollider, new()
    {
        var tap = Part(part).AddComponent<T>();
        tap.EnableCameraPositionName = viewpoint;
        return tap;
    }

    /// <summary>
    /// The buttons <c>{prefix}_Btn0 .. {prefix}_Btn{count-1}</c> of a dial, each with its state objects
    /// <c>_S0, _S1, ...</c> (as many as were built), tappable from <paramref name="viewpoint"/>.
    /// </summary>
    public List<TTap> DialButtons<TTap, TJudge>(string prefix, int count, TJudge judge, string viewpoint)
        where TTap : DialTap<TJudge>, new() where TJudge : DialJudge
    {
        var buttons = new List<TTap>(count);
        for (int i = 0; i < count; i++)
        {
            var name = $"{prefix}_Btn{i}";
            var tap = Tap<TTap>(name, viewpoint);
            tap.Idx = i;
            tap.Btns = States(name);
            tap.JudgeClass = judge;
            buttons.Add(tap);
        }
        return buttons;
    }

    /// <summary>The state objects <c>{button}_S0, _S1, ...</c>, in order, up to the first missing one.</summary>
    public GameObject[] States(string button)
    {
        var states = new List<GameObject>();
        while (ctx.Find($"{button}_S{states.Count}") is { } state) states.Add(state);
        if (states.Count == 0) throw new KeyNotFoundException($"The dial button '{button}' has no state objects.");
        return [.. states];
    }
}
