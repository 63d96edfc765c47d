using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Navigation;

/// <summary>
/// Close-ups frame their subject: every corner of the subject's meshes and colliders (parts shown
/// later included, such as a key behind a hatch) lands in the 3D view between the header and the
/// item bar, on a tall and on a wide screen, with the fields of view the map gives.
/// </summary>
public class CloseUpFramingTests
{
    public static TheoryData<string, string, string[]> CloseUps()
    {
        var data = new TheoryData<string, string, string[]>();
        (string View, string[] Subject)[] closeUps =
        [
            ("AnimalBtn", ["WestRoom_AnimalBoard", "WestRoom_HorsePanel", "Senmenki_Close"]),
            ("Locker1", ["LockerBank1", "WestRoom_WallCupboard"]),
            ("BottleBox", ["BottleBox_Close", "BottleBox_Item", "BottleBox_BackPanel", "BottleBox_Btn*"]),
            ("EastSaunaTemp", ["EastSauna_GaugeHousing", "EastSauna_GaugeFace", "Stone_Close", "MapBtn"]),
            ("EastFan", ["EastFan_*", "Code_Tap", "EastSocket_Plate", "Block_BoardFrame", "Code_Close"]),
            // The east side's clues and opened states: each read where it is meant to be read.
            ("OkeLeft", ["Logic1_Tap*", "Logic1_RowClue*", "Logic1_ColumnClue*", "Logic1_Close", "Logic1_Block"]),
            ("OkeRight", ["Logic2_Tap*", "Logic2_RowClue*", "Logic2_ColumnClue*", "Logic2_Close", "Logic2_Block"]),
            ("EastSaunaTempBtn", ["EastSauna_PlatesBoard", "EastSauna_Plates"]),
            ("MannerPoster", ["Manner_Board", "Manner_Poster", "Manner_Btn*", "Manner_Open"]),
            ("Bakets", ["Bakets_Tap", "Bakets_Sign"]),
            ("EastBath", ["Apple_Basket", "Apple_Apple", "Handle_Water4_Bag", "Handle_Key"]),
            ("FujiBtn", ["FujiBtn_Panel", "FujiBtn_Btn*"]),
            ("EastFuro1Far", ["EastBath_KawariyuBoard", "Apple_Close_Cover", "Apple_Apple", "Handle_Tap"]),
            ("WoodShelf", ["EastWoodShelf_Number*", "EastWoodShelf_Sign"]),
            ("WoodShelf_Eye", ["EastWoodShelf_Glasses_*", "EastWoodShelf_Number2"]),
            ("WoodShelf_Pants", ["EastWoodShelf_Pants_*", "EastWoodShelf_Number4"]),
            ("WoodShelf_Socks", ["EastWoodShelf_Socks_*", "EastWoodShelf_Number5"]),
            ("WoodShelf_Watch", ["EastWoodShelf_Watch_*", "EastWoodShelf_Number6"]),
            ("WoodShelf_T", ["EastWoodShelf_Shirt_*", "EastWoodShelf_Number8"]),
            ("Mark", ["Block_Key", "Block_Map"]),
            ("DollGreen", ["DollGreen_Head", "DollGreen_HandL", "DollGreen_Camera"]),
            ("DollBlue", ["BlueDoll"]),
        ];
        foreach (var shape in new[] { "phone", "tablet" })
            foreach (var (view, subject) in closeUps)
                data.Add(shape, view, subject);
        return data;
    }

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void A_close_up_shows_all_of_its_subject_between_the_header_and_the_item_bar(string shape, string view, string[] subject) =>
        AssertFramed(shape, view, subject);

    /// <summary>Stands at <paramref name="view"/> on a screen of <paramref name="shape"/> and fails unless every corner
    /// of <paramref name="subject"/> lands between the header and the item bar.</summary>
    internal static void AssertFramed(string shape, string view, string[] subject)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition(view));
        game.Frame();
        game.Context.Ui.Layout();
        float top = game.Context.Ui.RectOf(game.Find("GameHeader"))!.Value.YMax;
        float bottom = game.Context.Ui.RectOf(game.Find("ItemBar"))!.Value.Y;
        var screen = game.Context.Services.Screen;
        var cam = Camera.Main(game.Context)!;

        var outside = new List<string>();
        foreach (var (name, corner) in Corners(game.Context, subject))
        {
            var p = cam.WorldToScreenPoint(corner, screen);
            if (p is not { } q || q.X < 0 || q.X > screen.Width || q.Y < top || q.Y > bottom)
                outside.Add($"{name} at {p}");
        }
        Assert.True(outside.Count == 0, $"{view} on a {shape} (view {top:0}-{bottom:0}): " + string.Join(", ", outside.Distinct().Take(8)));
    }

    /// <summary>World corners of the meshes and colliders under each subject object ("Prefix*" names all
    /// objects so named). A named object counts even while hidden; below it, hidden parts do not.</summary>
    static IEnumerable<(string, Vector3)> Corners(GameContext ctx, string[] subject)
    {
        var roots = subject.SelectMany(n => n.EndsWith('*')
            ? ctx.AllObjects().Where(o => o.Name.StartsWith(n[..^1], StringComparison.Ordinal))
            : [ctx.FindRequired(n)]);
        foreach (var root in roots)
        {
            var stack = new Stack<Transform>([root.Transform]);
            while (stack.Count > 0)
            {
                var t = stack.Pop();
                if (t != root.Transform && !t.GameObject.ActiveSelf) continue;
                foreach (var child in t.Children) stack.Push(child);
                if (t.GameObject.GetComponent<BoxCollider>() is { } box)
                    foreach (var c in UnitCorners(0.5f))
                        yield return (t.GameObject.Name, Vector3.Transform(box.Center + box.Size * c, t.WorldMatrix));
                if (t.GameObject.GetComponent<MeshRenderer>() is { } mesh)
                    foreach (var c in UnitCorners(mesh.Shape == PrimitiveShape.Quad ? 0f : 0.5f))
                        yield return (t.GameObject.Name, Vector3.Transform(c, t.WorldMatrix));
            }
        }
    }

    static IEnumerable<Vector3> UnitCorners(float depth)
    {
        for (int i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -depth : depth);
    }
}
