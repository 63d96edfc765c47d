namespace Yukemuri.Engine;

/// <summary>
/// One running game: its scene, clock, scheduler, tweens, pointer, resources and platform
/// services. Every static <c>Instance</c> of the game resolves through <see cref="Current"/>,
/// so two games (two tests running in parallel) never share a singleton.
/// </summary>
public sealed class GameContext
{
    static readonly AsyncLocal<GameContext?> current = new();

    readonly Dictionary<Type, object> singletons = [];
    readonly List<GameObject> roots = [];
    readonly Dictionary<string, GameObject> firstByName = new(StringComparer.Ordinal);
    readonly List<Component> components = [];
    readonly List<Component> pendingStart = [];
    readonly List<Component> updatable = [];
    readonly List<ITimed> timed = [];
    bool started;

    public GameContext(GameServices services)
    {
        Services = services;
        Clock = new Clock();
        Scheduler = new Scheduler(Clock);
        Tweens = new TweenService();
        Coroutines = new CoroutineRunner(Clock);
        Pointer = new PointerSystem(this);
        Ui = new UiSystem(this);
    }

    /// <summary>The game whose code is running now. Set by <see cref="Enter"/>.</summary>
    public static GameContext Current =>
        current.Value ?? throw new InvalidOperationException("No game is running here: enter a GameContext first.");

    public static GameContext? CurrentOrNull => current.Value;

    public GameServices Services { get; }
    public Clock Clock { get; }
    public Scheduler Scheduler { get; }
    public TweenService Tweens { get; }
    public CoroutineRunner Coroutines { get; }
    public PointerSystem Pointer { get; }
    public UiSystem Ui { get; }
    public SceneEnvironment Environment { get; } = new();
    public IReadOnlyList<GameObject> Roots => roots;
    public IReadOnlyList<Component> Components => components;
    public bool Started => started;

    /// <summary>Strings the game may show later (hints, messages) beyond the scene's texts, so the
    /// host can load every glyph they need up front.</summary>
    public List<string> ExtraTexts { get; } = [];

    /// <summary>Makes this game current for the calling flow until the scope is disposed.</summary>
    public Scope Enter()
    {
        var previous = current.Value;
        // Setting an async-local allocates; a host that entered once for good pays nothing per frame.
        if (previous == this) return default;
        current.Value = this;
        return new Scope(previous, true);
    }

    public readonly struct Scope(GameContext? previous, bool changed) : IDisposable
    {
        public void Dispose()
        {
            if (changed) current.Value = previous;
        }
    }

    // ---- singletons -------------------------------------------------------------------

    public T? GetSingleton<T>() where T : class =>
        singletons.TryGetValue(typeof(T), out var value) ? (T)value : null;

    public void SetSingleton<T>(T? value) where T : class
    {
        if (value is null) singletons.Remove(typeof(T));
        else singletons[typeof(T)] = value;
    }

    public T GetOrCreateSingleton<T>(Func<T> create) where T : class
    {
        if (singletons.TryGetValue(typeof(T), out var value)) return (T)value;
        var made = create();
        singletons[typeof(T)] = made;
        return made;
    }

    // ---- scene objects ----------------------------------------------------------------

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var go = new GameObject(this, name);
        if (parent is null) roots.Add(go);
        else go.Transform.SetParentInternal(parent.Transform);
        firstByName.TryAdd(name, go);
        return go;
    }

    internal void Reparent(GameObject go, GameObject? oldParent, GameObject? newParent)
    {
        if (oldParent is null) roots.Remove(go);
        if (newParent is null) roots.Add(go);
    }

    /// <summary>The first object created with this name, shown or hidden; null when there is none.</summary>
    public GameObject? Find(string name) => firstByName.TryGetValue(name, out var go) ? go : null;

    public GameObject FindRequired(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"No scene object named '{name}'.");

    /// <summary>Every object of the scene in hierarchy order (parents before children).</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var root in roots)
            foreach (var go in root.SelfAndDescendants())
                yield return go;
    }

    public IEnumerable<T> FindComponents<T>() where T : Component
    {
        foreach (var c in components)
            if (c is T t) yield return t;
    }

    internal void Register(Component component)
    {
        components.Add(component);
        pendingStart.Add(component);
        if (UpdateDetector.HasUpdate(component.GetType())) updatable.Add(component);
        if (component is ITimed t) timed.Add(t);
    }

    // ---- what a host needs to know to rest ----------------------------------------------

    /// <summary>Counts changes to anything drawn: a transform moved, an object shown or hidden, a
    /// component added, enabled or disabled, a renderer's, light's, camera's or UI element's look
    /// changed. Equal while the picture stays as it was, so a host can present the last one again.</summary>
    public long Changes { get; private set; }

    /// <summary>Tells the host that the picture changed in a way the engine's own properties do not see.</summary>
    public void NoteChange() => Changes++;

    /// <summary>Whether something will happen as time passes without any input: a scheduled call,
    /// a tween, a waiting routine, or a component that is <see cref="ITimed.Running"/>. While it is,
    /// a host must keep running frames; once it is not, nothing changes until the player acts.</summary>
    public bool Busy
    {
        get
        {
            if (Scheduler.PendingCount > 0 || Tweens.ActiveCount > 0 || Coroutines.Count > 0) return true;
            for (int i = 0; i < timed.Count; i++)
                if (timed[i].Running) return true;
            return false;
        }
    }

    // ---- the frame ----------------------------------------------------------------------

    /// <summary>Runs the start-up routine of every component not yet started, ordered by
    /// <see cref="Component.StartOrder"/>, then by the order in which they were added.</summary>
    public void StartUp()
    {
        using var _ = Enter();
        RunPendingStarts();
        started = true;
    }

    void RunPendingStarts()
    {
        // The sorting lives in its own method: its closure would otherwise be allocated every frame.
        if (pendingStart.Count > 0) StartBatch();
    }

    void StartBatch()
    {
        // Starts may add components; take the batch that is pending now.
        var batch = pendingStart.ToArray();
        pendingStart.Clear();
        var order = new int[batch.Length];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        Array.Sort(order, (a, b) =>
        {
            int c = batch[a].StartOrder.CompareTo(batch[b].StartOrder);
            return c != 0 ? c : a.CompareTo(b);
        });
        foreach (var i in order) batch[i].RunStart();
        RunPendingStarts();
    }

    /// <summary>
    /// One frame: advance the clock, deliver pointer events, per-frame routines and waiting
    /// routines, scheduled calls that are due, tweens. Drawing is the host's, afterwards.
    /// </summary>
    public void Tick(float deltaSeconds)
    {
        using var _ = Enter();
        if (!started) { RunPendingStarts(); started = true; }
        Clock.Advance(deltaSeconds);
        Pointer.ProcessQueued();
        RunPendingStarts();
        for (int i = 0; i < updatable.Count; i++)
        {
            var c = updatable[i];
            if (c.Enabled && c.GameObject.ActiveInHierarchy) c.RunUpdate();
        }
        Coroutines.Step();
        Scheduler.RunDue();
        Tweens.Step(deltaSeconds);
    }

    /// <summary>Runs <paramref name="action"/> with this game current (for hosts and tests).</summary>
    public void Run(Action action)
    {
        using var _ = Enter();
        action();
    }

    public T Run<T>(Func<T> func)
    {
        using var _ = Enter();
        return func();
    }
}
