namespace ZembraNufo.Engine;

/// <summary>A registered scene: its build index, name and the builder that creates its objects.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Action Build);

/// <summary>The loaded scene as game code sees it.</summary>
public readonly record struct Scene(int BuildIndex, string Name)
{
    public bool IsValid => BuildIndex >= 0;
}

/// <summary>An asynchronous scene load. Progress climbs to 0.9 while loading and stays there until
/// activation is allowed; then the scene replaces the old one and progress is 1.</summary>
public sealed class AsyncOperation : YieldInstruction
{
    internal SceneDefinition? scene;
    internal int framesLeft;

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once, when the operation completes.</summary>
    public event Action<AsyncOperation>? Completed;
    internal void RaiseCompleted() => Completed?.Invoke(this);
}

/// <summary>Scenes by build index and by name; loads replace every object but the survivors.</summary>
public static class SceneManager
{
    public static Scene ActiveScene => World.Current.ActiveScene;

    /// <summary>Raised after a scene's objects were created and woken.</summary>
    public static event Action<Scene>? SceneLoaded;
    internal static void RaiseLoaded(Scene s) => SceneLoaded?.Invoke(s);

    public static void Register(int buildIndex, string name, Action build)
        => World.Current.Scenes.Register(new SceneDefinition(buildIndex, name, build));

    public static bool IsRegistered(string name) => World.Current.Scenes.Find(name) is not null;
    public static bool IsRegistered(int buildIndex) => World.Current.Scenes.Find(buildIndex) is not null;
    public static int SceneCount => World.Current.Scenes.Count;

    /// <summary>Loads at the end of this frame; the new scene's objects wake before the next frame.</summary>
    public static void LoadScene(int buildIndex) => World.Current.RequestLoad(World.Current.Scenes.Find(buildIndex), buildIndex.ToString());
    public static void LoadScene(string name) => World.Current.RequestLoad(World.Current.Scenes.Find(name), name);

    public static AsyncOperation LoadSceneAsync(int buildIndex) => World.Current.RequestLoadAsync(World.Current.Scenes.Find(buildIndex), buildIndex.ToString());
    public static AsyncOperation LoadSceneAsync(string name) => World.Current.RequestLoadAsync(World.Current.Scenes.Find(name), name);
}

internal sealed class SceneRegistry
{
    private readonly Dictionary<int, SceneDefinition> byIndex = new();
    private readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);

    public void Register(SceneDefinition def)
    {
        byIndex[def.BuildIndex] = def;
        byName[def.Name] = def;
    }

    public SceneDefinition? Find(int index) => byIndex.GetValueOrDefault(index);
    public SceneDefinition? Find(string name) => byName.GetValueOrDefault(name);
    public int Count => byIndex.Count;
}
