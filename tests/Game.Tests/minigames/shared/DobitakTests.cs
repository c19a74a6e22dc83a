using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.Tests.minigames.shared;

public class DobitakTests
{
    /// <summary>A scene without the wallet adds to the stored balance, never writes back the
    /// number the house left in the shared field, and leaves the field in step.</summary>
    [Theory]
    [InlineData(true, 40, 45)]
    [InlineData(false, 0, 5)]
    public void Winnings_outside_the_house_add_to_the_stored_balance(bool stored, int before, int after)
    {
        using var game = TestGame.StartScene(() => new GameObject("Prazno"), buildIndex: 11, name: "Proba");
        if (stored) game.Store.SetInt("brojKoina", before);
        Time.TimeScale = 0;
        game.Frame();
        CoinsKontroler.brojKoina = 999; // stale: what the house last counted

        Dobitak.PocetakScene();
        Assert.Equal(after, Dobitak.Isplati(5));
        Assert.Equal(after, game.Store.GetInt("brojKoina"));
        Assert.Equal(after, (int)CoinsKontroler.brojKoina);
        Assert.Equal(after, Dobitak.Stanje());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Winnings_in_the_house_go_to_the_wallet_which_stores_them()
    {
        var store = new MemoryStore();
        store.SetInt("brojKoina", 300);
        using var game = TestGame.StartScene(() => new GameObject(CoinsKontroler.ImeObjekta).AddComponent<CoinsKontroler>(), store: store);
        game.RunFrames(2);
        Assert.Equal(300, (int)CoinsKontroler.brojKoina);
        Dobitak.Isplati(1);
        game.RunFrames(2);
        Assert.Equal(301, game.Store.GetInt("brojKoina"));
    }
}
