using System.Numerics;

namespace Yukemuri.Engine;

/// <summary>Scene-wide drawing settings.</summary>
public sealed class SceneEnvironment
{
    public Color Ambient { get; set; } = new(0.35f, 0.33f, 0.3f);
    public Color Background { get; set; } = new(0.08f, 0.07f, 0.06f);

    /// <summary>A fog colour and distance range for steam; fog off while FogFar is 0.</summary>
    public Color Fog { get; set; } = new(0.9f, 0.9f, 0.88f);
    public float FogNear { get; set; }
    public float FogFar { get; set; }

    /// <summary>Walled spaces, as world boxes: a point light inside one lights only what stands in
    /// the same one (walls cast no shadows, so this is what keeps a lamp from shining through
    /// them). Lights and objects outside every room are not limited.</summary>
    public List<LightRoom> Rooms { get; } = [];

    /// <summary>The first room holding <paramref name="point"/>, or -1.</summary>
    public int RoomOf(Vector3 point)
    {
        for (int i = 0; i < Rooms.Count; i++)
            if (Rooms[i].Contains(point)) return i;
        return -1;
    }
}

/// <summary>A box of world space, minimum corner inclusive, maximum exclusive.</summary>
public readonly record struct LightRoom(string Name, Vector3 Min, Vector3 Max)
{
    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X < Max.X && p.Y >= Min.Y && p.Y < Max.Y && p.Z >= Min.Z && p.Z < Max.Z;
}
