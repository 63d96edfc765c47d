using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The milk vending machine against the east wall, over the passage hole. Otsuri_Close is the
/// machine at rest with every working part (coin slot, change lever, drink buttons, the claw
/// in its seven places, the bottles, the zooms into Machine, MachineBtn and MachineGet);
/// Otsuri_Obj1..3 are the machine on its way south and Otsuri_Open the machine 0.80 m south
/// with the zoom into the hole behind it.
/// </summary>
static class WestChangingRoomVendingMachine
{
    const float Front = -3.10f, Inner = -2.90f, Back = -2.40f, North = -6.99f, South = -7.89f;
    const float WinLow = -2.50f, WinHigh = -1.98f, WinN = -7.18f, WinS = -7.82f, Top = -1.75f;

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
        k.Span(p + "_Tray", parent, new(Front - 0.07f, -3.345f, -7.70f), new(Front, -3.335f, -7.20f), Steel);
        k.Span(p + "_Flap", parent, new(Front - 0.006f, -3.42f, -7.70f), new(Front, -3.15f, -7.20f), Color.Hex("#4A4F55"));
    }

    static void Parts(SceneKit k, GameObject rest)
    {
        k.Picture("Otsuri_Close_Glass", rest, new(Front + 0.005f, (WinLow + WinHigh) / 2f, (WinS + WinN) / 2f), new(0.64f, 0.52f), 90f,
            null, Glass, isStatic: false);
        k.Span("Machine_Rail", rest, new(-3.03f, -2.015f, WinS + 0.02f), new(-2.97f, -1.995f, WinN - 0.02f), Steel);
        WestChangingRoomBottles.Standing(k, rest, "Machine_Before", new(-3.00f, WinLow + 0.05f, -7.50f), WestChangingRoomBottles.RingRed, full: true, height: 0.16f);

        (float Z, float Y, bool Holding, bool Closed)[] arm =
        [
            (-7.75f, -2.05f, false, false), (-7.50f, -2.05f, false, false), (-7.50f, -2.30f, false, true),
            (-7.50f, -2.05f, true, true), (-7.25f, -2.05f, true, true), (-7.25f, -2.30f, true, true), (-7.25f, -2.05f, false, false),
        ];
        for (int i = 0; i < arm.Length; i++)
        {
            var (z, y, holding, closed) = arm[i];
            var a = k.Group($"Machine_Arm{i}", rest, new(-3.00f, y, z));
            float rod = -2.00f - y;
            k.Box($"Machine_Arm{i}_Carriage", a, new(0f, rod, 0f), new(0.05f, 0.03f, 0.05f), Dark);
            k.Box($"Machine_Arm{i}_Rod", a, new(0f, rod / 2f, 0f), new(0.01f, rod, 0.01f), Steel);
            k.Box($"Machine_Arm{i}_Head", a, Vector3.Zero, new(0.06f, 0.015f, 0.03f), Dark);
            float spread = closed ? 0.026f : 0.04f;
            k.Box($"Machine_Arm{i}_FingerA", a, new(0f, -0.03f, spread), new(0.01f, 0.05f, 0.008f), Steel);
            k.Box($"Machine_Arm{i}_FingerB", a, new(0f, -0.03f, -spread), new(0.01f, 0.05f, 0.008f), Steel);
            if (holding) WestChangingRoomBottles.Standing(k, a, $"Machine_Arm{i}_Bottle", new(0f, -0.18f, 0f), WestChangingRoomBottles.RingRed, full: true, height: 0.16f);
            a.SetActive(i == 0);
        }

        (int Idx, float Z, float Y, Color Face)[] drinks =
        [
            (2, -7.45f, -2.62f, Color.Hex("#EAF2FA")), (3, -7.30f, -2.62f, Color.Hex("#B8865A")),
            (4, -7.45f, -2.76f, Color.Hex("#F3D35A")), (5, -7.30f, -2.76f, Color.Hex("#F2A3B8")),
        ];
        foreach (var (idx, z, y, face) in drinks)
            k.Button($"Otsuri_Btn{idx}", rest, new(-3.11f, y, z), new(0f, -90f, 0f), new(0.10f, 0.05f, 0.02f), Porcelain, [null], new(0.085f, 0.038f),
                face);
        k.Button("Otsuri_Btn1", rest, new(-3.11f, -2.70f, -7.12f), new(0f, -90f, 0f), new(0.05f, 0.09f, 0.02f), Steel, [null], new(0.03f, 0.07f),
            Color.Hex("#E3E6EA"));

        var slot = k.Group("Machine_Tap", rest, new(-3.105f, -2.48f, -7.12f));
        k.Collider(slot, new Vector3(0.04f, 0.10f, 0.06f));
        k.Box("Machine_SlotPlate", slot, Vector3.Zero, new(0.01f, 0.09f, 0.05f), Steel);
        k.Box("Machine_SlotHole", slot, new(-0.0052f, 0f, 0f), new(0.001f, 0.05f, 0.006f), Dark);
        var coin = k.Cylinder("Machine_Coin", rest, new(-3.113f, -2.462f, -7.12f), new(0.0226f, 0.0017f, 0.0226f), Color.Hex("#C8C9C4"),
            new(0f, 0f, 90f));
        coin.SetActive(false);

        var after = k.Pickup(k.Group("Machine_After", rest, new(-3.12f, -3.30f, -7.45f)), "Bottle2_1", "MachineGet", new(0.20f, 0.10f, 0.20f));
        var lying = WestChangingRoomBottles.Standing(k, after.GameObject, "Machine_AfterBottle", new(0f, -0.003f, -0.09f), WestChangingRoomBottles.RingRed, full: true);
        lying.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        after.GameObject.SetActive(false);

        // Over the whole machine and the buttons standing proud of its front.
        k.Move("MachineFront", "Machine", rest, new(-2.765f, -2.675f, -7.44f), new(0.73f, 1.85f, 0.90f));
        k.Move("Machine", "MachineBtn", rest, new(-3.13f, -2.62f, -7.28f), new(0.06f, 0.42f, 0.50f));
        // The outlet and the plain panel above it up to the buttons, so the tap's centre stays above the item bar.
        k.Move("Machine", "MachineGet", rest, new(-3.14f, -3.15f, -7.45f), new(0.08f, 0.58f, 0.52f));
    }
}
