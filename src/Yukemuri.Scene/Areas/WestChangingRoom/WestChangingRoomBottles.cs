using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>Milk bottles: thick glass, a coloured ring round the neck (blue, red, green as in their item pictures).</summary>
static class WestChangingRoomBottles
{
    public static readonly Color RingBlue = Color.Hex("#2F6FD0");
    public static readonly Color RingRed = Color.Hex("#D23A2E");
    public static readonly Color RingGreen = Color.Hex("#2E9A4A");
    static readonly Color Milk = Color.Hex("#FBFAF4");
    static readonly Color EmptyGlass = Color.Hex("#D5E2E4");

    /// <summary>A standing bottle whose bottom centre is <paramref name="bottom"/>; full bottles are white with a paper cap.</summary>
    public static GameObject Standing(SceneKit k, GameObject parent, string name, Vector3 bottom, Color ring, bool full, float height = 0.18f)
    {
        var g = k.Group(name, parent, bottom);
        float body = height * 0.72f, neck = height - body;
        k.Cylinder(name + "_Body", g, new(0f, body / 2f, 0f), new(0.066f, body, 0.066f), full ? Milk : EmptyGlass);
        k.Cylinder(name + "_Neck", g, new(0f, body + neck / 2f, 0f), new(0.046f, neck, 0.046f), full ? Milk : EmptyGlass);
        k.Cylinder(name + "_Ring", g, new(0f, body + neck * 0.35f, 0f), new(0.050f, 0.012f, 0.050f), ring);
        if (full) k.Cylinder(name + "_Cap", g, new(0f, height + 0.002f, 0f), new(0.05f, 0.004f, 0.05f), Color.Hex("#E8D9A8"));
        return g;
    }
}
