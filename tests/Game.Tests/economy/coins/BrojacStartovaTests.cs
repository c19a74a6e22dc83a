/*
 * Sends start messages to the house's counter object and checks when an achievement is reported.
 * The stored count begins at 47, so two messages must report nothing, the third reaches 50 and
 * reports once, and a fourth only raises the count. Dostignuca stands in as the game service and
 * keeps the reported ids in order.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.economy.coins;

/// <summary>The mini-game start counters and their achievements.</summary>
public class BrojacStartovaTests
{
    /// <summary>
    /// Starts signed out, answers each request with success at once, and records achievement ids
    /// without their progress, so a repeated report shows up as a second entry.
    /// </summary>
    private sealed class Dostignuca : IGameService
    {
        public readonly List<string> Otkljucana = new();
        public bool IsAuthenticated { get; private set; }
        public void Authenticate(Action<bool> done) { IsAuthenticated = true; done(true); }
        public void ReportScore(string leaderboardId, long score, Action<bool> done) => done(true);
        public void ReportProgress(string achievementId, double progress, Action<bool> done) { Otkljucana.Add(achievementId); done(true); }
        public void ShowLeaderboard(string leaderboardId) { }
        public void ShowAchievements() { }
        public void SignOut() => IsAuthenticated = false;
    }

    [Theory]
    [InlineData("PovecajWatchOut", "brojWatchOut", "zembranufo.ach.watchout")]
    [InlineData("PovecajJump", "brojJump", "zembranufo.ach.jump")]
    [InlineData("PovecajFood", "brojFood", "zembranufo.ach.fooddrop")]
    public void TheFiftiethStartUnlocksItsAchievementOnce(string poruka, string kljuc, string dostignuce)
    {
        var fake = new FakePlatform();
        var servis = new Dostignuca();
        using var h = NovacUKuci.Otvori(s => s.SetInt(kljuc, 47));
        // Takes the other services from the fake set and swaps in the recorder, whose list the
        // test reads.
        Platform.Current = new Platform
        {
            Permissions = fake.Permissions, Native = fake.Native, Adverts = fake.Adverts, Analytics = fake.Analytics,
            RemoteConfig = fake.RemoteConfig, Notifications = fake.Notifications, Review = fake.Review, GameService = servis, Share = fake.Share,
        };
        Komunikacija.firebaseInitialized = true;
        new GameObject("GPlaySkripta").AddComponent<GPlaySkripta>().Logovan = true;
        // Gives the newly added component a frame in the scene before the first message is sent.
        h.Frame();

        var brojac = h.Find("brojacAchivement")!;
        brojac.SendMessage(poruka);
        brojac.SendMessage(poruka);
        h.Frame();
        // The count is 47 + 2 = 49 here, one short of the unlock.
        Assert.Empty(servis.Otkljucana);
        brojac.SendMessage(poruka); // the 50th start
        h.Frame();
        Assert.Equal(new[] { dostignuce }, servis.Otkljucana);
        brojac.SendMessage(poruka);
        h.Frame();
        Assert.Single(servis.Otkljucana);
        Assert.Equal(51, h.Store.GetInt(kljuc));
    }
}
