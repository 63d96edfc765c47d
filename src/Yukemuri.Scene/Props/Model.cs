using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>A modelled mesh and the box in metres it was built in, about the maker's own origin
/// (a garment's foot, a watch's centre): what <see cref="PropKit.Prop(SceneKit, string, GameObject?, Model, Vector3, Color, bool)"/>
/// needs to stand it at a point at its true size.</summary>
public sealed record Model(TriangleMesh Mesh, Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
}
