using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>
/// One animation of a value from where it stands when the tween starts (after its delay) to a
/// target. The start value is taken once, so a restart replays the same path, delay included.
/// A tween that has completed is discarded by the service and can no longer be restarted.
/// </summary>
public sealed class Tween
{
    readonly TweenService service;
    readonly Func<Vector4> getter;
    readonly Action<Vector4> setter;
    readonly Func<Vector4, Vector4> target;
    Vector4 from, to;
    bool captured;
    float elapsed;

    internal Tween(TweenService service, Func<Vector4> getter, Action<Vector4> setter, Func<Vector4, Vector4> target, float duration)
    {
        this.service = service;
        this.getter = getter;
        this.setter = setter;
        this.target = target;
        Duration = Math.Max(0f, duration);
    }

    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public Action? OnComplete { get; set; }

    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }
    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    /// <summary>Back to the beginning, delay included; does nothing once the tween was discarded.</summary>
    public void Restart()
    {
        if (IsKilled) return;
        elapsed = 0f;
        IsComplete = false;
        if (captured) setter(from);
        service.Revive(this);
    }

    /// <summary>Advances by <paramref name="dt"/>; true while the tween still runs.</summary>
    internal bool Step(float dt)
    {
        if (IsComplete) return false;
        elapsed += dt;
        if (elapsed < Delay) return true;
        if (!captured)
        {
            from = getter();
            to = target(from);
            captured = true;
        }
        float t = Duration <= 0f ? 1f : (elapsed - Delay) / Duration;
        float k = Easing.Evaluate(Ease, t);
        setter(Vector4.Lerp(from, to, k));
        if (t < 1f) return true;
        IsComplete = true;
        OnComplete?.Invoke();
        return false;
    }

    internal void Kill() => IsKilled = true;
}
