using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>Runs tweens once a frame, after scheduled calls. Values are carried as Vector4 so one
/// tween type serves floats, positions, scales and colours.</summary>
public sealed class TweenService
{
    readonly List<Tween> active = [];

    public int ActiveCount => active.Count;

    public Tween Float(Func<float> getter, Action<float> setter, float to, float duration) =>
        Add(new Tween(this, () => new Vector4(getter(), 0, 0, 0), v => setter(v.X), _ => new Vector4(to, 0, 0, 0), duration));

    /// <summary>Moves the object by <paramref name="offset"/> from where it stands when the tween starts.</summary>
    public Tween MoveBy(Transform transform, Vector3 offset, float duration) =>
        Add(new Tween(this, () => new Vector4(transform.LocalPosition, 0), v => transform.LocalPosition = new Vector3(v.X, v.Y, v.Z),
            from => from + new Vector4(offset, 0), duration));

    public Tween ScaleTo(Transform transform, Vector3 to, float duration) =>
        Add(new Tween(this, () => new Vector4(transform.LocalScale, 0), v => transform.LocalScale = new Vector3(v.X, v.Y, v.Z),
            _ => new Vector4(to, 0), duration));

    public Tween AlphaTo(Graphic graphic, float alpha, float duration) =>
        Add(new Tween(this, () => new Vector4(graphic.Color.A, 0, 0, 0), v => graphic.Color = graphic.Color with { A = v.X },
            _ => new Vector4(alpha, 0, 0, 0), duration));

    Tween Add(Tween tween)
    {
        active.Add(tween);
        return tween;
    }

    internal void Revive(Tween tween)
    {
        if (!active.Contains(tween)) active.Add(tween);
    }

    public void Step(float dt)
    {
        for (int i = 0; i < active.Count; i++)
        {
            var tween = active[i];
            if (tween.Step(dt)) continue;
            tween.Kill();
            active.RemoveAt(i);
            i--;
        }
    }
}
