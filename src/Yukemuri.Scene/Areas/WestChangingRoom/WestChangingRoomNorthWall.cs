using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.WestChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The north wall: the washstand with the cotton-swab equation (Menbou), the animal poster,
/// the TV with its three screen layers, the animal-proverb board (AnimalBtn, Uma and the horse
/// cover of the washbasin buttons), the glass bath door (WestDoor), and the WestSink and
/// RoomStart zooms onto them.
/// </summary>
static class WestChangingRoomNorthWall
{
    const float Wall = -6.30f;

    /// <summary>0.15 m under the level design's -1.25, so that the TV's tap is in view from WestSink on a tablet.</summary>
    const float TvY = -1.38f;

    public static void Build(SceneKit k, GameObject root)
    {
        Washstand(k, root);
        SwabEquation(k, root);
        Poster(k, root);
        Television(k, root);
        WestChangingRoomAnimalBoard.Build(k, root);
        WestChangingRoomBathDoor.Build(k, root);
        var z = k.Group("WestRoom_SinkZooms", root);
        k.Move("WestSink", "AnimalPoster", z, new(-7.40f, -1.425f, -6.33f), new(1.00f, 0.75f, 0.04f));
        k.Move("WestSink", "Menbou", z, new(-7.35f, -2.72f, -6.52f), new(0.70f, 0.12f, 0.40f));
        // The TV and its bracket down to the board: from WestSink the TV alone sits under the header on a tablet.
        k.Move("WestSink", "TV", z, new(-5.80f, -1.54f, -6.37f), new(0.66f, 0.64f, 0.06f));
        k.Move("WestSink", "AnimalBtn", z, new(-5.80f, -2.35f, -6.37f), new(0.90f, 0.90f, 0.06f));
    }

    static void Washstand(SceneKit k, GameObject root)
    {
        var w = k.Group("WestRoom_Washstand", root);
        k.Span("WestRoom_Counter", w, new(-8.30f, -2.80f, -6.85f), new(-6.50f, -2.75f, Wall), Textured, SceneKit.Textures + "TileWhite",
            TextureRepeat.Every(0.15f));
        k.Span("WestRoom_CounterFront", w, new(-8.30f, -2.84f, -6.86f), new(-6.50f, -2.75f, -6.84f), WoodDeep);
        k.Span("WestRoom_CounterBase", w, new(-8.25f, -3.60f, -6.78f), new(-6.55f, -2.80f, Wall), Textured, SceneKit.Textures + "WoodPanel",
            TextureRepeat.Every(0.5f));
        foreach (var (x, n) in new[] { (-8.00f, 0), (-6.80f, 1) })
        {
            var bowl = new Vector3(0.38f, 0.02f, 0.32f);
            k.Prop($"WestRoom_Basin{n}", w, Vessels.Bowl(bowl), new(x, -2.74f, -6.58f), bowl, Porcelain);
            k.Prop($"WestRoom_Faucet{n}", w, PropKit.Shared("WestFaucet", () => Fittings.Faucet(-Vector3.UnitZ, 0.14f, 0.12f)), new(x, -2.75f, -6.36f), Steel);
        }
        k.Span("WestRoom_MirrorFrame", w, new(-8.28f, -2.70f, Wall - 0.012f), new(-6.52f, -1.93f, Wall), WoodDeep);
        k.Picture("WestRoom_Mirror", w, new(-7.40f, -2.315f, Wall - 0.0125f), new(1.70f, 0.71f), 0f, SceneKit.Textures + "Glass", Mirror);
    }

