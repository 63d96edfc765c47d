using System.Numerics;
using Yukemuri.Engine;
using static Yukemuri.Scene.EastChangingRoomColours;

namespace Yukemuri.Scene;

/// <summary>
/// The two lidded wooden buckets on the floor by the east wall (0.56 across, 0.32 tall) and the logic
/// grids inside them. Each bucket is a ring of staves round an open inside, so that the board on its
/// bottom shows once the lid is off. Lids on at load; the lid lying upside down on the floor, its
/// camera-move targets and every grid cell exist for the bucket manager and the grid judges.
/// </summary>
static class EastChangingRoomBuckets
{
    /// <summary>The buckets' centres stand 0.019 m east and 0.013 m south of the given OkeLeft/OkeRight
    /// cameras' aim, so that each grid with its clues and lid is centred in those pictures on a phone and a tablet.</summary>
    public const float X = 7.652f;
    static readonly float[] Z = [-8.665f, -9.315f];

    /// <summary>Where each lid lies on the floor once lifted, in front of its bucket (and under the OkeHowTo camera).</summary>
    static readonly float[] LidZ = [-8.652f, -9.302f];
    const int Staves = 16;
    const float Radius = 0.28f, Height = 0.32f, Floor = -3.60f;

    public static void Build(SceneKit k, GameObject root)
    {
        var g = k.Group("EastBuckets", root);
        for (int b = 0; b < 2; b++) Bucket(k, g, b);
        // From EastShelf a tap on either bucket zooms to the pair.
        k.Move("EastShelf", "OkeArea", g, new(X, -3.40f, -8.977f), new(0.62f, 0.42f, 1.24f));
    }

    static void Bucket(SceneKit k, GameObject g, int b)
    {
        int n = b + 1;
        var c = new Vector3(X, Floor, Z[b]);
        var bucket = k.Group($"EastBucket{n}", g, c);
        float width = MathF.Tau * Radius / Staves + 0.004f;
        for (int s = 0; s < Staves; s++)
        {
            float a = 360f * s / Staves;
            float r = a * MathF.PI / 180f;
            k.Shape($"EastBucket{n}_Stave{s}", bucket, PrimitiveShape.Box,
                new(MathF.Sin(r) * (Radius - 0.012f), Height / 2, MathF.Cos(r) * (Radius - 0.012f)), new(width, Height, 0.024f), Color.White, new Vector3(0, a, 0), "Images/Scene/" + "WoodPanel").GetRequired<MeshRenderer>()
                .Tiling = new(0.25f, 1f); // one board of the panel texture per stave, its grooves the stave joints
        }
        // Copper hoops as thin bands just outside the staves.
        foreach (var (y, j) in new[] { (0.06f, 0), (0.25f, 1) })
            for (int s = 0; s < Staves; s++)
            {
                float a = 360f * s / Staves, r = a * MathF.PI / 180f;
                k.Shape($"EastBucket{n}_Hoop{j}_{s}", bucket, PrimitiveShape.Box,
                    new(MathF.Sin(r) * (Radius + 0.002f), y, MathF.Cos(r) * (Radius + 0.002f)), new(width, 0.025f, 0.006f), Color.Hex("#B8733E"), new Vector3(0, a, 0));
            }
        // The bottom ends under the logic board (its top 0.03, the board's 0.04): level with it, the two fought for the picture.
        k.Shape($"EastBucket{n}_Bottom", bucket, PrimitiveShape.Cylinder, new(0, 0.015f, 0), new(Radius * 2 - 0.03f, 0.03f, Radius * 2 - 0.03f),
            WoodDark);

        EastChangingRoomLogicGrid.Build(k, bucket, n, new Vector3(X, -3.56f, Z[b]));

        // Close: the lid on top, a disc with a handle bar. Open: the lid upside down on the floor in front.
        var close = k.Group($"OkeManager_Close{n}", bucket, new(0, Height + 0.015f, 0));
        k.Shape($"OkeManager_Close{n}_Disc", close, PrimitiveShape.Cylinder, Vector3.Zero, new(Radius * 2 + 0.01f, 0.03f, Radius * 2 + 0.01f), Color.White,
            texture: EastChangingRoom.Pictures + "LidTop", isStatic: false);
        k.Shape($"OkeManager_Close{n}_Bar", close, PrimitiveShape.Box, new(0, 0.035f, 0), new(0.05f, 0.04f, 0.36f), WoodDark, isStatic: false);

        var open = k.Hidden(k.Group($"OkeManager_Open{n}", g, new(7.05f, -3.59f, LidZ[b])));
        k.Shape($"OkeManager_Open{n}_Disc", open, PrimitiveShape.Cylinder, new(0, 0.005f, 0), new(Radius * 2 + 0.01f, 0.03f, Radius * 2 + 0.01f), Color.White,
            new Vector3(0, 90f, 0), EastChangingRoom.Pictures + "LidRules", isStatic: false);
        // Inside Open: the zoom into the bucket, and (lid 1 only) the zoom onto the rules under the lid.
        k.Move("OkeArea", b == 0 ? "OkeLeft" : "OkeRight", open, new Vector3(X, -3.44f, Z[b]) - open.Transform.LocalPosition,
            new(0.54f, 0.06f, 0.54f));
        if (b == 0) k.Move("OkeArea", "OkeHowTo", open, new(0, 0.01f, 0), new(0.54f, 0.04f, 0.54f));
    }
}
