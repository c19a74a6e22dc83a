namespace ZembraNufo.Engine;

/// <summary>
/// The engine's state: every object, the callback lists, routines, invocations, scenes and the
/// frame step. There is one current world; hosts create it with <see cref="World.Create"/>.
/// </summary>
public sealed partial class World
{
    private static World? current;

    /// <summary>The running world (created on first use, so library code never sees none).</summary>
    public static World Current => current ??= new World();

    internal readonly List<GameObject> objects = new();
    private readonly List<Behaviour> behaviours = new();
    private readonly List<Behaviour> pendingStart = new();
    private readonly List<(EngineObject obj, double due)> destroyQueue = new();
    private readonly List<GameObject> builtObjects = new();
    private readonly HashSet<GameObject> building = new();
    private int buildDepth;
    private int behaviourOrder;
    private bool behavioursDirty;
    private Behaviour[] behaviourSnapshot = Array.Empty<Behaviour>();

    internal readonly RoutineScheduler Routines;
    internal readonly InvokeScheduler Invokes = new();
    internal readonly SceneRegistry Scenes = new();
    internal readonly ComponentRegistry Registry = new();

    private SceneDefinition? pendingLoad;
    private AsyncOperation? pendingAsync;
    private double fixedAccumulator;

    internal int ActiveSceneHandle { get; private set; } = 1;
    public Scene ActiveScene { get; private set; } = new(-1, "");
    public bool QuitRequested { get; internal set; }
    public bool Paused { get; private set; }
    public bool HasQuit { get; private set; }
    /// <summary>Hears of each message by name that found an active object but no method for it
    /// (message name, object name), after the log's warning.</summary>
    public Action<string, string>? MessageWithoutReceiver { get; set; }

    /// <summary>Extra steps run inside each physics step (the 2D physics world registers itself).</summary>
    internal event Action? PhysicsStep;

    /// <summary>Steps that run once per frame after the late callbacks (audio, animators).</summary>
    internal event Action? AfterLateUpdate;

    private World() { Routines = new RoutineScheduler(this); }

    /// <summary>Starts a fresh world: no objects, time at 0, input cleared. The scene registry is
    /// empty; register scenes after this.</summary>
    public static World Create()
    {
        current = new World();
        Time.Reset();
        Input.Reset();
        MainThreadQueue.Clear();
        return current;
    }

    public int ObjectCount => objects.Count;
    public IReadOnlyList<GameObject> Objects => objects;

    // ---- registration -----------------------------------------------------------------------

    internal void Register(GameObject go)
    {
        objects.Add(go);
        if (buildDepth > 0) { builtObjects.Add(go); building.Add(go); }
    }

    /// <summary>A build scope: objects created inside it wake only when the outermost scope ends,
    /// so a builder can wire references before any behaviour's creation callback runs.</summary>
    public IDisposable BeginBuild()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    private sealed class BuildScope(World w) : IDisposable
    {
        private bool done;
        public void Dispose()
        {
            if (done) return;
            done = true;
            w.EndBuild();
        }
    }

    private void EndBuild()
    {
        if (--buildDepth > 0) return;
        var list = builtObjects.ToArray();
        builtObjects.Clear();
        building.Clear();
        foreach (var go in list)
        {
            if (go.destroyed) continue;
            go.activeInHierarchy = go.ComputeActiveInHierarchy();
        }
        foreach (var go in list)
        {
            if (go.destroyed || !go.activeInHierarchy) continue;
            foreach (var c in go.components.ToArray())
                if (c is Behaviour b) Wake(b);
        }
    }

    internal void OnComponentAdded(Component c)
    {
        Registry.Add(c);
        if (c is not Behaviour b) return;
        b.order = ++behaviourOrder;
        if (buildDepth > 0 && building.Contains(c.gameObject)) return; // wakes at the end of the build
        if (c.gameObject.activeInHierarchy) Wake(b);
    }

