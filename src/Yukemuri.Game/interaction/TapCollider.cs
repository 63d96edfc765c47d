using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// Base of every tappable 3D object. Its box collider is enabled only while the camera stands
/// at <see cref="EnableCameraPositionName"/> (or always, for "Any"), checked every frame, so an
/// object reacts only where it is meant to be used. Subclasses override <see cref="OnTap"/> only.
/// </summary>
public abstract class TapCollider : Component, IPointerClickHandler
{
    public string? EnableCameraPositionName;

    BoxCollider? box;

    protected sealed override void Start()
    {
        box = GameObject.GetComponent<BoxCollider>();
        Refresh();
    }

    protected sealed override void Update() => Refresh();

    void Refresh()
    {
        if (box is null) return;
        var camera = Context.GetSingleton<CameraManager>();
        box.Enabled = EnableCameraPositionName == CameraManager.AnyName
            || (camera is not null && EnableCameraPositionName == camera.CurrentPositionName);
    }

    public void OnPointerClick() => OnTap();

    protected virtual void OnTap() { }
}
