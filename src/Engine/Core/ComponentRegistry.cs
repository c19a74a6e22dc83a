namespace ZembraNufo.Engine;

/// <summary>Live components of the kinds that engine systems walk every frame (cameras,
/// colliders, renderers, bodies, audio sources), kept in creation order.</summary>
internal sealed class ComponentRegistry
{
    private static readonly List<Type> categories = new();
    private readonly Dictionary<Type, List<Component>> lists = new();

    /// <summary>Declares a base type whose instances are tracked.</summary>
    private static void Track<T>() where T : Component
    {
        lock (categories) if (!categories.Contains(typeof(T))) categories.Add(typeof(T));
    }

    static ComponentRegistry()
    {
        Track<Camera>();
        Track<Collider>();
        Track<Renderer>();
        Track<Collider2D>();
        Track<Rigidbody2D>();
        Track<AudioSource>();
        Track<Animator>();
    }

    public void Add(Component c)
    {
        foreach (var t in categories)
        {
            if (!t.IsInstanceOfType(c)) continue;
            if (!lists.TryGetValue(t, out var l)) lists[t] = l = new List<Component>();
            l.Add(c);
        }
    }

    public void Remove(Component c)
    {
        foreach (var t in categories)
            if (t.IsInstanceOfType(c) && lists.TryGetValue(t, out var l)) l.Remove(c);
    }

    private static readonly List<Component> empty = new();

    /// <summary>All tracked components of category T (including inactive ones).</summary>
    public IReadOnlyList<Component> All<T>() where T : Component
        => lists.TryGetValue(typeof(T), out var l) ? l : empty;
}
