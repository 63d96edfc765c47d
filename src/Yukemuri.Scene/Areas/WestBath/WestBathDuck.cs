using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>The small rubber ducks of the west bath hall.</summary>
static class WestBathDuck
{
    /// <summary>A duck facing <paramref name="yaw"/>, its centre at <paramref name="centre"/>.</summary>
    public static GameObject Build(SceneKit k, string name, GameObject parent, Vector3 centre, float yaw, Color body)
    {
        var duck = k.Group(name, parent, centre, new Vector3(0f, yaw, 0f));
        k.Sphere(name + "_Body", duck, new Vector3(0f, -0.015f, -0.005f), new Vector3(0.09f, 0.07f, 0.12f), body);
        k.Sphere(name + "_Head", duck, new Vector3(0f, 0.03f, 0.03f), new Vector3(0.06f, 0.06f, 0.06f), body);
        var beak = new Vector3(0.025f, 0.01f, 0.025f);
        k.Prop(name + "_Beak", duck, Beak.Make(beak), new Vector3(0f, 0.027f, 0.065f), beak, new Color(0.95f, 0.45f, 0.1f));
        return duck;
    }
}
