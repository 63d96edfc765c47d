using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Taps in metres, each about its own origin: the push tap on a bath-hall wall (a chrome rose, a
/// body, a spout bending down), the wash-hand faucet (a column rising from its base, a gooseneck
/// and a lever on top), a tap handle (a rose, a stem and a coloured knob) and a wall spout.
/// Chrome parts are tinted grey, so such a prop is placed with a white or pale colour.
/// </summary>
public static class Fittings
{
    static readonly Color Chrome = new(0.80f, 0.82f, 0.85f);

    /// <summary>Turns a part built facing +x to face <paramref name="forward"/> (level).</summary>
    static Matrix4x4 Facing(Vector3 forward) => Matrix4x4.CreateRotationY(MathF.Atan2(-forward.Z, forward.X));

    static ProfilePoint[] Cylinder(float r, float from, float to, Color? tint) =>
        [new(0, from, Tint: tint), new(r, from, true, tint), new(r, to, true, tint), new(0, to, Tint: tint)];

    /// <summary>The push tap: the rose against the wall at x = -0.03, the body out to +0.02, the spout
    /// ending 0.03 out and 0.024 down, where its water falls from. Faces +x.</summary>
    public static Model WallTap(Color body)
    {
        var b = new MeshBuilder { Place = Matrix4x4.CreateRotationZ(-MathF.PI / 2) };
        Lathe.Turn(b, [new(0, -0.03f, Tint: Chrome), new(0.027f, -0.03f, true, Chrome), new(0.027f, -0.027f, Tint: Chrome), new(0.02f, -0.024f, true, Chrome),
            new(0, -0.024f, Tint: Chrome)], 20);
        Lathe.Turn(b, [new(0, -0.025f, Tint: body), new(0.017f, -0.025f, true, body), new(0.0175f, 0.012f, Tint: body), new(0.013f, 0.02f, true, body),
            new(0, 0.02f, Tint: body)], 20);
        b.Place = Matrix4x4.Identity;
        Tube.Sweep(b, [new(0.0f, -0.011f, 0), new(0.018f, -0.012f, 0), new(0.026f, -0.016f, 0), new(0.029f, -0.024f, 0)], 0.009f, 0.009f, Vector3.UnitZ, Chrome, 8);
        return b.BuildModel("WallTap");
    }

    /// <summary>The wash-hand faucet standing on a counter at the origin, its gooseneck reaching
    /// <paramref name="reach"/> along <paramref name="forward"/> at <paramref name="height"/>.</summary>
    public static Model Faucet(Vector3 forward, float height, float reach)
    {
        var b = new MeshBuilder { Place = Facing(forward) };
        var t = new MeshBuilder();
        Lathe.Turn(b, [new(0, 0), new(0.024f, 0, true), new(0.024f, 0.006f), new(0.016f, 0.012f, true), new(0, 0.012f)], 20);
        Lathe.Turn(b, Cylinder(0.011f, 0.01f, height - 0.03f, null), 16);
        var neck = new List<Vector3>();
        for (int i = 0; i <= 8; i++)
        {
            float a = MathF.PI * i / 8;
            float r = reach / 2;
            neck.Add(new Vector3(r - r * MathF.Cos(a), height - 0.035f + 0.03f * MathF.Sin(a), 0));
        }
        neck.Add(neck[^1] + new Vector3(0, -0.02f, 0));
        Tube.Sweep(b, neck, 0.014f, 0.014f, Vector3.UnitZ, null, 10);
        // The lever on the column's top, pointing back.
        Tube.Sweep(b, [new(0, height - 0.035f, 0), new(-0.01f, height - 0.01f, 0), new(-0.045f, height, 0)], 0.012f, 0.006f, Vector3.UnitZ, null, 6);
        b.Solid(PrimitiveShape.Box, new(-0.012f, 0, -0.012f), new(0.012f, height - 0.03f, 0.012f));
        return b.BuildModel("Faucet");
    }

    /// <summary>A tap handle on a wall at the origin, facing <paramref name="forward"/>: the chrome rose and stem and a round knob with a
    /// paler cap in <paramref name="knob"/>, 0.05 across, 0.04 out from the wall.</summary>
    public static Model Handle(Color knob, Vector3 forward)
    {
        var b = new MeshBuilder { Place = Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Facing(forward) };
        Lathe.Turn(b, [new(0, 0, Tint: Chrome), new(0.022f, 0, true, Chrome), new(0.022f, 0.004f, Tint: Chrome), new(0.008f, 0.008f, true, Chrome),
            new(0.008f, 0.016f, true, Chrome), new(0, 0.016f, Tint: Chrome)], 20);
        // A rounded knob with a flat, paler cap: the colour shows which tap is which.
        var cap = new Color(Math.Min(1, knob.R * 1.25f + 0.1f), Math.Min(1, knob.G * 1.25f + 0.1f), Math.Min(1, knob.B * 1.25f + 0.1f));
        Lathe.Turn(b, [new(0, 0.014f, Tint: knob), new(0.021f, 0.014f, true, knob), new(0.025f, 0.022f, Tint: knob), new(0.024f, 0.032f, Tint: knob),
            new(0.019f, 0.038f, true, knob), new(0.012f, 0.04f, true, cap), new(0, 0.04f, Tint: cap)], 10, Vector2.One, 3f);
        return b.BuildModel("TapHandle");
    }

    /// <summary>A wall spout on a wall at the origin, facing <paramref name="forward"/>: a rose and a short
    /// pipe bending down, its mouth 0.077 out and 0.03 down.</summary>
    public static Model Spout(Vector3 forward)
    {
        var b = new MeshBuilder { Place = Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Facing(forward) };
        Lathe.Turn(b, [new(0, 0), new(0.02f, 0, true), new(0.02f, 0.004f), new(0.01f, 0.008f, true), new(0, 0.008f)], 16);
        b.Place = Facing(forward);
        Tube.Sweep(b, [new(0.004f, 0, 0), new(0.05f, 0, 0), new(0.068f, -0.006f, 0), new(0.076f, -0.022f, 0), new(0.077f, -0.03f, 0)],
            0.016f, 0.016f, Vector3.UnitZ, null, 10);
        return b.BuildModel("Spout");
    }
}
