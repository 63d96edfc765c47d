namespace Yukemuri.Engine;

/// <summary>What a pointer position reaches: a UI graphic (and its button, if any) on top, or else a 3D collider.</summary>
public readonly record struct PointerTarget(Graphic? Graphic, Button? Button, BoxCollider? Collider)
{
    public bool IsNothing => Graphic is null && Collider is null;

    public GameObject? Object => Button?.GameObject ?? Graphic?.GameObject ?? Collider?.GameObject;

    /// <summary>A tap here would do something: an interactable button, or a collider with a tap handler.</summary>
    public bool IsTappable
    {
        get
        {
            if (Graphic is not null) return Button is { Interactable: true };
            if (Collider is null) return false;
            // An index loop: the host asks every frame, and a foreach over the interface would allocate.
            var comps = Collider.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is IPointerClickHandler) return true;
            return false;
        }
    }
}
