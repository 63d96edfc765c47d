using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// The west face of the whale wall: the panel of numbered lines 「しおふきの じゅんばん」 (the whale's
/// clue) between the two baths, and the bath-day notice over the mandarin bath (the fire-bath and
/// apple clues).
/// </summary>
static class WestBathWhaleWall
{
    static readonly Color Frame = new(0.32f, 0.22f, 0.14f);

    public static void Build(SceneKit k, GameObject root)
    {
        k.Box("NumberLines_Frame", root, new Vector3(-0.067f, -2.40f, -1.00f), new Vector3(0.004f, 0.96f, 0.96f), Frame);
        k.Picture("NumberLines", root, new Vector3(-0.072f, -2.40f, -1.00f), new(0.87f, 0.87f), 90f, WestBath.Pictures + "NumberLines");
        k.Box("OfuroDay_Frame", root, new Vector3(-0.067f, -2.19f, -2.40f), new Vector3(0.004f, 0.705f, 0.517f), Frame);
        k.Box("KakeyuSign_Frame", root, new Vector3(-0.067f, -2.55f, 1.20f), new Vector3(0.004f, 0.20f, 0.44f), Frame);
        k.Picture("KakeyuSign", root, new Vector3(-0.072f, -2.55f, 1.20f), new(0.40f, 0.16f), 90f, WestBath.Pictures + "KakeyuSign");
        k.Picture("OfuroDay", root, new Vector3(-0.072f, -2.19f, -2.40f), new(0.47f, 0.658f), 90f, WestBath.Pictures + "OfuroDay");
    }
}
