using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Running water drawn so that it reads as water, not as a glass rod: bright thin streaks with a
/// soft sheath, drops beside them, and a splash where they land. Everything is made under the
/// fixture's "_Water" object, which the tap shows and hides as one.
/// </summary>
static class WestBathWater
{
    static readonly Color Core = new(0.90f, 0.96f, 1.0f, 0.85f);
    static readonly Color Sheath = new(0.70f, 0.86f, 1.0f, 0.30f);
    static readonly Color Drop = new(0.92f, 0.97f, 1.0f, 0.80f);
    static readonly Color Splash = new(0.92f, 0.97f, 1.0f, 0.40f);
    static readonly Color Pool = new(0.55f, 0.78f, 0.95f, 0.70f);

    /// <summary>A thin cylinder from <paramref name="from"/> to <paramref name="to"/> (in the parent's space).</summary>
    public static GameObject Streak(SceneKit k, GameObject parent, string name, Vector3 from, Vector3 to, float width, Color color)
    {
        var d = to - from;
        float length = d.Length();
        var up = -d / length;
        if (up.Y < 0) up = -up;
        // A cylinder's axis is its local y: tilt it about z, then turn it about y (the engine's Euler order).
        float sideways = MathF.Sqrt(up.X * up.X + up.Z * up.Z);
        float tilt = MathF.Atan2(sideways, up.Y) * 180f / MathF.PI;
        float turn = sideways < 1e-5f ? 0f : MathF.Atan2(up.Z, -up.X) * 180f / MathF.PI;
        return k.Cylinder(name, parent, (from + to) / 2f, new Vector3(width, length, width), color, new Vector3(0f, turn, tilt), isStatic: false);
    }

    /// <summary>A tap's stream falling from <paramref name="spout"/> into the basin centred at <paramref name="basinX"/>,
    /// whose water shows at <paramref name="surface"/> while it runs.</summary>
    public static void TapStream(SceneKit k, GameObject water, string name, Vector3 spout, float surface, float basinX)
    {
        var bottom = new Vector3(spout.X, surface, spout.Z);
        Streak(k, water, name + "_Core", spout, bottom, 0.010f, Core);
        Streak(k, water, name + "_Sheath", spout + new Vector3(0f, -0.01f, 0f), bottom, 0.022f, Sheath);
        k.Cylinder(name + "_Pool", water, new Vector3(basinX, surface - 0.001f, spout.Z), new Vector3(0.24f, 0.002f, 0.24f), Pool, isStatic: false);
        k.Cylinder(name + "_Ripple", water, bottom + new Vector3(0f, 0.001f, 0f), new Vector3(0.08f, 0.002f, 0.08f), Splash, isStatic: false);
    }

    /// <summary>A shower's spray: streaks fanning out from the head's face along <paramref name="axis"/> down to
    /// height <paramref name="landY"/>, drops between them and a splash where they land.</summary>
    public static void Spray(SceneKit k, GameObject water, string name, Vector3 face, Vector3 axis, float landY)
    {
        axis = Vector3.Normalize(axis);
        float reach = (face.Y - landY) / -axis.Y;
        var land = face + axis * reach;
        // Two directions across the axis: one along the wall (z), one in the axis's vertical plane.
        var across = Vector3.UnitZ;
        var side = Vector3.Normalize(Vector3.Cross(axis, across));
        const int streaks = 14;
        for (int i = 0; i < streaks; i++)
        {
            float a = i * 2.39996f;                      // golden angle: even spread, no pattern
            float r = 0.35f + 0.65f * MathF.Sqrt((i + 0.5f) / streaks);
            var dir = across * MathF.Cos(a) + side * MathF.Sin(a);
            var from = face + dir * 0.022f * r;
            var to = land + dir * 0.17f * r;
            to.Y = landY;
            Streak(k, water, $"{name}_Streak{i}", from, to, i % 3 == 0 ? 0.007f : 0.005f, Core);
            if (i % 2 == 0)
            {
                float t = 0.35f + 0.5f * ((i * 7) % 10) / 10f;
                var p = Vector3.Lerp(from, to, t) + dir * 0.025f;
                k.Sphere($"{name}_Drop{i}", water, p, new Vector3(0.014f, 0.018f, 0.014f), Drop, isStatic: false);
            }
        }
        Streak(k, water, name + "_Sheath", face + axis * 0.05f, land, 0.07f, Sheath);
        k.Cylinder(name + "_Splash", water, new Vector3(land.X, landY + 0.002f, land.Z), new Vector3(0.22f, 0.004f, 0.22f), Splash, isStatic: false);
    }
}
