using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The tall cupboard 「用具入れ」 beside bank 2 (locker 21): the cotton-swab fixture's
/// Menbou_Close (door shut, with the ★ card and the zoom onto it), Menbou_Open (door opened
/// 95 degrees about its right edge) and Menbou_Item (the milk bottle "Bottle3" inside).
/// </summary>
static class WestChangingRoomToolCupboard
{
    const float X0 = -6.03f, X1 = -5.58f, Y0 = -3.60f, Y1 = -1.80f, Front = -10.55f, Back = -11.05f;

    public static void Build(SceneKit k, GameObject root)
    {
        var c = k.Group("WestRoom_ToolCupboard", root);
        var wood = SceneKit.Textures + "WoodPanel";
        k.Span("WestRoom_ToolCupboard_Back", c, new(X0, Y0, Back), new(X1, Y1, Back + 0.02f), Inside);
        k.Span("WestRoom_ToolCupboard_SideW", c, new(X0, Y0, Back), new(X0 + 0.02f, Y1, Front), Textured, wood, TextureRepeat.Metres(0.6f));
        k.Span("WestRoom_ToolCupboard_SideE", c, new(X1 - 0.02f, Y0, Back), new(X1, Y1, Front), Textured, wood, TextureRepeat.Metres(0.6f));
        k.Span("WestRoom_ToolCupboard_Top", c, new(X0, Y1 - 0.02f, Back), new(X1, Y1, Front), Textured, wood);
        k.Span("WestRoom_ToolCupboard_Plinth", c, new(X0, Y0, Back), new(X1, -3.52f, Front), WoodDeep);
        foreach (var (y, n) in new[] { (-3.20f, 0), (-2.40f, 1) })
            k.Span($"WestRoom_ToolCupboard_Shelf{n}", c, new(X0 + 0.02f, y - 0.02f, Back), new(X1 - 0.02f, y, Front - 0.02f), Wood);
        k.Span("WestRoom_ToolCupboard_Broom", c, new(-5.70f, -3.52f, -10.95f), new(-5.68f, -2.42f, -10.93f), Color.Hex("#B08850"));
        k.Span("WestRoom_ToolCupboard_Bucket", c, new(-5.95f, -2.40f, -10.95f), new(-5.80f, -2.25f, -10.80f), Color.Hex("#5E88B8"));

        var shut = k.Group("Menbou_Close", c);
        Door(k, shut, "Menbou_Close", Vector3.Zero);
        k.Move("Locker2", "Locker2-Msg2", shut, new(-5.805f, -2.408f, -10.52f), new(0.236f, 0.29f, 0.03f));

        var open = k.Group("Menbou_Open", c);
        var hinge = k.Group("Menbou_Hinge", open, new(X0, 0f, Front), new(0f, -95f, 0f));
        Door(k, hinge, "Menbou_Open", new Vector3(-X0, 0f, -Front));
        open.SetActive(false);

        var bottle = k.Pickup(k.Group("Menbou_Item", c, new(-5.805f, -3.10f, -10.75f)), "Bottle3", "Locker2", new(0.20f, 0.30f, 0.20f));
        WestChangingRoomBottles.Standing(k, bottle.GameObject, "Menbou_ItemBottle", new(0f, -0.10f, 0f), WestChangingRoomBottles.RingGreen, full: false, height: 0.19f);
        bottle.GameObject.SetActive(false);
    }

    /// <summary>The door leaf, its label and the ★ card; <paramref name="shift"/> moves world coordinates into the hinge's frame.</summary>
    static void Door(SceneKit k, GameObject parent, string p, Vector3 shift)
    {
        float cx = (X0 + X1) / 2f;
        k.Box(p + "_Leaf", parent, shift + new Vector3(cx, (Y0 + 0.08f + Y1) / 2f, Front + 0.01f), new(X1 - X0, Y1 - Y0 - 0.08f, 0.02f), Textured,
            SceneKit.Textures + "WoodPanel", TextureRepeat.Times(1f, 3f));
        k.Picture(p + "_Label", parent, shift + new Vector3(cx, -1.98f, Front + 0.0205f), new(0.30f, 0.12f), 180f,
            WestChangingRoom.Pictures + "CupboardLabel");
        // A little above the close-up's eye line and small enough to show whole over a tablet's item bar at Locker2-Msg2.
        k.Picture(p + "_StarCard", parent, shift + new Vector3(cx, -2.408f, Front + 0.0215f), new(0.216f, 0.27f), 180f,
            WestChangingRoom.Pictures + "StarCard");
        k.Box(p + "_Knob", parent, shift + new Vector3(X1 - 0.05f, -2.75f, Front + 0.03f), new(0.02f, 0.10f, 0.02f), WoodDeep);
    }
}
