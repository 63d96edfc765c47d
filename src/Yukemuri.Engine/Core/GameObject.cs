/*
 * Forms the nodes of the scene tree: parent and child links live in each object's Transform, while
 * the object holds its components and its own active flag. Attaching a component or changing the
 * flag also reports to the GameContext, which runs the components and counts picture changes.
 * Whether an object is shown is worked out from its ancestors on each request, not stored.
 */
namespace Yukemuri.Engine;

/// <summary>A scene object: a name, a transform (with parent and children), components and an active flag.</summary>
public sealed class GameObject
{
    readonly List<Component> components = [];

    /// <summary>
    /// GameContext.CreateObject calls this and then enters the object in the tree and the name
    /// lookup.
    /// </summary>
    internal GameObject(GameContext context, string name)
    {
        Context = context;
        Name = name;
        Transform = new Transform(this);
    }

    public GameContext Context { get; }
    public string Name { get; set; }
    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; } = true;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Shown: this object and every parent are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject.ActiveSelf) return false;
            return true;
        }
    }

    /// <summary>Hides or shows this object and everything under it.</summary>
    public void SetActive(bool value)
    {
        if (ActiveSelf == value) return;
        ActiveSelf = value;
        Context.NoteChange();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        return component;
    }

    /// <summary>
    /// Binding comes first, because a component reaches its context only through its object. Start
    /// does not run here: Register queues it, so the caller can still set properties on the
    /// component it gets back.
    /// </summary>
    void Attach(Component c)
    {
        c.Bind(this);
        components.Add(c);
        Context.Register(c);
        Context.NoteChange();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public T GetRequired<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeHidden = true) where T : class
    {
        foreach (var go in SelfAndDescendants())
        {
            // Skips only this object's components; the walk goes on into its children, which fail
            // the same test through their parent.
            if (!includeHidden && !go.ActiveInHierarchy) continue;
            foreach (var c in go.components)
                if (c is T t) yield return t;
        }
    }

    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children)
            foreach (var go in child.GameObject.SelfAndDescendants())
                yield return go;
    }

    public override string ToString() => Name;
}
