namespace Yukemuri.Engine;

/// <summary>A component of a 3D object with a collider that wants to hear about taps on it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick();
}
