using System.Collections;

namespace Yukemuri.Engine;

/// <summary>Behaviour attached to a scene object. Start runs once before the first frame
/// (ordered by <see cref="StartOrder"/>); Update runs every frame while the object is shown.</summary>
public abstract class Component
{
    GameObject? gameObject;
    bool startRan;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;
    public GameContext Context => GameObject.Context;
    public bool Enabled { get => enabled; set => Set(ref enabled, value); }
    bool enabled = true;

    /// <summary>Lower starts first; equal values start in the order the components were added.</summary>
    public int StartOrder { get; set; }

    internal void Bind(GameObject go) => gameObject = go;

    /// <summary>Sets a property that shows on screen; a new value tells the game that the picture
    /// changed (<see cref="GameContext.Changes"/>), so a host can redraw only then.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        gameObject?.Context.NoteChange();
    }

    internal void RunStart()
    {
        if (startRan) return;
        startRan = true;
        Start();
    }

    internal void RunUpdate() => Update();

    protected virtual void Start() { }
    protected virtual void Update() { }

    /// <summary>Calls the parameterless method <paramref name="methodName"/> of this component
    /// once, <paramref name="seconds"/> from now. Never cancelled; runs even if the object is hidden.</summary>
    public void Invoke(string methodName, float seconds) => Context.Scheduler.Schedule(this, methodName, seconds);

    /// <summary>A waiting routine resumed once a frame until it ends.</summary>
    public void StartCoroutine(IEnumerator routine) => Context.Coroutines.Start(routine);

    protected GameObject? Find(string name) => Context.Find(name);
}
