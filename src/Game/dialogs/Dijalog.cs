using ZembraNufo.Game.frame;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.dialogs;

/// <summary>
/// The shape every dialog shares: shown, it marks a modal dialog open (so the room's back key does
/// not quit under it); hidden, it clears the mark; the back key closes it; a tap plays the click and
/// goes to the member's buttons. Closing is the dialog switching its own object off.
/// </summary>
public abstract class Dijalog : EkranSaKlikom
{
    public const int ZvukKlik = 0;

    /// <summary>The sound bank.</summary>
    public ZvuciSve? kojiZvuk;

    protected Dijalog() => NivoNazad = NivoDijalog;

    /// <summary>Whether this dialog sets and clears <see cref="KontrolaDijaloga.upaljenDijalog"/>.</summary>
    protected virtual bool Modalan => true;

    /// <summary>Whether every tap, the empty name included, plays the click first.</summary>
    protected virtual bool KlikZaSvaDugmad => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Modalan) KontrolaDijaloga.upaljenDijalog = true;
        Prikazan();
    }

    protected override void OnDisable()
    {
        Sakriven();
        if (Modalan) KontrolaDijaloga.upaljenDijalog = false;
    }

    /// <summary>The member's own steps when it is shown.</summary>
    protected virtual void Prikazan() { }

    /// <summary>The member's own steps when it is hidden.</summary>
    protected virtual void Sakriven() { }

    public sealed override void KlikNa2DObjekat(string ime)
    {
        if (KlikZaSvaDugmad) Zvuk(ZvukKlik);
        Dugme(ime);
    }

    /// <summary>The member's buttons.</summary>
    protected abstract void Dugme(string ime);

    protected override void NazadAkcija() => Zatvori();

    public void Zatvori() => GameObject.SetActive(false);

    protected void Zvuk(int n) => kojiZvuk?.PustiZvuk(n);

    protected static void Protok(string poruka, object? arg = null) => KontrolaProtokaKrozEkrane.Posalji(poruka, arg);
}

/// <summary>Rating, step 1: a happy answer asks for step 2; the others only close.</summary>
public class Rate1Dijalog : Dijalog
{
    protected override void Prikazan()
    {
        foreach (var ime in new[] { "MiniGamesBubble", "KasetifonBubble" })
            GameObject.Find(ime)?.SetActive(false);
    }

    protected override void Sakriven() => Time.TimeScale = 1;

    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "xDugme" or "SadDugme" or "NormalDugme": Zatvori(); break;
            case "HappyDugme": Protok(nameof(KontrolaProtokaKrozEkrane.UpaliRate2Dijalog)); break;
        }
    }
}

/// <summary>Rating, step 2: game time stands while it is open; yes hands over to the hub's rating request.</summary>
public class Rate2Dijalog : Dijalog
{
    protected override void Prikazan() => Time.TimeScale = 0;
    protected override void Sakriven() => Time.TimeScale = 1;

    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "xDugme" or "NoDugme": Zatvori(); break;
            case "YesDugme":
                Komunikacija.instance?.RateUS(true);
                Zatvori();
                break;
        }
    }
}

/// <summary>Not enough coins: the way to the coin shop.</summary>
public class NotEnoughCoinsDijalog : Dijalog
{
    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "xDugmeNotEnough": Zatvori(); break;
            case "GoDugme":
                KontrolaProtokaKrozEkrane.Analitika("OtvaraShopizNotEnoughtCoinsDijalog");
                Protok(nameof(KontrolaProtokaKrozEkrane.UpaliShopZaCoins));
                Zatvori();
                break;
        }
    }
}

/// <summary>The reward: the screen flow wrote the amount and paid; game time stands until it closes.</summary>
public class RewardDijalog : Dijalog
{
    public const int ZvukNagrada = 47;

    protected override void Prikazan()
    {
        Zvuk(ZvukNagrada);
        Time.TimeScale = 0;
    }

    protected override void Sakriven() => Time.TimeScale = 1;

    protected override void Dugme(string ime)
    {
        if (ime is "xDugmeRewardDijalog" or "OKDugme") Zatvori();
    }
}

/// <summary>The coins won in a game (the amount is written by the screen flow).</summary>
public class GamesRewardDijalog : Dijalog
{
    protected override void Dugme(string ime)
    {
        if (ime is "xDugmeGamesReward" or "CollectDugme") Zatvori();
    }
}

/// <summary>The volume hint, shown once at a start with the media volume low.</summary>
public class VolumeAndoridDijalog : Dijalog
{
    protected override void Sakriven() => Time.TimeScale = 1;

    protected override void Dugme(string ime)
    {
        if (ime == "OkDugme") Zatvori();
    }
}

/// <summary>"Try these": a quiet hint that marks no modal dialog and plays no click.</summary>
public class TryTheseDijalog : Dijalog
{
    protected override bool Modalan => false;
    protected override bool KlikZaSvaDugmad => false;

    public override void AnimacijaDugmeta(string ime, bool pusten) { }

    protected override void Dugme(string ime)
    {
        if (ime is "xDugme" or "dialogGradientTryThese") Zatvori();
    }
}

/// <summary>The subscription is done: every way out leads to the coin shop with no dialog left.</summary>
public class SubscribeDijalog : Dijalog
{
    public KontrolaDijaloga? kontrolaDijaloga;
    public KontrolaProtokaKrozEkrane? kontrolaProtoka;

    protected override void OnEnable()
    {
        Zvuk(RewardDijalog.ZvukNagrada);
        base.OnEnable();
        Store.SetString("emailSubscribe", "ss");
    }

    protected override void Sakriven() => Time.TimeScale = 1;

    protected override void NazadAkcija() => NazadUShop();

    protected override void Dugme(string ime)
    {
        if (ime is "xDugmeSubscribeDijalog" or "OKDugme") NazadUShop();
    }

    private void NazadUShop()
    {
        kontrolaDijaloga?.UgasiDijaloge();
        kontrolaProtoka?.UpaliShopZaCoins();
    }
}

/// <summary>
/// A dialog of the online services whose own screen comes later (watch a video, the cloud-save
/// answers): it shows its texts, marks the modal dialog, and closes on its buttons or the back key.
/// With <see cref="ZaustavljaVreme"/> game time stands while it is open.
/// </summary>
public class OkvirDijaloga : Dijalog
{
    public bool ZaustavljaVreme;
    public readonly HashSet<string> Zatvara = new(StringComparer.Ordinal);

    protected override void Prikazan()
    {
        if (ZaustavljaVreme) Time.TimeScale = 0;
    }

    protected override void Sakriven()
    {
        if (ZaustavljaVreme) Time.TimeScale = 1;
    }

    protected override void Dugme(string ime)
    {
        if (Zatvara.Contains(ime)) Zatvori();
    }
}
