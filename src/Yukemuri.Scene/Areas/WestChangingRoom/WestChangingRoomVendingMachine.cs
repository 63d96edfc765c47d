using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The milk vending machine against the east wall, over the passage hole. Otsuri_Close is the
/// machine at rest with every working part (coin slot, change lever, drink buttons, the claw
/// in its seven places, the bottles, the zooms into Machine, MachineBtn and MachineGet);
/// Otsuri_Obj1..3 are the machine on its way south and Otsuri_Open the machine 0.80 m south
/// with the zoom into the hole behind it; each of these carries the whole machine as it looks by
/// then (the drink bought, the claw parked), without the working parts' colliders.
/// </summary>
static class WestChangingRoomVendingMachine
{
    const float Front = -3.10f, Inner = -2.90f, Back = -2.40f, North = -6.99f, South = -7.89f;
    const float WinLow = -2.50f, WinHigh = -1.98f, WinN = -7.18f, WinS = -7.82f, Top = -1.75f;

    // The outlet flap and its tray: high enough that the drink lying in it shows above the item bar at
    // Machine, where the claw's window must show too.
    public const float OutletLow = -3.10f, OutletHigh = -2.87f, OutletN = -7.20f, OutletS = -7.70f, TrayTop = -3.06f;

    static readonly (int Idx, float Z, float Y, Color Face)[] Drinks =
    [
        (2, -7.45f, -2.62f, Color.Hex("#EAF2FA")), (3, -7.30f, -2.62f, Color.Hex("#B8865A")),
        (4, -7.45f, -2.76f, Color.Hex("#F3D35A")), (5, -7.30f, -2.76f, Color.Hex("#F2A3B8")),
    ];
    static readonly Vector3 DrinkButton = new(0.10f, 0.05f, 0.02f), Lever = new(0.05f, 0.09f, 0.02f);
    static readonly Vector2 DrinkFace = new(0.085f, 0.038f), LeverFace = new(0.03f, 0.07f);
    static readonly Vector3 LeverAt = new(-3.11f, -2.70f, -7.12f), SlotAt = new(-3.105f, -2.48f, -7.12f);
    static readonly Color LeverFaceColour = Color.Hex("#E3E6EA");

    public static void Build(SceneKit k, GameObject root)
    {
        var rest = k.Group("Otsuri_Close", root);
        Shell(k, rest, "Otsuri_Close");
        Parts(k, rest);
        for (int step = 1; step <= 4; step++)
        {
            var name = step < 4 ? $"Otsuri_Obj{step}" : "Otsuri_Open";
            var moved = k.Group(name, root, new(0f, 0f, -0.20f * step));
            Shell(k, moved, name);
            Dressing(k, moved, name);
            if (step == 4)
                k.Move("MachineFront", "WestSeacret", moved, new(-2.34f, -2.65f, -7.44f + 0.80f), new(0.12f, 1.90f, 0.60f));
            moved.SetActive(false);
        }
    }

    /// <summary>The cabinet, its pictures and the window; every step of the slide shows one of these.</summary>
    static void Shell(SceneKit k, GameObject parent, string p)
    {
        var enamel = Cream;
        k.Span(p + "_Body", parent, new(Inner, -3.60f, South), new(Back, Top, North), enamel);
        k.Span(p + "_Lower", parent, new(Front, -3.60f, South), new(Inner, WinLow, North), enamel);
        k.Span(p + "_Upper", parent, new(Front, WinHigh, South), new(Inner, Top, North), enamel);
        k.Span(p + "_StileS", parent, new(Front, WinLow, South), new(Inner, WinHigh, WinS), enamel);
        k.Span(p + "_StileN", parent, new(Front, WinLow, WinN), new(Inner, WinHigh, North), enamel);
        k.Picture(p + "_Front", parent, new(Front - 0.0006f, (-3.60f + WinLow) / 2f, (South + North) / 2f), new(0.90f, 1.10f), 90f,
            WestChangingRoom.Pictures + "MachineFront");
        k.Picture(p + "_Back", parent, new(Inner - 0.0006f, (WinLow + WinHigh) / 2f, (WinS + WinN) / 2f), new(0.64f, 0.52f), 90f,
            WestChangingRoom.Pictures + "MachineBack");
        k.Span(p + "_Shelf", parent, new(Front, WinLow, WinS), new(Inner, WinLow + 0.05f, WinN), Steel);
        k.Span(p + "_TopBoard", parent, new(Front - 0.02f, Top, South), new(Back, Top + 0.22f, North), Textured, SceneKit.Textures + "WoodDark");
        k.Picture(p + "_TopBoardFace", parent, new(Front - 0.0206f, Top + 0.11f, (South + North) / 2f), new(0.88f, 0.20f), 90f,
            WestChangingRoom.Pictures + "MachineTopBoard");
        k.Span(p + "_Tray", parent, new(Front - 0.07f, TrayTop - 0.01f, OutletS), new(Front, TrayTop, OutletN), Steel);
        k.Span(p + "_Flap", parent, new(Front - 0.006f, OutletLow, OutletS), new(Front, OutletHigh, OutletN), Color.Hex("#4A4F55"));
    }

