using System.Numerics;
using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>One mesh to draw: its texture and tint, whether it is lit, whether its matrix mirrors it,
/// the tiling the shader applies, its matrix (raylib layout), and the box around it in engine space
/// and the room it stands in (-1: none), from which the lights that reach it are chosen; a baked
/// mesh carries its light in its vertices and takes no lights.</summary>
public readonly record struct DrawCall(Mesh Mesh, Texture2D Texture, Color Tint, bool Unlit, bool Mirrored,
    Vector2 Tiling, Matrix4x4 Matrix, Vector3 Min, Vector3 Max, int Room, bool Baked = false);

/// <summary>Where the scene's geometry sends its draws.</summary>
public interface IDrawTarget
{
    void Submit(in DrawCall call);
}
