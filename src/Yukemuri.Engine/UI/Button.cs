namespace Yukemuri.Engine;

/// <summary>Clicked by a press and a release over it. A button that is not interactable is drawn
/// dimmed and does nothing when tapped (its graphic still takes the tap).</summary>
public sealed class Button : Component
{
    readonly List<Action> listeners = [];

    public bool Interactable { get => interactable; set => Set(ref interactable, value); }
    bool interactable = true;

    public void AddListener(Action onClick) => listeners.Add(onClick);
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Runs the click listeners if the button can be clicked now; true when it was.</summary>
    public bool Click()
    {
        if (!Interactable || !Enabled || !GameObject.ActiveInHierarchy) return false;
        // A listener may add or remove listeners; run the ones present at the click.
        for (int i = 0, n = listeners.Count; i < n && i < listeners.Count; i++) listeners[i]();
        return true;
    }
}
