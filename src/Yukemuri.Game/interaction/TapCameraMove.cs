namespace Yukemuri.Game;

/// <summary>Tapping zooms the camera to another viewpoint.</summary>
public class TapCameraMove : TapCollider
{
    public string? MovePositionName;

    protected override void OnTap() => CameraManager.Instance.ChangeCameraPosition(MovePositionName);
}
