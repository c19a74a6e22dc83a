using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The tutorial scene's screen flow, on the object "KontrolaProtokaKrozEkrane" like the house's:
/// it walks the player through the four main rooms in a fixed order (living room, kitchen,
/// bathroom, bedroom). Each step shows the next room's button with its pointing hand and a need
/// bubble over the pet, and sets the need flags that make the pet show that need. The tutorial
/// rooms and the tutorial need meters ask it by message or call it directly.
/// </summary>
public class KontrolaProtokaKrozEkraneTutorijal : Behaviour
{
    public const string ImeObjekta = KontrolaProtokaKrozEkrane.ImeObjekta;

    /// <summary>Bubbles over the pet: bored, hungry, the kitchen's own, needs the toilet, dirty, tired.</summary>
    public const int BalonDosada = 0, BalonGlad = 1, BalonKuhinja = 2, BalonWC = 3, BalonPrljav = 4, BalonUmor = 5, BrojBalona = 6;

    /// <summary>The current room 0..3 and the room before the last switch (the tutorial's own, not the house's).</summary>
    public static int kojaSoba, prethodnaSoba;

    [OnProcessStart]
    internal static void ResetujStatike() => kojaSoba = prethodnaSoba = 0;

    public KontrolaEkrana3D? kontrola3D;
    public KontrolaEkranaHUD? kontrolaHUD;
    public KontrolaDijaloga? kontrolaDijaloga;
    public KontrolaFullScreenEkrana? kontrolaFullScreen;
    /// <summary>Entry 0 the living room's buttons; 1, 2, 3 the buttons to the kitchen, the bathroom
    /// and the bedroom (each with its pointing hand).</summary>
    public GameObject?[] zajednickoZaSobe = new GameObject?[4];
    public GameObject?[] baloncici = new GameObject?[BrojBalona];
    /// <summary>The hands at the kitchen, bathroom and bedroom buttons.</summary>
    public GameObject?[] ruke = new GameObject?[3];

    protected override void Start()
    {
        Screen.PortraitLocked = true;
        Time.TimeScale = 1;
        foreach (var s in zajednickoZaSobe) s?.SetActive(false);
        UpaliSobuDnevnu();
    }

    // ---- the steps ----------------------------------------------------------------------------

    public void UpaliSobuDnevnu()
    {
        EnergyKontroler.smorenJe = true;
        kontrolaFullScreen?.UgasiSveEkrane();
        Balon(BalonDosada, true);
        Balon(BalonGlad, false);
        Set(0);
        Soba(KontrolaProtokaKrozEkrane.SobaDnevna);
    }

    /// <summary>The fun meter is full: the kitchen button and the hungry bubble.</summary>
    public void UpaliDugmeKuhinja()
    {
        Set(1);
        Balon(BalonDosada, false);
        Balon(BalonGlad, true);
        EnergyKontroler.gladanJe = true;
        EnergyKontroler.smorenJe = false;
    }

    public void UpaliSobuKuhinju()
    {
        kontrolaFullScreen?.UgasiSveEkrane();
        Set(1);
        Ruka(0, false);
        Balon(BalonDosada, false);
        Balon(BalonGlad, false);
        Balon(BalonKuhinja, true);
        Soba(KontrolaProtokaKrozEkrane.SobaKuhinja);
    }

    /// <summary>The meal is done: the bathroom button and the toilet bubble.</summary>
    public void UpaliDugmeKupatilo()
    {
        Set(2);
        for (int i = 0; i <= BalonKuhinja; i++) Balon(i, false);
        Balon(BalonWC, true);
        EnergyKontroler.gladanJe = false;
        EnergyKontroler.pishkiMuSe = true;
    }

    public void UpaliSobuKupatilo()
    {
        kontrolaFullScreen?.UgasiSveEkrane();
        Set(2);
        Ruka(1, false);
        Soba(KontrolaProtokaKrozEkrane.SobaKupatilo);
    }

    public void UpaliPrljavBubble()
    {
        for (int i = 0; i <= BalonWC; i++) Balon(i, false);
        Balon(BalonPrljav, true);
    }

    /// <summary>The wash is done: the bedroom button and the tired bubble; the pet is tired.</summary>
    public void UpaliDugmeSpavaca()
    {
        Set(3);
        for (int i = 0; i <= BalonPrljav; i++) Balon(i, false);
        Balon(BalonUmor, true);
        EnergyKontroler.gladanJe = false;
        EnergyKontroler.pishkiMuSe = false;
        EnergyKontroler.umoranJe = true;
    }

    public void UpaliSobuSpavacu()
    {
        kontrolaFullScreen?.UgasiSveEkrane();
        Set(3);
        Ruka(2, false);
        Soba(KontrolaProtokaKrozEkrane.SobaSpavaca);
    }

    public void UpaliTryThese() => kontrolaDijaloga?.PrikaziDijalog(KontrolaProtokaKrozEkrane.DijalogTryThese);

    public void UpaliRewardDijalog(int _) => kontrolaDijaloga?.PrikaziDijalog(KontrolaProtokaKrozEkrane.DijalogReward);

    // ---- helpers ------------------------------------------------------------------------------

    private void Soba(int n)
    {
        prethodnaSoba = kojaSoba;
        kojaSoba = n;
        kontrola3D?.PromeniSobu(n);
        kontrolaHUD?.UkljuciSobu(n);
    }

    /// <summary>Button sets come on step by step and stay on.</summary>
    private void Set(int i) => zajednickoZaSobe[i]?.SetActive(true);

    private void Balon(int i, bool da) => baloncici[i]?.SetActive(da);

    private void Ruka(int i, bool da) => ruke[i]?.SetActive(da);

    /// <summary>The tutorial's screen flow in the loaded scene, or null.</summary>
    public static KontrolaProtokaKrozEkraneTutorijal? Nadji()
        => GameObject.Find(ImeObjekta)?.GetComponent<KontrolaProtokaKrozEkraneTutorijal>();
}
