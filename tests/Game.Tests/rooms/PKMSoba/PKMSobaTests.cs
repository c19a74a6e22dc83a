using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.rooms.PKMSoba;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.rooms.PKMSoba;

/// <summary>Rock-paper-scissors with the pet in room 11 of the house, opened from the mini-games
/// menu or by the screen flow's "UpaliPKMSobu".</summary>
public class PKMSobaTests
{
    private const string Hud = "11PKMSobaHUD";

    /// <summary>The pet always picks <paramref name="izbor"/>.</summary>
    private sealed class Uvek(int izbor) : Random
    {
        public override int Next(int minValue, int maxValue) => izbor;
    }

    /// <summary>The house with 500 coins, the room open and its first-visit how-to closed.</summary>
    private static HeadlessHost Soba(int izborLjubimca, bool izIgrica = false)
    {
        var h = Kuca.Otvori(s => s.SetInt("brojKoina", 500));
        h.RunSeconds(1);
        PapirKamenMakazeSoba.Slucaj = new Uvek(izborLjubimca);
        if (izIgrica)
        {
            // From the mini-games menu's card, as the player opens it.
            K.Posalji(nameof(K.UpaliMiniGames));
            h.Frame();
            h.Tap("Igra11");
        }
        else K.Posalji(nameof(K.UpaliPKMSobu)); // as coming back from the coin shop opened in the room
        h.Frame();
        Assert.True(h.IsShown(Hud) && K.upaljenaPKMSoba);
        Assert.True(h.IsShown("pkmTutorijal"));
        h.Tap(PapirKamenMakazeSoba.TutorialPKMDugme);
        Assert.False(h.IsShown("pkmTutorijal"));
        return h;
    }

    [Theory]
    [InlineData(PapirKamenMakazeSoba.PapirDugme, PapirKamenMakazeSoba.Kamen, 1)] // paper covers rock: the pet pays
    [InlineData(PapirKamenMakazeSoba.KamenDugme, PapirKamenMakazeSoba.Makaze, 1)]
    [InlineData(PapirKamenMakazeSoba.MakazeDugme, PapirKamenMakazeSoba.Papir, 1)]
    [InlineData(PapirKamenMakazeSoba.PapirDugme, PapirKamenMakazeSoba.Papir, 0)] // a draw
    [InlineData(PapirKamenMakazeSoba.PapirDugme, PapirKamenMakazeSoba.Makaze, 0)] // the pet wins
    public void The_pet_pays_a_coin_0_7_s_after_it_loses(string dugme, int ljubimac, int dobitak)
    {
        using var h = Soba(ljubimac);
        h.Tap(dugme);
        Assert.False(h.IsShown("PKMDugmici")); // no other pick while the game is on
        Assert.True(h.IsShown("BrumceIkonica" + ljubimac));
        h.RunSeconds(3.9);
        Assert.False(h.IsShown("novcic"));
        h.RunSeconds(0.2);
        Assert.Equal(dobitak == 1, h.IsShown("novcic"));
        Assert.Equal(500, (int)CoinsKontroler.brojKoina);
        h.RunSeconds(0.75);
        Assert.Equal(500 + dobitak, (int)CoinsKontroler.brojKoina);
        Assert.False(h.IsShown("PKMDugmici"));
        h.RunSeconds(3);
        Assert.True(h.IsShown("PKMDugmici"));
        Assert.False(h.IsShown("BrumceIkonica" + ljubimac));
        Assert.Equal(500 + dobitak, h.Store.GetInt("brojKoina"));
    }

    [Fact]
    public void Leaving_before_the_coin_lands_still_pays_it_and_stops_the_game()
    {
        using var h = Soba(PapirKamenMakazeSoba.Kamen);
        h.Tap(PapirKamenMakazeSoba.PapirDugme);
        h.RunSeconds(4.2);
        Assert.True(h.IsShown("novcic"));
        h.Tap(PapirKamenMakazeSoba.ClosePKMDugme);
        Assert.False(h.IsShown(Hud) || K.upaljenaPKMSoba);
        Assert.True(h.IsShown("0DnevnaSobaHUD"));
        Assert.Equal(501, (int)CoinsKontroler.brojKoina);
        h.RunSeconds(5);
        Assert.Equal(501, (int)CoinsKontroler.brojKoina);

        // Back in the room everything is at rest again.
        K.Posalji(nameof(K.UpaliPKMSobu));
        h.Frame();
        Assert.True(h.IsShown("PKMDugmici"));
        Assert.False(h.IsShown("IgracIkonica1") || h.IsShown("novcic") || h.IsShown("pkmTutorijal"));
    }

    [Fact]
    public void A_press_slid_off_a_hand_starts_no_game_and_the_hand_springs_back()
    {
        using var h = Soba(PapirKamenMakazeSoba.Kamen);
        h.Press(PapirKamenMakazeSoba.PapirDugme);
        var izgled = GameObject.Find(PapirKamenMakazeSoba.PapirDugme)!.GetComponent<Animator>()!;
        Assert.True(izgled.GetBool("dugmePritisnuto"));
        h.MoveTo(h.ScreenPointOf("NovcicMesto"));
        h.Release();
        Assert.False(izgled.GetBool("dugmePritisnuto"));
        Assert.True(h.IsShown("PKMDugmici"));
        Assert.False(h.IsShown("IgracIkonica1"));
    }

    [Fact]
    public void The_coin_shop_returns_to_the_room_and_the_back_key_closes_the_how_to_first()
    {
        using var h = Soba(PapirKamenMakazeSoba.Papir, izIgrica: true);
        h.Tap(PapirKamenMakazeSoba.CoinsHolderDugme);
        Assert.True(h.IsShown("12ShopZaCoins"));
        Assert.True(K.upaljenaPKMSoba);
        h.Tap("xDugme");
        Assert.True(h.IsShown(Hud));

        h.Tap(PapirKamenMakazeSoba.PomocPKMDugme);
        Assert.True(h.IsShown("pkmTutorijal"));
        h.PressBack();
        h.Frame();
        Assert.False(h.IsShown("pkmTutorijal"));
        Assert.True(h.IsShown(Hud));

        // The menu's card leaves no game to come back from, so the way out is the room behind.
        h.PressBack();
        h.Frame();
        Assert.False(K.upaljenaPKMSoba);
        Assert.True(h.IsShown("0DnevnaSobaHUD"));
        Assert.False(h.World.HasQuit);
    }
}