    /// <summary>Awake (once), then OnEnable when enabled.</summary>
    private void Wake(Behaviour b)
    {
        if (b.destroyed) return;
        if (!b.awoken)
        {
            b.awoken = true;
            behaviours.Add(b);
            behavioursDirty = true;
            Safe(b, static x => x.Awake(), "Awake");
            if (b.destroyed || !b.gameObject.activeInHierarchy) return;
        }
        if (b.enabled && !b.enabledCalled)
        {
            b.enabledCalled = true;
            if (!b.started && !pendingStart.Contains(b)) pendingStart.Add(b);
            Safe(b, static x => x.OnEnable(), "OnEnable");
        }
    }

    private void Sleep(Behaviour b)
    {
        if (!b.enabledCalled) return;
        b.enabledCalled = false;
        Safe(b, static x => x.OnDisable(), "OnDisable");
    }

    internal void RefreshBehaviour(Behaviour b)
    {
        if (b.destroyed || !b.gameObject.activeInHierarchy) return;
        if (buildDepth > 0 && building.Contains(b.gameObject)) return;
        if (b.enabled) Wake(b); else Sleep(b);
    }

    /// <summary>Re-evaluates activity of an object and its descendants after a switch or re-parent,
    /// running enable and disable callbacks at once.</summary>
    internal void RefreshActivation(GameObject go)
    {
        bool deferred = buildDepth > 0 && building.Contains(go);
        bool now = go.ComputeActiveInHierarchy();
        if (now == go.activeInHierarchy && !deferred)
            return;
        if (deferred)
        {
            // Still being built: just keep the flags right; the build's end wakes what is active.
            SetFlagsDeep(go);
            return;
        }
        if (now) ActivateDeep(go); else DeactivateDeep(go);
    }

    private static void SetFlagsDeep(GameObject go)
    {
        go.activeInHierarchy = go.ComputeActiveInHierarchy();
        foreach (var c in go.Transform.children) SetFlagsDeep(c.GameObject);
    }

    private void ActivateDeep(GameObject go)
    {
        if (!go.ComputeActiveInHierarchy()) return;
        if (!go.activeInHierarchy)
        {
            go.activeInHierarchy = true;
            foreach (var c in go.components.ToArray())
            {
                if (!go.activeInHierarchy) return; // a callback switched it off again
                if (c is Behaviour b) Wake(b);
            }
        }
        foreach (var child in go.Transform.children.ToArray())
            if (child.GameObject.activeSelf && !child.GameObject.activeInHierarchy) ActivateDeep(child.GameObject);
    }

    private void DeactivateDeep(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        go.activeInHierarchy = false;
        Routines.StopAllOn(go);
        foreach (var c in go.components.ToArray())
            if (c is Behaviour b) Sleep(b);
        foreach (var child in go.Transform.children.ToArray())
            DeactivateDeep(child.GameObject);
    }

    private static void Safe(Behaviour b, Action<Behaviour> call, string what)
    {
        try { call(b); }
        catch (Exception ex) { Debug.LogError($"{what} of {b.GetType().Name} on '{b.Name}' failed: {ex}"); }
    }

    // ---- finding ----------------------------------------------------------------------------