    static void SwabEquation(SceneKit k, GameObject root)
    {
        var m = k.Group("WestRoom_SwabCounter", root);
        k.Box("Menbou_Towel", m, new(-7.40f, -2.748f, -6.52f), new(0.50f, 0.004f, 0.20f), Textured, WestChangingRoom.Pictures + "SwabTowel");
        const float y = -2.743f;
        // Seven-segment places of a figure 0.09 tall and 0.05 wide, centred on (x, -6.52).
        void Figure(string name, float x, string segments)
        {
            foreach (char s in segments)
            {
                var (dx, dz, along) = s switch
                {
                    'a' => (0f, 0.045f, true),
                    'g' => (0f, 0f, true),
                    'd' => (0f, -0.045f, true),
                    'b' => (0.025f, 0.0225f, false),
                    'c' => (0.025f, -0.0225f, false),
                    'e' => (-0.025f, -0.0225f, false),
                    'f' => (-0.025f, 0.0225f, false),
                    'u' => (0f, 0.012f, true),
                    'l' => (0f, -0.012f, true),
                    _ => throw new ArgumentOutOfRangeException(nameof(segments)),
                };
                WestChangingRoomRackItems.SwabModel(k, m, $"{name}_{s}", new(x + dx, y, -6.52f + dz), along ? 0f : 90f, along ? 0.042f : 0.038f);
            }
        }
        Figure("Menbou_Five", -7.54f, "afgcd");
        Figure("Menbou_Minus", -7.47f, "g");
        Figure("Menbou_Two", -7.40f, "abged");
        Figure("Menbou_Equals", -7.33f, "ul");
        Figure("Menbou_Eight", -7.26f, "abcdefg");

        // The two places a swab can be laid: the 5's lower-left stroke and across the minus.
        (string Name, Vector3 At, float Yaw)[] places =
        [
            ("Menbou_Tap1", new(-7.565f, -2.745f, -6.535f), 90f),
            ("Menbou_Tap2", new(-7.47f, -2.745f, -6.52f), 90f),
        ];
        foreach (var (name, at, yaw) in places)
        {
            var place = k.Group(name, m, at);
            k.Collider(place, new Vector3(0.05f, 0.02f, 0.05f));
            var obj = k.Group(name + "_Obj", place);
            WestChangingRoomRackItems.SwabModel(k, obj, name + "_Swab", new(0f, 0.002f, 0f), yaw, 0.038f);
            obj.SetActive(false);
        }

        var bottle = k.Pickup(k.Group("Bottle1", m, new(-7.165f, -2.65f, -6.50f)), "Bottle1", "Menbou", new(0.08f, 0.20f, 0.08f));
        WestChangingRoomBottles.Standing(k, bottle.GameObject, "Bottle1_Model", new(0f, -0.10f, 0f), WestChangingRoomBottles.RingBlue, full: false);
    }

    static void Poster(SceneKit k, GameObject root)
    {
        // Hung 10 cm above its first place, so that its foot shows over a tablet's item bar at AnimalPoster.
        k.Span("WestRoom_PosterFrame", root, new(-7.90f, -1.800f, Wall - 0.008f), new(-6.90f, -1.050f, Wall), CrateRed);
        k.Picture("WestRoom_AnimalPoster", root, new(-7.40f, -1.425f, Wall - 0.0085f), new(0.96f, 0.72f), 0f,
            WestChangingRoom.Pictures + "AnimalPoster");
    }

    static void Television(SceneKit k, GameObject root)
    {
        var tv = k.Group("WestRoom_TV", root);
        k.Span("WestRoom_TVBracket", tv, new(-5.84f, -1.86f, -6.33f), new(-5.76f, TvY - 0.05f, Wall), Dark);
        k.Box("WestRoom_TVBody", tv, new(-5.80f, TvY, -6.327f), new(0.64f, 0.41f, 0.054f), Color.Hex("#2B2B2E"));
        // Three screen layers 2 mm apart: the base screen, the 2/3 text in front of it, the shower picture in front of that.
        (string Name, float Z, string Picture, bool Shown)[] layers =
        [
            ("Tsubo_Close", -6.356f, "TvBase", true),
            ("Uma_Open", -6.358f, "Tv23", false),
            ("Tsubo_Open", -6.360f, "TvShower", false),
        ];
        foreach (var (name, z, picture, shown) in layers)
        {
            var screen = k.Picture(name, tv, new(-5.80f, TvY, z), new(0.58f, 0.348f), 0f, WestChangingRoom.Pictures + picture, unlit: true,
                isStatic: false);
            screen.SetActive(shown);
        }
    }
}
