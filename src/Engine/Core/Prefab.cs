using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>
/// A template: a build function that creates one object hierarchy. Instantiating runs it inside a
/// build scope, so every behaviour of the new hierarchy is created before any of them wakes.
/// </summary>
public sealed class Prefab
{
    private readonly Func<Transform?, GameObject> build;

    public Prefab(string name, Func<Transform?, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    public GameObject Instantiate(Transform? parent = null) => Instantiate(parent, null);

    public GameObject Instantiate(Vector3 position, Transform? parent = null)
        => Instantiate(parent, go => go.Transform.Position = position);

    /// <summary>Instantiates and lets <paramref name="setup"/> adjust the copy before it wakes.</summary>
    public GameObject Instantiate(Transform? parent, Action<GameObject>? setup)
    {
        var world = World.Current;
        using (world.BeginBuild())
        {
            var go = build(parent);
            if (parent is not null && go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
            setup?.Invoke(go);
            return go;
        }
    }
}
