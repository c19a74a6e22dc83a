/*
 * Checks that the objects which survive scene loads stay single. The test starts at the gate, goes
 * on to the start scene, notes the object behind each static reference in Instances, then loads
 * another scene and the start scene again. Afterwards each reference must still give the same
 * active object, with no second one of its type in the game.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.Tests.services;

public class SingleInstanceTests
{
    /// <summary>
    /// Functions, because the statics are filled only once the game runs and are read again after
    /// the reload. A new object of this kind is tested only if it is added here.
    /// </summary>
    private static readonly Func<Behaviour?>[] Instances =
    {
        () => Komunikacija.instance, () => SaveGame.control, () => GPlaySkripta.instance, () => AdsManager.Instance,
        () => EventLoggingController.instance, () => PermissionsController._instance, () => GDPRController.instance,
        () => MiscellaneousHelper._instance, () => NotificationController.instance, () => UserEarningsController.instance,
        () => DeviceAnalyzerManager.instance, () => MainThreadDispatcher.instance,
    };

    /// <summary>
    /// Matches the exact runtime type, so a subclass is not counted, and includes inactive objects,
    /// so a copy that was merely switched off still shows.
    /// </summary>
    private static int Copies(Behaviour b)
        => GameObject.FindObjectsOfType<Behaviour>(includeInactive: true).Count(x => x.GetType() == b.GetType());

    [Fact]
    public void Every_object_that_lives_across_loads_exists_once_and_a_second_copy_removes_itself()
    {
        var store = new MemoryStore();
        store.SetInt("userAgePrefsKey", 30);
        using var game = TestGame.StartAtGate(store: store); // the gate's objects first, then the start scene's
        Assert.True(game.RunUntilScene(0, 2));
        game.RunFrames(2);
        var originals = Instances.Select(get => get()).ToArray();
        Assert.All(originals, o => Assert.NotNull(o));

        // Into another scene, then the start scene again (which builds a second copy of each).
        SceneManager.LoadScene(1);
        game.RunFrames(2);
        Assert.Equal(1, game.Scene.BuildIndex);
        SceneManager.LoadScene(0);
        game.RunFrames(3);

        for (int i = 0; i < Instances.Length; i++)
        {
            var now = Instances[i]();
            // A count of one would also hold if the copy had replaced the first object; the
            // identity check rules that out.
            Assert.Same(originals[i], now);
            Assert.True(now!.GameObject.ActiveInHierarchy, now.GetType().Name);
            Assert.Equal(1, Copies(now));
        }
        // The second hub never ran its start-up: the start counter moved once.
        Assert.Equal(1, game.Store.GetInt("Sesija"));
    }
}
