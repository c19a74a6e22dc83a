using ZembraNufo.Engine;

namespace ZembraNufo.Game.services;

/// <summary>The local save object "SaveGame" (the profile snapshot and its slots build on it).</summary>
public sealed class SaveGame : Behaviour
{
    public static SaveGame? instance;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }

    /// <summary>Told the number of save files found at start; it has no effect.</summary>
    public void PodesiLoadSaveEkranNaPocetku(int count) { }

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