    /// <summary>What the machine at rest shows besides its cabinet, as the sliding frames carry it: the
    /// glass, the rail with the claw parked, the drink buttons, the change lever and the coin slot.</summary>
    static void Dressing(SceneKit k, GameObject parent, string p)
    {
        k.Picture(p + "_Glass", parent, new(Front + 0.005f, (WinLow + WinHigh) / 2f, (WinS + WinN) / 2f), new(0.64f, 0.52f), 90f,
            null, Glass, isStatic: false);
        Rail(k, parent, p);
        Arm(k, parent, p + "_Arm", -2.05f, -7.75f, holding: false, closed: false);
        foreach (var (idx, z, y, face) in Drinks)
            ButtonLook(k, parent, $"{p}_Btn{idx}", new(-3.11f, y, z), DrinkButton, Porcelain, DrinkFace, face);
        ButtonLook(k, parent, p + "_Btn1", LeverAt, Lever, Steel, LeverFace, LeverFaceColour);
        SlotPlate(k, k.Group(p + "_Slot", parent, SlotAt), p + "_Slot");
    }

    static void Rail(SceneKit k, GameObject parent, string p) =>
        k.Span(p + "_Rail", parent, new(-3.03f, -2.015f, WinS + 0.02f), new(-2.97f, -1.995f, WinN - 0.02f), Steel);

    static void SlotPlate(SceneKit k, GameObject slot, string p)
    {
        k.Box(p + "Plate", slot, Vector3.Zero, new(0.01f, 0.09f, 0.05f), Steel);
        k.Box(p + "Hole", slot, new(-0.0052f, 0f, 0f), new(0.001f, 0.05f, 0.006f), Dark);
    }

    /// <summary>The claw on its rail at height <paramref name="y"/> over <paramref name="z"/>, open or closed, with or without the bottle.</summary>
    static GameObject Arm(SceneKit k, GameObject parent, string name, float y, float z, bool holding, bool closed)
    {
        var a = k.Group(name, parent, new(-3.00f, y, z));
        float rod = -2.00f - y;
        k.Box($"{name}_Carriage", a, new(0f, rod, 0f), new(0.05f, 0.03f, 0.05f), Dark);
        k.Box($"{name}_Rod", a, new(0f, rod / 2f, 0f), new(0.01f, rod, 0.01f), Steel);
        k.Box($"{name}_Head", a, Vector3.Zero, new(0.06f, 0.015f, 0.03f), Dark);
        float spread = closed ? 0.026f : 0.04f;
        k.Box($"{name}_FingerA", a, new(0f, -0.03f, spread), new(0.01f, 0.05f, 0.008f), Steel);
        k.Box($"{name}_FingerB", a, new(0f, -0.03f, -spread), new(0.01f, 0.05f, 0.008f), Steel);
        if (holding) WestChangingRoomBottles.Standing(k, a, $"{name}_Bottle", new(0f, -0.18f, 0f), WestChangingRoomBottles.RingRed, full: true, height: 0.16f);
        return a;
    }

