using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Desktop;

/// <summary>Where the camera stands at each viewpoint of the map, as the camera manager puts it there
/// (its object is a root, so these are its world position and rotation), with the field of view it
/// takes on this screen: for the renderer to search ahead what each view sees. A pose that came out
/// different would only be searched again at its arrival.</summary>
public static class ViewpointPoses
{
    public static IReadOnlyList<(Vector3 Position, Quaternion Rotation, float FieldOfView)> Of(GameContext game)
    {
        if (game.GetSingleton<CameraManager>() is not { } camera) return [];
        var screen = game.Services.Screen;
        bool tall = screen.Height / (float)screen.Width > 1.6f;
        var poses = new List<(Vector3, Quaternion, float)>();
        foreach (var info in camera.CameraPositionInfoes.Values)
        {
            float fov = tall ? info.FOV?[0] ?? 60 : info.iPad_FOV?[0] ?? 49;
            poses.Add((info.Position, Transform.EulerToQuaternion(info.Rotate), fov));
        }
        return poses;
    }
}
