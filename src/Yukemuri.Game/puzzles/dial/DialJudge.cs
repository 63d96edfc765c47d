using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The judge of a dial puzzle: one decimal digit per button in <see cref="Status"/>.</summary>
public abstract class DialJudge : Component
{
    public string Status = "000";
}
