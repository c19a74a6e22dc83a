namespace ZembraNufo.Engine;

/// <summary>A named object of a scene: active flag, transform, children and behaviours.</summary>
public sealed class GameObject : EngineObject
{
    private string name;
    internal bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool survivesLoads;
    internal readonly List<Component> components = new();
    internal int sceneHandle;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        this.name = name;
        Transform = new Transform(this);
        components.Add(Transform);
        var world = World.Current;
        sceneHandle = world.ActiveSceneHandle;
        world.Register(this);
        if (parent is not null) Transform.SetParent(parent, false);
        activeInHierarchy = ComputeActiveInHierarchy();
    }

    public override string Name { get => name; set => name = value ?? ""; }
    public Transform Transform { get; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>The render and raycast layer: 0 is the world, 5 is the HUD.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy && !destroyed;

    /// <summary>True when this object's root survives scene loads.</summary>
    public bool SurvivesSceneLoads => Transform.Root.GameObject.survivesLoads;

    /// <summary>Switches the object on or off. Enable and disable callbacks of the affected
    /// behaviours run before this returns.</summary>
    public void SetActive(bool value)
    {
        if (destroyed || activeSelf == value) return;
        activeSelf = value;
        World.Current.RefreshActivation(this);
    }

    internal bool ComputeActiveInHierarchy()
    {
        if (!activeSelf) return false;
        var p = Transform.Parent;
        return p is null || p.GameObject.activeInHierarchy;
    }

    // ---- components -------------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type} is not a component type", nameof(type));
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        return c;
    }

    /// <summary>Adds a component object created by the caller (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component c)
    {
        if (c.gameObject is not null) throw new InvalidOperationException("component already attached");
        c.gameObject = this;
        components.Add(c);
        World.Current.OnComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.destroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (!c.destroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (!c.destroyed && c is T t) list.Add(t);
        return list.ToArray();
    }

    /// <summary>The first component of type T on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (!c.destroyed && c is T t) list.Add(t);
        foreach (var child in Transform.children)
            child.GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal IReadOnlyList<Component> Components => components;

    // ---- messages ---------------------------------------------------------------------------

    /// <summary>Calls the method of that name on every behaviour of this object. Nothing happens
    /// when the object is inactive; an active object with no such method gets a warning in the log.</summary>
    public void SendMessage(string methodName, object? argument = null) => Messaging.Send(this, methodName, argument);

    /// <summary>As <see cref="SendMessage"/>, on this object and every active descendant (the warning
    /// when none of them has the method).</summary>
    public void BroadcastMessage(string methodName, object? argument = null)
    {
        if (!ActiveInHierarchy) return;
        if (!Broadcast(methodName, argument)) Messaging.NoReceiver(this, methodName);
    }

    private bool Broadcast(string methodName, object? argument)
    {
        if (!ActiveInHierarchy) return false;
        bool any = Messaging.Deliver(this, methodName, argument) == true;
        foreach (var child in Transform.children.ToArray())
            any |= child.GameObject.Broadcast(methodName, argument);
        return any;
    }

    /// <summary>As <see cref="SendMessage"/>, on this object and each of its ancestors (the warning
    /// when none of them has the method).</summary>
    public void SendMessageUpwards(string methodName, object? argument = null)
    {
        bool? any = null;
        for (var t = Transform; t is not null; t = t.Parent)
            if (Messaging.Deliver(t.GameObject, methodName, argument) is { } r) any = (any ?? false) | r;
        if (any == false) Messaging.NoReceiver(this, methodName);
    }

    // ---- finding ----------------------------------------------------------------------------

    /// <summary>The first active object with that name, or a "a/b/c" path from a root.</summary>
    public static GameObject? Find(string name) => World.Current.Find(name, includeInactive: false);

    /// <summary>As <see cref="Find"/>, but also sees inactive objects.</summary>
    public static GameObject? FindIncludingInactive(string name) => World.Current.Find(name, includeInactive: true);

    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    /// <summary>Every active component of type T in the loaded scenes.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : Component
        => World.Current.FindObjectsOfType<T>(includeInactive);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component
    {
        var all = FindObjectsOfType<T>(includeInactive);
        return all.Length > 0 ? all[0] : null;
    }

    /// <summary>Builds a copy of a template under a parent (or at the root).</summary>
    public static GameObject Instantiate(Prefab template, Transform? parent = null) => template.Instantiate(parent);
}
