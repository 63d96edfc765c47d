using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent. Left-handed: x right,
/// y up, z forward. Euler angles in degrees are applied about z, then x, then y, so a
/// positive x angle pitches the forward axis down.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> children = [];

    internal Transform(GameObject go) => GameObject = go;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition { get => localPosition; set => Set(ref localPosition, value); }
    public Vector3 LocalEulerAngles { get => localEulerAngles; set => Set(ref localEulerAngles, value); }
    public Vector3 LocalScale { get => localScale; set => Set(ref localScale, value); }
    Vector3 localPosition, localEulerAngles, localScale = Vector3.One;

    // A move shows on screen: the game notes it so a host redraws only when something changed.
    void Set(ref Vector3 field, Vector3 value)
    {
        if (field == value) return;
        field = value;
        GameObject.Context.NoteChange();
    }

    public Quaternion LocalRotation => EulerToQuaternion(LocalEulerAngles);

    public static Quaternion EulerToQuaternion(Vector3 degrees) =>
        // System.Numerics composes roll (z), then pitch (x), then yaw (y): the order the scene uses.
        Quaternion.CreateFromYawPitchRoll(ToRad(degrees.Y), ToRad(degrees.X), ToRad(degrees.Z));

    static float ToRad(float deg) => deg * (MathF.PI / 180f);

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>Local to world, row-vector convention (Vector3.Transform(p, M)).</summary>
    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Quaternion Rotation => Parent is null ? LocalRotation : Quaternion.Concatenate(LocalRotation, Parent.Rotation);

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Moves by <paramref name="offset"/> along the object's own axes, in metres (scale does not apply).</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    public void SetParent(Transform? parent)
    {
        var old = Parent?.GameObject;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        GameObject.Context.Reparent(GameObject, old, parent?.GameObject);
        GameObject.Context.NoteChange();
    }

    internal void SetParentInternal(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
                if (c.GameObject.Name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }
}
