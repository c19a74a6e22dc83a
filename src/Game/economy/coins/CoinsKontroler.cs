using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.economy.coins;

/// <summary>
/// The coin wallet of the house scene (object "CoinsKontroler"). <see cref="brojKoina"/> is the one
/// balance every earner adds to and every shop spends from (through
/// <see cref="ProveriDaLiImaDovoljnoKoina"/>). The coin texts never jump: each frame the shown
/// number takes one step towards the balance.
///
/// The stored "brojKoina" always holds the balance itself, written the frame it changes (also while
/// a dialog has stopped game time), not the number the count has reached, so a kill or a scene
/// change in the middle of a count loses nothing and gives nothing away. While a loaded save is
/// being applied (<see cref="GPlaySkripta.mozeDisable"/> false) the wallet writes nothing, so the
/// loaded balance is what the house reads when it starts again.
/// </summary>
public class CoinsKontroler : Behaviour
{
    public const string ImeObjekta = "CoinsKontroler";
    public const string Kljuc = "brojKoina";
    /// <summary>What the wallet reads when the key is gone (the first run writes 1000).</summary>
    public const int BezKljuca = 100;
    /// <summary>Game seconds between two steps of the count.</summary>
    public const float RazmakKoraka = 0.01f;

    /// <summary>The balance, shared by the whole program; never below 0, never wraps.</summary>
    public static IznosKoina brojKoina;

    /// <summary>The wallet of the loaded scene, while there is one.</summary>
    public static CoinsKontroler? Aktivan { get; private set; }

    [OnProcessStart]
    internal static void ResetujStanje()
    {
        brojKoina = 0;
        Aktivan = null;
    }

    /// <summary>The number the coin texts show now.</summary>
    public int trenutnoPrikazanBroj;
    /// <summary>The coin text of the room HUD.</summary>
    public TextRenderer? brojCoinaSobeText;
    /// <summary>The coin text of the coin-earning shop screen (set when the wallet starts, not by steps).</summary>
    public TextRenderer? brojCoinaShopEkranText;
    /// <summary>The other coin texts of the house.</summary>
    public TextRenderer?[] brojCoinaTextovi = Array.Empty<TextRenderer?>();
    /// <summary>Game time of the count's last step.</summary>
    public float vremePromene;

    private int zapisano;

    protected override void Awake()
    {
        // Loaded as the object comes to life, before any start routine pays into it, so a reward
        // paid at the scene's start is added to the stored balance rather than overwritten by it.
        brojKoina = Store.GetInt(Kljuc, BezKljuca);
        zapisano = Store.GetInt(Kljuc, BezKljuca);
        trenutnoPrikazanBroj = brojKoina;
        Aktivan = this;
        Novcanik.Dodaj = n => brojKoina += n;
        Novcanik.ProveriDaLiImaDovoljnoKoina = ProveriDaLiImaDovoljnoKoina;
        Novcanik.Stanje = () => brojKoina;
        Novcanik.Kupi = Kupi;
    }

    /// <summary>One more coin text that counts with the others (a panel's own coin badge).</summary>
    public void DodajTekst(TextRenderer t)
    {
        brojCoinaTextovi = brojCoinaTextovi.Append(t).ToArray();
        Prikazi(t, trenutnoPrikazanBroj);
    }

    protected override void Start()
    {
        trenutnoPrikazanBroj = brojKoina;
        Prikazi(brojCoinaSobeText, trenutnoPrikazanBroj);
        Prikazi(brojCoinaShopEkranText, trenutnoPrikazanBroj);
        foreach (var t in brojCoinaTextovi) Prikazi(t, trenutnoPrikazanBroj);
    }