    internal GameObject? Find(string name, bool includeInactive)
    {
        if (name.Contains('/'))
        {
            var parts = name.TrimStart('/').Split('/', 2);
            foreach (var go in objects)
            {
                if (go.destroyed || go.Transform.Parent is not null || go.Name != parts[0]) continue;
                var t = go.Transform.Find(parts[1]);
                if (t is not null && (includeInactive || t.GameObject.ActiveInHierarchy)) return t.GameObject;
            }
            return null;
        }
        foreach (var go in objects)
            if (!go.destroyed && go.Name == name && (includeInactive || go.activeInHierarchy)) return go;
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var go in objects)
            if (!go.destroyed && go.activeInHierarchy && go.Tag == tag) return go;
        return null;
    }

    internal T[] FindObjectsOfType<T>(bool includeInactive) where T : Component
    {
        var list = new List<T>();
        foreach (var go in objects)
        {
            if (go.destroyed || (!includeInactive && !go.activeInHierarchy)) continue;
            foreach (var c in go.components)
                if (!c.destroyed && c is T t && (includeInactive || c is not Behaviour { enabled: false })) list.Add(t);
        }
        return list.ToArray();
    }

    // ---- destroy ----------------------------------------------------------------------------

    internal void ScheduleDestroy(EngineObject obj, float delay)
        => destroyQueue.Add((obj, Time.TimeAsDouble + Math.Max(0, delay)));

    private void RunDestroys()
    {
        if (destroyQueue.Count == 0) return;
        double now = Time.TimeAsDouble;
        bool anyDue = false; // delayed ones may wait many frames: skip the pass until one is due
        foreach (var d in destroyQueue) if (d.due <= now) { anyDue = true; break; }
        if (!anyDue) return;
        DestroyDue(now);
    }

    // Apart from RunDestroys: the lambdas' captured time would cost an object on every frame.
    private void DestroyDue(double now)
    {
        var due = destroyQueue.Where(d => d.due <= now).Select(d => d.obj).ToList();
        destroyQueue.RemoveAll(d => d.due <= now);
        foreach (var o in due) DestroyNow(o);
    }

    /// <summary>Destroys at once (used by scene loads and the end-of-frame pass).</summary>
    internal void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyObject(go, detach: true); break;
            case Transform: Debug.LogWarning("A transform cannot be destroyed; destroy its game object."); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    private void DestroyObject(GameObject go, bool detach)
    {
        if (go.destroyed) return;
        if (go.activeInHierarchy) DeactivateDeep(go);
        foreach (var child in go.Transform.children.ToArray()) DestroyObject(child.GameObject, detach: false);
        foreach (var c in go.components.ToArray()) DestroyComponent(c);
        go.destroyed = true;
        if (detach) go.Transform.Parent?.children.Remove(go.Transform);
        objects.Remove(go);
    }

    private void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        if (c is Behaviour b)
        {
            Sleep(b);
            if (b.awoken) Safe(b, static x => x.OnDestroy(), "OnDestroy");
            Routines.StopAll(b);
            Invokes.CancelAllOf(b);
            behaviours.Remove(b);
            pendingStart.Remove(b);
            behavioursDirty = true;
        }
        Registry.Remove(c);
        c.destroyed = true;
        if (c is not Transform) c.gameObject.components.Remove(c);
    }

    // ---- scenes -----------------------------------------------------------------------------

    internal void RequestLoad(SceneDefinition? def, string what)
    {
        if (def is null) { Debug.LogError($"Scene '{what}' couldn't be loaded because it has not been registered."); return; }
        pendingLoad = def;
    }

    internal AsyncOperation RequestLoadAsync(SceneDefinition? def, string what)
    {
        var op = new AsyncOperation { scene = def, framesLeft = 3 };
        if (def is null)
        {
            Debug.LogError($"Scene '{what}' couldn't be loaded because it has not been registered.");
            op.IsDone = true;
            return op;
        }
        pendingAsync = op;
        return op;
    }

    /// <summary>Loads a scene now: the old scene's objects (but the survivors) are destroyed, then
    /// the new scene is built and woken. Hosts call this for the first scene.</summary>
    public void LoadSceneNow(SceneDefinition def)
    {
        foreach (var go in objects.ToArray())
            if (!go.destroyed && go.Transform.Parent is null && !go.survivesLoads) DestroyObject(go, detach: true);
        destroyQueue.RemoveAll(d => d.obj.destroyed);
        ActiveSceneHandle++;
        ActiveScene = new Scene(def.BuildIndex, def.Name);
        using (BeginBuild())
        {
            try { def.Build(); }
            catch (Exception ex) { Debug.LogError($"Building scene '{def.Name}' failed: {ex}"); }
        }
        SceneManager.RaiseLoaded(ActiveScene);
    }

    public void LoadSceneNow(int buildIndex)
    {
        var def = Scenes.Find(buildIndex) ?? throw new ArgumentException($"no scene {buildIndex}");
        LoadSceneNow(def);
    }

    public void LoadSceneNow(string name)
    {
        var def = Scenes.Find(name) ?? throw new ArgumentException($"no scene {name}");
        LoadSceneNow(def);
    }

    private void RunSceneLoads()
    {
        if (pendingAsync is { } op)
        {
            if (op.framesLeft > 0) { op.framesLeft--; op.Progress = Math.Min(0.9f, op.Progress + 0.3f); }
            if (op.framesLeft == 0 && op.AllowSceneActivation)
            {
                pendingAsync = null;
                LoadSceneNow(op.scene!);
                op.Progress = 1f;
                op.IsDone = true;
                op.RaiseCompleted();
            }
        }
        if (pendingLoad is { } def)
        {
            pendingLoad = null;
            LoadSceneNow(def);
        }
    }

    // ---- the frame --------------------------------------------------------------------------

    private Behaviour[] Snapshot()
    {
        if (behavioursDirty)
        {
            behaviourSnapshot = behaviours.ToArray();
            behavioursDirty = false;
        }
        return behaviourSnapshot;
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> with the given input.</summary>
    public void Step(float realSeconds, InputFrame? input = null)
    {
        if (HasQuit) return;
        realSeconds = Math.Max(0, realSeconds);
        Time.FrameCount++;
        Time.unscaledDeltaTime = realSeconds;
        Time.unscaledTime += realSeconds;
        float dt = Math.Min(realSeconds, Time.MaximumDeltaTime) * Time.TimeScale;
        Time.deltaTime = dt;
        Time.time += dt;
        if (input is not null) Input.Apply(input);

        MainThreadQueue.Drain();
        RunStarts();

        fixedAccumulator += dt;
        float fdt = Time.FixedDeltaTime;
        int guard = 0;
        while (fdt > 0 && fixedAccumulator >= fdt - 1e-9 && guard++ < 50)
        {
            fixedAccumulator -= fdt;
            Time.fixedTime += fdt;
            Time.inFixedStep = true;
            try
            {
                foreach (var b in Snapshot())
                    if (b.started && b.enabled && !b.destroyed && b.gameObject.activeInHierarchy) Safe(b, static x => x.FixedUpdate(), "FixedUpdate");
                PhysicsStep?.Invoke();
            }
            finally { Time.inFixedStep = false; }
            Routines.Resume(Phase.Fixed);
        }

        foreach (var b in Snapshot())
            if (b.started && b.enabled && !b.destroyed && b.gameObject.activeInHierarchy) Safe(b, static x => x.Update(), "Update");
        Invokes.Run();
        Routines.Resume(Phase.Update);
        foreach (var b in Snapshot())
            if (b.started && b.enabled && !b.destroyed && b.gameObject.activeInHierarchy) Safe(b, static x => x.LateUpdate(), "LateUpdate");
        AfterLateUpdate?.Invoke();
        Routines.Resume(Phase.EndOfFrame);
        RunDestroys();
        RunSceneLoads();
    }

    private bool AnyReadyToStart()
    {
        foreach (var b in pendingStart)
            if (b.enabled && !b.destroyed && b.gameObject.activeInHierarchy) return true;
        return false;
    }

    private void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        // Starts may enable further behaviours; those start in the same pass.
        for (int pass = 0; pass < 8 && pendingStart.Count > 0; pass++)
        {
            if (!AnyReadyToStart()) return; // behaviours of hidden objects wait without costing a list each frame
            var ready = pendingStart.Where(b => b.enabled && !b.destroyed && b.gameObject.activeInHierarchy).OrderBy(b => b.order).ToList();
            if (ready.Count == 0) return;
            foreach (var b in ready)
            {
                pendingStart.Remove(b);
                if (b.started || b.destroyed || !b.IsActiveAndEnabled) continue;
                b.started = true;
                Safe(b, static x => x.Start(), "Start");
            }
        }
    }

    // ---- application events -----------------------------------------------------------------

    /// <summary>The app goes to the background (true) or comes back (false).</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        foreach (var b in Snapshot())
            if (!b.destroyed && b.gameObject.activeInHierarchy) Safe(b, x => x.OnApplicationPause(paused), "OnApplicationPause");
        foreach (var b in Snapshot())
            if (!b.destroyed && b.gameObject.activeInHierarchy) Safe(b, x => x.OnApplicationFocus(!paused), "OnApplicationFocus");
        if (paused) Store.Save();
    }

    /// <summary>The app ends: quit callbacks, then the store is written.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        foreach (var b in Snapshot())
            if (!b.destroyed && b.gameObject.activeInHierarchy) Safe(b, static x => x.OnApplicationQuit(), "OnApplicationQuit");
        HasQuit = true;
        Store.Save();
    }
}
