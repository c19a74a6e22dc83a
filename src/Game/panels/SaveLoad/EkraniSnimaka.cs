using ZembraNufo.Engine;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.SaveLoad;

/// <summary>
/// What the save and the load screen share: ten slot rows in a list that drags up and down once it
/// is long enough, the row texts from the store, a tap only when quick (so a drag never picks a
/// row), and the way back to the settings.
/// </summary>
public abstract class EkranSnimaka : PanelSaSkrolom
{
    public const float NajduziDodir = 0.15f;

    public ZvuciSve? kojiZvuk;
    public KontrolaProtokaKrozEkrane? kontrolaProtoka;
    /// <summary>The filled rows, index 0 = slot 1.</summary>
    public GameObject?[] Slotovi = new GameObject?[SlotoviSnimaka.BrojSlotova];
    public TextRenderer?[] imenaUredjaja = new TextRenderer?[SlotoviSnimaka.BrojSlotova];
    public TextRenderer?[] level = new TextRenderer?[SlotoviSnimaka.BrojSlotova];
    public TextRenderer?[] brojKoina = new TextRenderer?[SlotoviSnimaka.BrojSlotova];
    public TextRenderer?[] vreme = new TextRenderer?[SlotoviSnimaka.BrojSlotova];
    public bool blokirajSlajder;
    /// <summary>How far the list may go up when it drags.</summary>
    public float granicaGoreListe = 9;

    protected EkranSnimaka() => granicaGore = granicaGoreListe;

    protected override float NajduziKlik => NajduziDodir;

    /// <summary>The dialogs of this screen whose presence keeps the back key from leaving it.</summary>
    protected abstract string[] Dijalozi { get; }

    /// <summary>With this many filled slots or more the list drags.</summary>
    protected abstract int ZaPomeranje { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (sliderHolder is not null) sliderHolder.LocalPosition = sliderHolder.LocalPosition with { Y = granicaDole };
        PodesiSlotove();
    }

    /// <summary>Lays the rows out from the store: slots 1 to n filled (n = the stored count).</summary>
    public void PodesiSlotove()
    {
        int n = SlotoviSnimaka.Popunjeno;
        for (int k = 0; k <= n; k++) KorakRasporeda(k);
        granicaGore = blokirajSlajder ? granicaDole : granicaGoreListe;
    }

    protected virtual void KorakRasporeda(int k)
    {
        for (int i = 0; i < Slotovi.Length; i++) Slotovi[i]?.SetActive(i < k);
        blokirajSlajder = k < ZaPomeranje;
        if (k >= 1) PopuniRed(k);
    }

    private void PopuniRed(int k)
    {
        var (uredjaj, kada, lv, koini) = SlotoviSnimaka.Red(k);
        Postavi(imenaUredjaja[k - 1], "ime", k, uredjaj);
        Postavi(vreme[k - 1], "vreme", k, kada);
        Postavi(level[k - 1], "leveli", k, lv);
        Postavi(brojKoina[k - 1], "koini", k, koini);
    }

    protected abstract void Postavi(TextRenderer? t, string vrsta, int k, string tekst);

    protected override bool MozeNazad() => !Dijalozi.Any(d => GameObject.Find(d) is not null);

    protected override void NazadAkcija() => Protok()?.UpaliSettings();

    protected K? Protok() => kontrolaProtoka ?? K.Nadji();

    /// <summary>The close button: the click, then back to the settings.</summary>
    protected bool Zatvoreno(string ime)
    {
        if (ime != "xAboutDugme") return false;
        kojiZvuk?.PustiZvuk(0);
        NazadAkcija();
        return true;
    }

    protected static SaveGame? Snimac() => GameObject.Find("SaveGame")?.GetComponent<SaveGame>();

    /// <summary>The notice of a failed save or load (through the screen flow, as the cloud's are).</summary>
    protected void PrikaziGresku(bool ucitavanje)
    {
        if (ucitavanje) GameObject.FindIncludingInactive(OblakDijalozi.Greska)?.GetComponent<ErrorSavingGame>()?.PrikaziGreskuUcitavanja();
        Protok()?.GreskaUSnimanjuNaClaud();
    }

    /// <summary>The slot number after a button's prefix, 0 when the name is not such a button.</summary>
    protected static int Slot(string ime, string prefiks) =>
        ime.StartsWith(prefiks, StringComparison.Ordinal) && int.TryParse(ime.AsSpan(prefiks.Length), out int k) && SlotoviSnimaka.JeSlot(k) ? k : 0;
}

