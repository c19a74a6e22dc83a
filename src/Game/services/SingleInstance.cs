using ZembraNufo.Engine;

namespace ZembraNufo.Game.services;

/// <summary>The one-copy rule of the objects that live across scene loads.</summary>
public static class SingleInstance
{
    /// <summary>
    /// Makes <paramref name="self"/> the single instance and keeps its object across loads; a
    /// second copy switches its object off at once (so none of its callbacks run) and destroys it.
    /// Returns false for such a copy.
    /// </summary>
    public static bool Claim<T>(T self, ref T? slot) where T : Behaviour
    {
        if (slot is not null && !slot.IsDestroyed && !ReferenceEquals(slot, self))
        {
            Debug.Log(typeof(T).Name + ": a second copy on '" + self.Name + "' removes itself");
            self.GameObject.SetActive(false);
            EngineObject.Destroy(self.GameObject);
            return false;
        }
        slot = self;
        EngineObject.DontDestroyOnLoad(self.GameObject);
        return true;
    }

    /// <summary>Frees the slot when <paramref name="self"/> holds it (a destroyed copy never does).</summary>
    public static void Release<T>(T self, ref T? slot) where T : Behaviour
    {
        if (ReferenceEquals(slot, self)) slot = null;
    }

    /// <summary>The live instance, or null when it was never made or is gone.</summary>
    public static T? Live<T>(T? slot) where T : Behaviour => slot is not null && !slot.IsDestroyed ? slot : null;
}
