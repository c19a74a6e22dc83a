using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.services;

/// <summary>What a save or a load came to: done, or why not in words the player can read.</summary>
public readonly record struct IshodSnimka(bool Uspeo, string Poruka)
{
    public static IshodSnimka Uspeh(string poruka) => new(true, poruka);
    public static IshodSnimka Greska(string poruka) => new(false, poruka);
}

/// <summary>
/// The object "SaveGame": takes a snapshot of the player's state from the store, keeps it in a save
/// slot's file and puts a loaded one back into the store, after which the house starts again so
/// every room reads it. A damaged or foreign file is refused whole and the store is left as it was.
/// </summary>
public sealed partial class SaveGame : Behaviour
{
    public static SaveGame? control;
    /// <summary>The slot the row-text writer <see cref="Zapamti_U_PPNaPocetku"/> uses.</summary>
    public static int brojZaUcitavanjeVremenaFajla;

    /// <summary>The file of the last save or load.</summary>
    public string putanja = "";
    /// <summary>The last snapshot read by a load.</summary>
    public PlayerData loadovani_podaci = new();
    /// <summary>When false, saves write nothing.</summary>
    public bool dozvoljeno_saveovanje = true;
    /// <summary>The house loader <see cref="RestartujScenuAkoJeUcitajFajl"/> switches on, when a scene gives one.</summary>
    public GameObject? LoaderGoogleGlavna;

    protected override void Awake() => SingleInstance.Claim(this, ref control);

    protected override void OnDestroy() => SingleInstance.Release(this, ref control);

    /// <summary>Saves a fresh snapshot into a slot (1 to 10); on success also the slot's row texts.</summary>
    public IshodSnimka Save(int slot)
    {
        if (!dozvoljeno_saveovanje) return Zabelezi(IshodSnimka.Greska("Saving is switched off."));
        if (!SlotoviSnimaka.JeSlot(slot)) return Zabelezi(IshodSnimka.Greska("There is no save slot " + slot + "."));
        putanja = SlotoviSnimaka.Putanja(slot);
        PlayerData? podaci = null;
        try
        {
            FajlSnimka.Upisi(putanja, () =>
            {
                podaci = new PlayerData();
                podaci.Setuj_Podatke();
                return SnimakNrbf.Zapisi(podaci);
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Zabelezi(IshodSnimka.Greska("The game could not be saved: " + e.Message));
        }
        Debug.Log("sacuvao u fajl");
        string n = slot.ToString(CultureInfo.InvariantCulture);
        SlotoviSnimaka.ZapamtiRed(n, podaci!.lvl_igraca, podaci.brojKoina, podaci.DeviceID ?? "", SlotoviSnimaka.VremeCuvanja(Clock.Now));
        Store.Save();
        return Zabelezi(IshodSnimka.Uspeh("Saved to slot " + slot + "."));
    }

    /// <summary>Loads a slot's snapshot into the store and starts the house again; a missing,
    /// damaged or foreign file changes nothing.</summary>
    public IshodSnimka Load(int slot)
    {
        if (!SlotoviSnimaka.Postoji(slot)) return Zabelezi(IshodSnimka.Greska("Slot " + slot + " holds no saved game."));
        putanja = SlotoviSnimaka.Putanja(slot);
        PlayerData podaci;
        try
        {
            podaci = Procitaj(FajlSnimka.Procitaj(putanja));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Zabelezi(IshodSnimka.Greska("The saved game could not be read: " + e.Message));
        }
        catch (SnimakOstecenException e)
        {
            return Zabelezi(IshodSnimka.Greska("The saved game in slot " + slot + " cannot be loaded: " + e.Message + "."));
        }
        loadovani_podaci = podaci;
        Zapamti_U_PP();
        if (SingleInstance.Live(GPlaySkripta.instance) is { } gplay) gplay.Restartuj();
        else RestartujScenuAkoJeUcitajFajl();
        return Zabelezi(IshodSnimka.Uspeh("Loaded slot " + slot + "."));
    }

    /// <summary>The bytes of a fresh snapshot (the cloud keeps these).</summary>
    public byte[] GetPlayerData()
    {
        var podaci = new PlayerData();
        podaci.Setuj_Podatke();
        return SnimakNrbf.Zapisi(podaci);
    }

    /// <summary>Puts a snapshot given as bytes into the store, or refuses it whole.</summary>
    public IshodSnimka SetPlayerData(byte[] bajtovi)
    {
        try
        {
            loadovani_podaci = Procitaj(bajtovi);
        }
        catch (SnimakOstecenException e)
        {
            return Zabelezi(IshodSnimka.Greska("The saved game cannot be loaded: " + e.Message + "."));
        }
        Zapamti_U_PP();
        return IshodSnimka.Uspeh("Loaded.");
    }

    /// <summary>Decodes and checks a snapshot; what had to be held in range goes to the log.</summary>
    public static PlayerData Procitaj(ReadOnlySpan<byte> bajtovi)
    {
        var podaci = SnimakNrbf.Procitaj(bajtovi);
        foreach (var p in SnimakClanovi.Sredi(podaci)) Debug.LogWarning("SaveGame: " + p);
        return podaci;
    }

    public void Zapamti_U_PP()
    {
        loadovani_podaci.Zapamti_U_Player_Prefs();
        Debug.Log("Zapamti_U_PP");
    }

    public void Zapamti_U_PPNaPocetku()
    {
        loadovani_podaci.Zapamti_U_Player_PrefsNaPocetku();
        Debug.Log("Zapamti_U_PP na pocetku");
    }

    public void RestartujScenuAkoJeUcitajFajl()
    {
        Debug.Log("******************** Restartujem Scenu **************************");
        GPlaySkripta.mozeDisable = false;
        LoaderGoogleGlavna = PokreniKucu(LoaderGoogleGlavna, GameObject);
    }

    /// <summary>Switches a house loader on (made under <paramref name="vlasnik"/>, which outlives the
    /// load, when there is none yet) and returns it.</summary>
    internal static GameObject PokreniKucu(GameObject? loader, GameObject vlasnik)
    {
        if (loader is null || loader.IsDestroyed)
        {
            loader = new GameObject("LoaderGoogleGlavna", vlasnik.Transform);
            loader.SetActive(false);
            loader.AddComponent<frame.loaders.LoaderGlavna>();
        }
        loader.SetActive(false);
        loader.SetActive(true);
        return loader;
    }

    /// <summary>Told the number of save files found at start; it has no effect.</summary>
    public void PodesiLoadSaveEkranNaPocetku(int count) { }

    public void CallBackSnimljenFajlOsvezi(string _) { }

    private static IshodSnimka Zabelezi(IshodSnimka ishod)
    {
        if (ishod.Uspeo) Debug.Log("SaveGame: " + ishod.Poruka);
        else Debug.LogWarning("SaveGame: " + ishod.Poruka);
        return ishod;
    }

    [OnProcessStart]
    internal static void ResetStatics()
    {
        control = null;
        brojZaUcitavanjeVremenaFajla = 0;
    }
}
