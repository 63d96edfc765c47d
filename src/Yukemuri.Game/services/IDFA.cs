using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>Asks for the advertising identifier a second after start-up, on platforms that have
/// such a step; this platform has none, so the step is empty.</summary>
public sealed class IDFA : Component
{
    protected override void Start() => Invoke(nameof(DelayIDFA), 1f);

    void DelayIDFA() { }
}