    protected override void Update()
    {
        ZapamtiStanje();
        KorakBrojanja();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) ZapamtiStanje();
    }

    protected override void OnApplicationQuit() => ZapamtiStanje();

    protected override void OnDestroy()
    {
        ZapamtiStanje();
        if (!ReferenceEquals(Aktivan, this)) return;
        Aktivan = null;
        Novcanik.Resetuj();
    }

    // ---- the count ------------------------------------------------------------------------------

    /// <summary>One step of the shown number towards the balance (at most one per frame).</summary>
    private void KorakBrojanja()
    {
        int stanje = brojKoina;
        if (trenutnoPrikazanBroj == stanje) return;
        float sada = Time.TimeSinceStart;
        if (sada - vremePromene <= RazmakKoraka) return;
        vremePromene = sada;
        trenutnoPrikazanBroj = SledeciPrikaz(trenutnoPrikazanBroj, stanje);
        Prikazi(brojCoinaSobeText, trenutnoPrikazanBroj);
        foreach (var t in brojCoinaTextovi) Prikazi(t, trenutnoPrikazanBroj);
    }

    /// <summary>The shown number after one step from <paramref name="prikazan"/> towards
    /// <paramref name="stanje"/>. Up: +1000 extra while more than 100000 is left, then 500, 100,
    /// 50, 25 or 1 by what is left. Down: 51, 11, 6 or 2, so a step may pass the balance by one and
    /// the next step up settles it.</summary>
    public static int SledeciPrikaz(int prikazan, int stanje)
    {
        long p = prikazan;
        if (p < stanje)
        {
            long d = stanje - p;
            if (d > 100000) { p += 1000; d = stanje - p; }
            p += d > 4000 ? 500 : d > 1000 ? 100 : d > 100 ? 50 : d >= 11 ? 25 : 1;
        }
        else if (p > stanje)
        {
            long d = p - stanje;
            p -= d > 500 ? 51 : d > 100 ? 11 : d >= 11 ? 6 : 2;
        }
        return (int)Math.Clamp(p, int.MinValue, int.MaxValue);
    }

    /// <summary>The balance into "brojKoina" when it has changed since the last write; nothing
    /// while a loaded save is being applied.</summary>
    private void ZapamtiStanje()
    {
        int stanje = brojKoina;
        if (stanje == zapisano || !GPlaySkripta.mozeDisable) return;
        Store.SetInt(Kljuc, stanje);
        zapisano = stanje;
    }

    private static void Prikazi(TextRenderer? t, int broj)
    {
        if (t is not null) t.Text = broj.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // ---- what the rest of the game calls -------------------------------------------------------

    /// <summary>The balance into every text of the array (the count's next step writes over them again).</summary>
    public void OsveziBrojKoina()
    {
        Debug.Log("OsveziBrojKoina na  " + brojKoina);
        foreach (var t in brojCoinaTextovi) Prikazi(t, brojKoina);
    }

    /// <summary>The purchase gate: when the balance covers <paramref name="broj"/> it is taken and the
    /// answer is true; otherwise nothing changes. A price equal to the balance is affordable; a
    /// negative price is refused (it would pay the buyer).</summary>
    public bool ProveriDaLiImaDovoljnoKoina(int broj)
    {
        if (broj < 0)
        {
            Debug.LogWarning("CoinsKontroler: a negative price (" + broj + ") is refused");
            return false;
        }
        if (brojKoina - broj < 0) return false;
        brojKoina -= broj;
        return true;
    }

    /// <summary>
    /// A purchase through the purchase gate: when the balance covers <paramref name="cena"/> it is
    /// taken, <paramref name="daj"/> gives the item (writes its keys) and the new balance is written,
    /// all in one store step that is saved at once. So a kill right after keeps the item and the coins
    /// agree with it, and no kill ever keeps the charge without the item. False, with nothing
    /// changed, when the balance is short.
    /// </summary>
    public bool Kupi(int cena, Action daj)
    {
        bool placeno = false;
        Store.WriteTogether(() =>
        {
            if (!ProveriDaLiImaDovoljnoKoina(cena)) return;
            daj();
            ZapamtiStanje();
            placeno = true;
        });
        if (placeno && GPlaySkripta.mozeDisable) Store.Save();
        return placeno;
    }

    /// <summary>Adds coins and writes the balance to the store at once, flushed.</summary>
    public void PovecajBrojKoina(int broj)
    {
        brojKoina += broj;
        Debug.Log("Novi Broj Koina je " + brojKoina);
        if (!GPlaySkripta.mozeDisable) return;
        Store.SetInt(Kljuc, brojKoina);
        zapisano = brojKoina;
        Store.Save();
    }

    /// <summary>Takes coins without a check (the balance stops at 0).</summary>
    public void SmanjiBrojKoina(int broj) => brojKoina -= broj;

    /// <summary>
    /// Pays coins by the rule of the scene: into the wallet's balance while a wallet lives (it counts
    /// them up and stores them), else straight into the stored "brojKoina", as every scene without
    /// the wallet pays.
    /// </summary>
    public static void Isplati(int broj)
    {
        if (Aktivan is { IsDestroyed: false }) brojKoina += broj;
        else DodajUKljuc(broj);
    }

    /// <summary>Read, add, write: how the scenes without a wallet pay (the sum held within 0..int.MaxValue).</summary>
    public static void DodajUKljuc(int broj)
        => Store.SetInt(Kljuc, IznosKoina.Od((long)Store.GetInt(Kljuc, 0) + broj));
}