    /// <summary>A drink button or the lever as <see cref="SceneKit.Button"/> draws it, without its collider: turned to face west.</summary>
    static void ButtonLook(SceneKit k, GameObject parent, string name, Vector3 at, Vector3 size, Color body, Vector2 faceSize, Color face)
    {
        var go = k.Group(name, parent, at, new(0f, -90f, 0f));
        k.Box(name + "_Body", go, Vector3.Zero, size, body);
        k.Picture(name + "_S0", go, new(0f, 0f, size.Z * 0.5f + 0.0012f), faceSize, 180f, null, face);
    }

    static void Parts(SceneKit k, GameObject rest)
    {
        k.Picture("Otsuri_Close_Glass", rest, new(Front + 0.005f, (WinLow + WinHigh) / 2f, (WinS + WinN) / 2f), new(0.64f, 0.52f), 90f,
            null, Glass, isStatic: false);
        Rail(k, rest, "Machine");
        WestChangingRoomBottles.Standing(k, rest, "Machine_Before", new(-3.00f, WinLow + 0.05f, -7.50f), WestChangingRoomBottles.RingRed, full: true, height: 0.16f);

        (float Z, float Y, bool Holding, bool Closed)[] arm =
        [
            (-7.75f, -2.05f, false, false), (-7.50f, -2.05f, false, false), (-7.50f, -2.30f, false, true),
            (-7.50f, -2.05f, true, true), (-7.25f, -2.05f, true, true), (-7.25f, -2.30f, true, true), (-7.25f, -2.05f, false, false),
        ];
        for (int i = 0; i < arm.Length; i++)
        {
            var (z, y, holding, closed) = arm[i];
            Arm(k, rest, $"Machine_Arm{i}", y, z, holding, closed).SetActive(i == 0);
        }

        foreach (var (idx, z, y, face) in Drinks)
            k.Button($"Otsuri_Btn{idx}", rest, new(-3.11f, y, z), new(0f, -90f, 0f), DrinkButton, Porcelain, [null], DrinkFace, face);
        k.Button("Otsuri_Btn1", rest, LeverAt, new(0f, -90f, 0f), Lever, Steel, [null], LeverFace, LeverFaceColour);

        var slot = k.Group("Machine_Tap", rest, SlotAt);
        k.Collider(slot, new Vector3(0.04f, 0.10f, 0.06f));
        SlotPlate(k, slot, "Machine_Slot");
        var coin = k.Cylinder("Machine_Coin", rest, new(-3.113f, -2.462f, -7.12f), new(0.0226f, 0.0017f, 0.0226f), Color.Hex("#C8C9C4"),
            new(0f, 0f, 90f));
        coin.SetActive(false);

        // The collider stands on the tray rather than reaching into it, so that it shows over the item bar at MachineGet on a tablet.
        var after = k.Pickup(k.Group("Machine_After", rest, new(-3.12f, TrayTop + 0.035f, -7.45f)), "Bottle2_1", "MachineGet", new(0.20f, 0.08f, 0.20f), new(0, 0.01f, 0));
        var lying = WestChangingRoomBottles.Standing(k, after.GameObject, "Machine_AfterBottle", new(0f, -0.003f, -0.09f), WestChangingRoomBottles.RingRed, full: true);
        lying.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        after.GameObject.SetActive(false);

        // Over the whole machine and the buttons standing proud of its front.
        k.Move("MachineFront", "Machine", rest, new(-2.765f, -2.675f, -7.44f), new(0.73f, 1.85f, 0.90f));
        k.Move("Machine", "MachineBtn", rest, new(-3.13f, -2.62f, -7.28f), new(0.06f, 0.42f, 0.50f));
        // The outlet flap and its label under it.
        k.Move("Machine", "MachineGet", rest, new(-3.14f, (OutletLow + OutletHigh) / 2f - 0.02f, (OutletS + OutletN) / 2f),
            new(0.08f, OutletHigh - OutletLow + 0.06f, OutletN - OutletS + 0.02f));
    }
}
