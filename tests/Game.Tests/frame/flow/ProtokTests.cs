using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.frame.flow;

/// <summary>Switching rooms, panels and dialogs by taps, and what the back key then does.</summary>
public class ProtokTests
{
    [Fact]
    public void KameraIPaneliVracajuUSobuIzKojeSuOtvoreni()
    {
        using var h = Kuca.Otvori();
        h.Tap("SpavacaSobaDugme");
        Assert.True(h.IsShown("3SobaSpavaca2dHUD"));

        // The photo button asks for the camera permission first (the hub's, absent here: see
        // PermissionsControllerTests); the way there is the screen flow's message it sends.
        K.Posalji(nameof(K.UpaliSlikanjeKameromSobu));
        h.Frame();
        Assert.True(h.IsShown("12SlikanjeKameromHUD"));
        Assert.False(h.IsShown("3SobaSpavaca2dHUD"));
        Assert.Equal(3, K.kojaSoba);
        h.Tap("Tutorijal"); // the first visit's how-to
        h.Tap("BackDugme");
        Assert.True(h.IsShown("3SobaSpavaca2dHUD"));

        h.Tap("SettingsDugme");
        Assert.True(h.IsShown("0SetingsCeoKupljeno"));
        Assert.False(h.IsShown("Sve3D"));
        h.Tap("HowToDugme");
        Assert.True(h.IsShown("1HowToPlay"));
        h.PressBack();
        Assert.True(h.IsShown("0SetingsCeoKupljeno"));
        h.PressBack();
        Assert.True(h.IsShown("3SobaSpavaca2dHUD"));
        Assert.True(h.IsShown("BrumceModel"));
        Assert.Equal(3, K.kojaSoba);
        Assert.False(h.World.HasQuit);
    }

    [Fact]
    public void DecorProdavnicaSkrivaLjubimcaAGarderobaGaPokazuje()
    {
        using var h = Kuca.Otvori();
        h.Tap("DecorDugme");
        Assert.True(h.IsShown("4DecorDnevnaHUD"));
        Assert.False(h.IsShown("BrumceModel"));
        Assert.True(h.IsShown("AnimacijeDnevnaSoba"));
        h.Tap("CloseDuggme");
        h.Tap("DressUpDugme");
        Assert.True(h.IsShown("8DressUpSobaHUD"));
        Assert.True(h.IsShown("BrumceModel"));
        Assert.False(K.AnimacijaNaPauzu);
        h.Tap("CloseDuggme");
        Assert.True(h.IsShown("0DnevnaSobaHUD"));
        Assert.True(K.AnimacijaNaPauzu);
    }

    [Fact]
    public void FrizideriSePamteZaPovratakIzProdavnice()
    {
        using var h = Kuca.Otvori();
        h.Tap("KuhinjaSobaDugme");
        h.Tap("FrizideriDugme");
        h.Tap("StrelicaLevoDugme"); // left of the drinks fridge: the potions fridge
        Assert.True(h.IsShown("17FrizPotions"));
        h.Tap("CoinsHolderDugme");
        Assert.True(h.IsShown("12ShopZaCoins"));
        h.Tap("xDugme");
        Assert.True(h.IsShown("17FrizPotions"));
        for (int i = 0; i < 3; i++) h.Tap("StrelicaDesnoDugme");
        Assert.True(h.IsShown("8FrizFruits"));
        h.Tap("xDugme");
        Assert.True(h.IsShown("1SobaKuhinjaaHUD"));
        Assert.True(ZembraNufo.Game.economy.levels.LevelKontroler.blokirajPovecanjeLevela); // the kitchen holds level-ups again
    }

    /// <summary>From dialog 4 to dialog 3 the one left is hidden before the new one shows, so a
    /// dialog stays marked open and the back key closes it instead of quitting the game.</summary>
    [Fact]
    public void PrelazSViseg()
    {
        using var h = Kuca.Otvori(s => s.SetInt("brojKoina", 10));
        (K.kojiLevel, K.cena, K.stajeselektovano, K.stajeselektovano1, K.kojipatern) = (5, 300, "ZidoviDnevna", "ZidoviDnevnaNew", 3);
        K.Posalji("UpaliLockedUntilLevelDijalog");
        h.Frame();
        Assert.True(h.IsShown("4LockedUntilDijalog"));
        h.Tap("BuyNowDugme");
        Assert.True(h.IsShown("3NotEnoughCoinsDijalog"));
        Assert.False(h.IsShown("4LockedUntilDijalog"));
        Assert.True(KontrolaDijaloga.upaljenDijalog);
        Assert.True(h.IsShown("0DnevnaSobaHUD"));

        h.PressBack();
        Assert.False(h.IsShown("3NotEnoughCoinsDijalog"));
        Assert.False(h.World.HasQuit);
        Assert.False(KontrolaDijaloga.upaljenDijalog);
        h.PressBack();
        Assert.True(h.World.HasQuit);
    }

    [Theory]
    // opener, game time while open, game time after the back key closed it
    [InlineData("UpaliRate2Dijalog", 0f, 1f)]
    [InlineData("UpaliWatchVideoDijalog", 0f, 1f)]
    [InlineData("UpaliToTiredDijalog", 0.5f, 0.5f)]
    [InlineData("UpaliNotEnoughCoinsDijalog", 0.5f, 0.5f)]
    [InlineData("UpaliLockedUntilLevelDijalog", 0.5f, 0.5f)]
    [InlineData("UpaliTryThese", 0.5f, 0.5f)]
    [InlineData("UspesnoSnimljenoNaClaud", 0.5f, 0.5f)]
    public void DijaloziZaustavljajuVremePoPravilu(string otvarac, float dokJeOtvoren, float posle)
    {
        using var h = Kuca.Otvori();
        Time.TimeScale = 0.5f;
        K.Posalji(otvarac);
        h.Frame();
        Assert.NotEqual(-1, Kuca.Protok.kontrolaDijaloga!.Upaljen);
        Assert.Equal(dokJeOtvoren, Time.TimeScale);
        h.PressBack();
        Assert.Equal(-1, Kuca.Protok.kontrolaDijaloga!.Upaljen);
        Assert.Equal(posle, Time.TimeScale);
        Assert.False(h.World.HasQuit);
    }

    [Fact]
    public void NagradaZaVideoIZaNepoznatRazlog()
    {
        using var h = Kuca.Otvori(s => s.SetInt("brojKoina", 5));
        K.Posalji("UpaliRewardDijalog", "video");
        Assert.Equal("+100", Kuca.Tekst("RewardIznosTekst"));
        Assert.Equal(105, h.Koina());
        h.Tap("OKDugme");
        Assert.Equal(1f, Time.TimeScale);
        K.Posalji("UpaliRewardDijalog", "nesto");
        Assert.Equal("+100", Kuca.Tekst("RewardIznosTekst"));
        Assert.Equal(105, h.Koina());
    }
}
