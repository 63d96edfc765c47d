using System.Collections.Concurrent;
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>Places modelled props the way <see cref="SceneKit.Shape"/> places primitives: by centre and
/// full size, the mesh filling that size. Meshes are made once per kind and size and shared.</summary>
public static class PropKit
{
    static readonly ConcurrentDictionary<(string Kind, Vector3 Size), TriangleMesh> made = new();

    /// <summary>The mesh <paramref name="make"/> builds for <paramref name="size"/>, made the first time it is asked for.</summary>
    public static TriangleMesh Shared(string kind, Vector3 size, Func<Vector3, TriangleMesh> make) =>
        made.GetOrAdd((kind, size), key => make(key.Size));

    static readonly ConcurrentDictionary<string, Model> models = new();

    /// <summary>The model <paramref name="make"/> builds, made the first time <paramref name="key"/> is asked for.</summary>
    public static Model Shared(string key, Func<Model> make) => models.GetOrAdd(key, _ => make());

    /// <summary>A prop drawn with <paramref name="mesh"/>, scaled to <paramref name="size"/> like a primitive.</summary>
    public static GameObject Prop(this SceneKit k, string name, GameObject? parent, TriangleMesh mesh, Vector3 centre, Vector3 size, Color color,
        Vector3 euler = default, string? texture = null, bool isStatic = true)
    {
        var go = k.Shape(name, parent, PrimitiveShape.Box, centre, size, color, euler, texture, isStatic);
        go.GetRequired<MeshRenderer>().Mesh = mesh;
        return go;
    }

    /// <summary>A rounded cylinder in place of the unit cylinder, placed as <see cref="SceneKit.Cylinder"/> places one
    /// (see <see cref="RoundedCylinder"/>).</summary>
    public static GameObject Rounded(this SceneKit k, string name, GameObject? parent, Vector3 centre, Vector3 size, Color color,
        Vector3 euler = default, float roundness = 1f, bool isStatic = true) =>
        k.Prop(name, parent, RoundedCylinder.Make(size, roundness), centre, size, color, euler, isStatic: isStatic);

    /// <summary>A prop drawn with <paramref name="model"/> at its true size, the maker's origin at
    /// <paramref name="origin"/> (the model's colours are its own; <paramref name="color"/> tints them).</summary>
    public static GameObject Prop(this SceneKit k, string name, GameObject? parent, Model model, Vector3 origin, Color color, bool isStatic = true) =>
        k.Prop(name, parent, model.Mesh, origin + model.Centre, model.Size, color, isStatic: isStatic);
}