/// <summary>Full screen 22: save into the next empty slot, or over a filled one after asking.</summary>
public sealed class SaveGameEkran : EkranSnimaka
{
    public GameObject?[] SlotoviPrazni = new GameObject?[SlotoviSnimaka.BrojSlotova];
    public int kojiSlot;
    public GameObject? OverWriteDijalog;
    public static string vremeCuvanja = " ";

    protected override string[] Dijalozi => new[] { "12OverWriteDijalog", OblakDijalozi.Greska, OblakDijalozi.NemaNeta, OblakDijalozi.Uspeh };
    protected override int ZaPomeranje => 5;

    protected override void KorakRasporeda(int k)
    {
        Debug.Log("Broj Slotova je " + k);
        for (int i = 0; i < Slotovi.Length; i++)
        {
            if (i < k)
            {
                Slotovi[i]?.SetActive(true);
                SlotoviPrazni[i]?.SetActive(false);
            }
            else
            {
                Slotovi[i]?.SetActive(false);
                SlotoviPrazni[i]?.SetActive(false);
            }
        }
        if (k <= SlotoviSnimaka.BrojSlotova - 1) SlotoviPrazni[k]?.SetActive(true);
        blokirajSlajder = k < ZaPomeranje;
        if (k >= 1) base.KorakRasporeda(k);
    }

    protected override void Postavi(TextRenderer? t, string vrsta, int k, string tekst)
    {
        if (t is not null) t.Text = tekst;
        Debug.Log(vrsta + " rb " + k + " vreme " + tekst);
    }

    /// <summary>The save screen is told to lay out again when the slot texts change.</summary>
    public void OsveziEkran() => PodesiSlotove();

    public override void KlikNa2DObjekat(string ime)
    {
        if (Zatvoreno(ime)) return;
        if (Slot(ime, "EmptyDugme") is int prazan and > 0)
        {
            Debug.Log(ime);
            kojiSlot = prazan;
            Sacuvaj(prazan, noviSlot: true);
        }
        else if (Slot(ime, "Dugme") is int pun and > 0)
        {
            Debug.Log(ime);
            kojiSlot = pun;
            OverWriteDijalog?.SetActive(true);
        }
    }

    /// <summary>Saves into a slot; a new slot counts as filled only once the save went through.</summary>
    public void Sacuvaj(int slot, bool noviSlot)
    {
        vremeCuvanja = SlotoviSnimaka.VremeCuvanja(Clock.Now);
        var snimac = Snimac();
        if (snimac is null) return;
        var ishod = snimac.Save(slot);
        if (!ishod.Uspeo)
        {
            PrikaziGresku(ucitavanje: false);
            return;
        }
        if (noviSlot && slot > SlotoviSnimaka.Popunjeno) Store.SetInt(SlotoviSnimaka.KljucBrojSlotova, slot);
        PodesiSlotove();
    }

    /// <summary>The overwrite question said yes.</summary>
    public void Prepisi() => Sacuvaj(kojiSlot, noviSlot: false);
}

/// <summary>Full screen 21: load a filled slot after asking.</summary>
public sealed class LoadGameEkran : EkranSnimaka
{
    public int pommmm;
    public GameObject? LoadDijalog;

    protected override string[] Dijalozi => new[] { "13AreYouSureToLoad" };
    protected override int ZaPomeranje => 6;

    protected override void Postavi(TextRenderer? t, string vrsta, int k, string tekst)
    {
        if (t is not null) t.Text = tekst;
        Debug.Log(vrsta + " " + k + " " + tekst);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (Zatvoreno(ime)) return;
        if (Slot(ime, "Dugme") is int k and > 0)
        {
            Debug.Log(ime);
            pommmm = k;
            LoadDijalog?.SetActive(true);
        }
    }

    /// <summary>The load question said yes: the house starts again from the slot, or a notice says why not.</summary>
    public void Ucitaj()
    {
        var snimac = Snimac();
        if (snimac is null) return;
        if (!snimac.Load(pommmm).Uspeo) PrikaziGresku(ucitavanje: true);
    }
}

/// <summary>The save screen's question before a filled slot is saved over.</summary>
public sealed class OverWriteDijalog : Dijalog
{
    public SaveGameEkran? SaveGameSkripta;

    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "YesDugme":
                Zatvori();
                SaveGameSkripta?.Prepisi();
                break;
            case "NoDugme" or "xDugme": Zatvori(); break;
        }
    }
}

/// <summary>The load screen's question before a slot replaces the game.</summary>
public sealed class AreYouSureToLoad : Dijalog
{
    public LoadGameEkran? LoadGameSkripta;

    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "YesDugme":
                Zatvori();
                LoadGameSkripta?.Ucitaj();
                break;
            case "NoDugme" or "xDugme": Zatvori(); break;
        }
    }
}
