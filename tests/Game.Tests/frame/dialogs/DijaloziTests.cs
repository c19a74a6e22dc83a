/*
 * Opens the house in a headless host, brings up a dialog and taps its way out, checking what is
 * shown and what was stored. Dialogs are opened by a message or direct call to
 * KontrolaProtokaKrozEkrane, or by the seeded store alone. An open dialog stops time through
 * Time.TimeScale and raises KontrolaDijaloga.upaljenDijalog, so several tests check that closing
 * undoes both. The last test builds its own tutorial scene instead of the house.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.frame.dialogs;

/// <summary>The house's dialogs, driven by taps on their buttons.</summary>
public class DijaloziTests
{
    /// <summary>
    /// Seeds the store, opens the house and sends the named message; the frame lets the dialog
    /// appear before the test looks. The caller disposes the host.
    /// </summary>
    private static HeadlessHost Sa(string otvarac, Action<MemoryStore>? pripremi = null)
    {
        var h = Kuca.Otvori(pripremi);
        K.Posalji(otvarac);
        h.Frame();
        return h;
    }

    [Fact]
    public void OcenaSrecnoVodiNaDrugiKorakATuznoZatvara()
    {
        // With this stored session number the first rating dialog is up without any message.
        using var h = Kuca.Otvori(s => s.SetInt("Sesija", 4));
        Assert.True(h.IsShown("0Rate1Dijalog"));
        h.Tap("HappyDugme");
        Assert.True(h.IsShown("1Rate2Dijalog"));
        Assert.False(h.IsShown("0Rate1Dijalog"));
        // Passing from the first dialog to the second must not release the pause: time stays
        // stopped and the flag stays set until the last one closes.
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(KontrolaDijaloga.upaljenDijalog);
        h.Tap("NoDugme");
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(KontrolaDijaloga.upaljenDijalog);

        K.Posalji("UpaliRate1Dijalog");
        // Time is stopped by hand, so the 1 expected after SadDugme can only come from closing the
        // dialog.
        Time.TimeScale = 0;
        h.Frame();
        Assert.True(h.IsShown("0Rate1Dijalog"));
        h.Tap("SadDugme");
        Assert.False(h.IsShown("0Rate1Dijalog"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void VideoZaNovcicSeZatvaraSvojimKrstom()
    {
        using var h = Sa(nameof(K.UpaliWatchVideoDijalog));
        Assert.True(h.IsShown("5WatchVideoDijalog"));
        h.Tap("xDugmeWatchVideoForCoins");
        Assert.False(h.IsShown("5WatchVideoDijalog"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(KontrolaDijaloga.upaljenDijalog);
    }

    [Fact]
    public void NapitakZaSpavanjeSePijeIzOstave()
    {
        using var h = Sa("UpaliToTiredDijalog", s => s.SetIntArray(ToTiredDijalog.KljucPotions, new[] { 2, 4, 0, 7 }));
        Assert.Equal("2", Kuca.Tekst("BrojPotionaTekst"));
        // The fridge stocks another potion while the dialog is open: the dialog must not undo it.
        StoreKeys.AddToIntArrayElement(ToTiredDijalog.KljucPotions, 4, 2, 1);
        h.Tap("PotionDugme");
        Assert.False(h.IsShown("2ToTiredDialog"));
        Assert.True(h.IsShown("ZvezdiceNapitak"));
        // Drinking takes one from element 0 of the stock as it is now. Writing back the array read
        // at opening would give 1, 4, 0, 7 and lose the potion added meanwhile.
        Assert.Equal(new[] { 1, 4, 1, 7 }, StoreKeys.GetIntArray(ToTiredDijalog.KljucPotions, 4));
        h.RunSeconds(2);
        Assert.False(h.IsShown("ZvezdiceNapitak"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(-3)] // a damaged save's negative stock reads as none
    public void BezNapitkaOtvaraFriziderSaNapicima(int? zaliha)
    {
        // With null the key is never written, which covers a store that has no potion array yet.
        using var h = Sa("UpaliToTiredDijalog", s => { if (zaliha is int z) s.SetIntArray(ToTiredDijalog.KljucPotions, new[] { z, 0, 0, 0 }); });
        Assert.Equal("0", Kuca.Tekst("BrojPotionaTekst"));
        h.Tap("PotionDugme");
        Assert.False(h.IsShown("2ToTiredDialog"));
        Assert.True(h.IsShown("17FrizPotions"));
        // The failed attempt leaves the stock alone: -3 is shown as 0 but stays -3 in the store,
        // and a missing array still reads as four zeros.
        Assert.Equal(new[] { zaliha ?? 0, 0, 0, 0 }, StoreKeys.GetIntArray(ToTiredDijalog.KljucPotions, 4));
    }

    /// <summary>
    /// The price is 300 + 500 = 800, so 799 and 800 sit on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(799, false)]
    [InlineData(800, true)]
    public void ZakljucanoSeKupujeZaCenuPlus500(int koina, bool kupljeno)
    {
        using var h = Kuca.Otvori(s => s.SetInt("brojKoina", koina));
        h.Tap("DressUpDugme");
        // A shop offers its locked item (level 5, price 300) as the wardrobe's will.
        (K.kojiLevel, K.cena, K.stajeselektovano, K.stajeselektovano1, K.kojipatern) = (5, 300, "KapeNove", "KapeNoveNew", 3);
        // The item's static fields must be filled before this message, because the dialog takes
        // its price and level from them.
        K.Posalji(nameof(K.UpaliLockedUntilLevelDijalog));
        h.Frame();
        Assert.Equal("800", Kuca.Tekst("CenaTekst"));
        Assert.Equal("5", Kuca.Tekst("BrojLevelaTekst"));
        h.Tap("BuyNowDugme");

        Assert.Equal(!kupljeno, h.IsShown("3NotEnoughCoinsDijalog"));
        Assert.False(h.IsShown("4LockedUntilDijalog"));
        Assert.Equal(kupljeno ? 0 : koina, h.Koina());
        // A bought item is recorded under its name followed by the pattern number, here KapeNove
        // and 3; a refused purchase must leave neither key behind.
        Assert.Equal(kupljeno, h.Store.HasKey("KapeNove3"));
        Assert.Equal(kupljeno, h.Store.HasKey("KapeNoveNew3"));
        if (kupljeno) Assert.Equal("aaa", h.Store.GetString("KapeNove3"));
        else
        {
            h.Tap("GoDugme");
            Assert.True(h.IsShown("12ShopZaCoins"));
            // -1 means that no dialog is up: the shop has replaced the refusal, not opened beneath
            // it.
            Assert.Equal(-1, Kuca.Protok.kontrolaDijaloga!.Upaljen);
        }
    }

    [Theory]
    [InlineData("back")]
    [InlineData("OKDugme")]
    [InlineData("xDugmeSubscribeDijalog")]
    public void PretplataUvekZavrsavaUProdavniciNovcica(string izlaz)
    {
        using var h = Kuca.Otvori();
        h.Tap("CoinsHolderDugme");
        // What the newsletter form does once the service took the entry.
        Kuca.Protok.UpaliShopZaCoins();
        // Comes after the shop call, so the dialog lies over the shop and each way out uncovers
        // it.
        Kuca.Protok.UpaliSubscribeDijalog();
        Assert.True(h.IsShown("17SubscribeDijalog"));
        // The mark is stored as soon as the dialog opens, before the player picks a way out.
        Assert.Equal("ss", h.Store.GetString("emailSubscribe"));
        if (izlaz == "back") h.PressBack(); else h.Tap(izlaz);
        Assert.True(h.IsShown("12ShopZaCoins"));
        Assert.Equal(-1, Kuca.Protok.kontrolaDijaloga!.Upaljen);
        Assert.False(KontrolaDijaloga.upaljenDijalog);
        // The back key must be used up by the dialog and not also leave the game.
        Assert.False(h.World.HasQuit);
    }

    [Fact]
    public void NagradaUTutorijaluPlacaSvakiPutAKorakPiseJednom()
    {
        using var h = TestGame.StartScene(() =>
        {
            // The camera draws only layer 5, so the dialog and its button are put on that layer,
            // and the button gets a collider for the tap to hit.
            var cam = new GameObject("HudCamera") { Layer = 5 }.AddComponent<Camera>();
            cam.CullingMask = 1 << 5;
            cam.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
            var go = new GameObject("RewardDijalogTut") { Layer = 5 };
            var d = go.AddComponent<RewardDijalogTut>();
            d.HudCamera = cam;
            var dugme = new GameObject("xDugme", go.Transform) { Layer = 5 };
            dugme.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(2, 1, 0.2f);
            d.lodaer = new GameObject("LoaderTutorijalKraj");
            d.lodaer.SetActive(false);
            // Starts switched off, so that each pass below opens the dialog by activating it.
            go.SetActive(false);
        }, 10, "Tutorijal");
        var dijalog = GameObject.FindIncludingInactive("RewardDijalogTut")!;
        for (int i = 0; i < 2; i++)
        {
            dijalog.SetActive(true);
            h.Frame();
            var loader = GameObject.FindIncludingInactive("LoaderTutorijalKraj")!;
            Assert.False(loader.ActiveSelf);
            h.Tap("xDugme");
            Assert.True(loader.ActiveSelf); // each pass switches the loader on again
            // Switched off again by hand, otherwise the next pass would find the loader already on
            // and prove nothing.
            loader.SetActive(false);
            dijalog.SetActive(false);
        }
        // Two passes at 100 coins each, while the step key holds a single mark and not one per
        // pass.
        Assert.Equal(200, h.Store.GetInt("brojKoina"));
        Assert.Equal("aa", h.Store.GetString("tutkorak11"));
    }
}
