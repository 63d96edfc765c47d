using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The east changing room's colours, which the staff passage and the lobby share.</summary>
static class EastChangingRoomColours
{
    public static readonly Color Plaster = Color.Hex("#EFE6D2");
    public static readonly Color Wood = Color.Hex("#7A5230");
    public static readonly Color WoodLight = Color.Hex("#C49A6C");
    public static readonly Color WoodDark = Color.Hex("#5C3D26");
    public static readonly Color Brass = Color.Hex("#C9A44C");
    public static readonly Color LampGlow = Color.Hex("#FFE9C0");
    public static readonly Color LampLight = Color.Hex("#FFD9A0");

    /// <summary>The tint of a picture with see-through parts (a clue digit, a number badge, a lock plate): a hair
    /// under full alpha, so it is drawn in the see-through pass after what lies behind it and blends over it.</summary>
    public static readonly Color SeeThrough = Color.White.WithAlpha(0.99f);
}
