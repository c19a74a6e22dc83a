using ZembraNufo.Game.frame.flow;
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.localization;

namespace ZembraNufo.Game.economy.levels;

/// <summary>
/// The pet's level (object "LevelKontroler" of the house). Care sends points ("PovecajPoene"); the
/// bar eases towards points / need; a bar past full raises the level, pays the new level's coins,
/// raises the reward of a watched video and asks the screen flow for the level-up screen. Until that
/// screen is closed (<see cref="OmoguciPovecanjeLevela"/>) no further level-up runs; while the
/// kitchen is shown (<see cref="blokirajPovecanjeLevela"/>) none starts at all.
/// </summary>
public class LevelKontroler : Behaviour
{
    public const string ImeObjekta = "LevelKontroler";
    public const string KljucLevel = "TrenutniLevel", KljucPoeni = "TrenutniPoeni";
    /// <summary>Levels with a record of their own; from the next one on every level needs
    /// <see cref="PoeniVelikihNivoa"/> points and pays <see cref="NovacVelikihNivoa"/>.</summary>
    public const int BrojZapisa = 68;
    public const int PoeniVelikihNivoa = 5000, NovacVelikihNivoa = 1000;
    /// <summary>The highest level the game keeps. At 5000 points a level no care reaches it; a
    /// stored level above it (or below 1) is a damaged value and reads as the nearest valid level.</summary>
    public const int NajveciNivo = 9999;
    /// <summary>How long a level-up waits while the kitchen flag is set, in game seconds.</summary>
    public const float CekanjeUKuhinji = 1.5f;
    public const float BrzinaTrake = 0.05f;

    /// <summary>The current level; 1 before anything is loaded.</summary>
    public static int level = 1;
    /// <summary>While true no level-up starts (the kitchen sets it while it is shown).</summary>
    public static bool blokirajPovecanjeLevela;

    [OnProcessStart]
    internal static void ResetujNivo()
    {
        level = 1;
        blokirajPovecanjeLevela = false;
    }

    /// <summary>Points needed to leave level i + 1 (element i).</summary>
    public static readonly float[] MaxPoeniLevel = NapraviTabelu();

    private static float[] NapraviTabelu()
    {
        (int Od, int Do, int Poeni)[] redovi =
        {
            (1, 1, 20), (2, 2, 100), (3, 3, 150), (4, 4, 200), (5, 5, 250), (6, 6, 300), (7, 7, 350), (8, 10, 400),
            (11, 11, 450), (12, 13, 500), (14, 14, 550), (15, 18, 600), (19, 19, 650), (20, 20, 700), (21, 23, 750),
            (24, 30, 800), (31, 33, 850), (34, 40, 900), (41, 44, 950), (45, 50, 1000), (51, 54, 1050), (55, 58, 1100),
            (59, 60, 1150), (61, 63, 1200), (64, 65, 1300), (66, 67, 1400), (68, 68, 1500),
        };
        var t = new float[BrojZapisa];
        foreach (var (od, @do, poeni) in redovi)
            for (int l = od; l <= @do; l++) t[l - 1] = poeni;
        return t;
    }

    /// <summary>The points level <paramref name="nivo"/> needs before the next one.</summary>
    public static int PotrebnoZaNivo(int nivo) => nivo >= 1 && nivo <= BrojZapisa ? (int)MaxPoeniLevel[nivo - 1] : PoeniVelikihNivoa;

    /// <summary>A stored level as the game may use it: within 1..<see cref="NajveciNivo"/>.</summary>
    public static int VazeciNivo(int sacuvan) => Math.Clamp(sacuvan, 1, NajveciNivo);

    /// <summary>The reward of a watched video at a level: 100 per five levels, at most 500.</summary>
    public static int NagradaZaVideo(int nivo) => Math.Min(500, 100 + 100 * ((Math.Max(1, nivo) - 1) / 5));

    // ---- the scene's data ------------------------------------------------------------------------

    /// <summary>Points gathered in the current level.</summary>
    public int Poeni;
    /// <summary>The bar's shown fill, eased towards points / need.</summary>
    public float OdnosTemp;
    /// <summary>Level-ups armed.</summary>
    public bool jednom = true;
    /// <summary>The developer key Y is armed (once per scene load).</summary>
    public bool test = true;
    public LevelItem[] nizItema = LevelItem.Tabela();
    public xmlParser? xml;
    public Komunikacija? kom;

    public TrakaNivoa? imageLevelCutOff;
    public TextRenderer? LevelTXT2, LevelCongradTxt, LevelCongradTxt1, NaNivouLevelUpNovi1;
    public TextRenderer? trenutniNivoInfoEkran, trenutniNivoInfoEkranIza, sledeciNivoInfoEkran, sledeciNivoInfoEkranIza;
    public TextRenderer? LevelUpEkranTekst1, LevelUpEkranTekst2, InfoEkranTekst1, InfoEkranTekst2;
    public TextRenderer? NovacTekst, NovacTekstSenka;
    public GameObject?[] IkoniceLevelUp1 = Array.Empty<GameObject?>(), IkoniceLevelUp2 = Array.Empty<GameObject?>();
    public GameObject?[] IkoniceInfo1 = Array.Empty<GameObject?>(), IkoniceInfo2 = Array.Empty<GameObject?>();

    protected override void Awake()
    {
        // The level is loaded as the object comes to life, so screens that read it in their own
        // start see the stored level and not the 1 of a fresh process.
        level = VazeciNivo(Store.GetInt(KljucLevel, 1));
        Poeni = Math.Max(0, Store.GetInt(KljucPoeni, 10));
    }

    protected override void Start()
    {
        jednom = true;
        if (level <= BrojZapisa) PodesiLevel(level, false);
        PrikaziNivo(level);
    }

    protected override void Update()
    {
        if (Input.GetKey(KeyCode.Y) && test)
        {
            test = false;
            PovecajLevel();
        }
        float potrebno = PotrebnoZaNivo(level);
        OdnosTemp += (Poeni / potrebno - OdnosTemp) * BrzinaTrake;
        if (OdnosTemp > 1) ProveriLevelUp();
        if (imageLevelCutOff is not null) imageLevelCutOff.fillAmount = Math.Min(OdnosTemp, 1);
    }

    private void ProveriLevelUp()
    {
        if (blokirajPovecanjeLevela || level >= NajveciNivo) return;
        if (Poeni < PotrebnoZaNivo(level)) return;
        // The check runs every frame the bar stays past full; one waiting level-up is enough, as
        // only the first to run would take effect.
        if (IsInvoking(nameof(OdlozeniLevelUp))) return;
        Invoke(nameof(OdlozeniLevelUp), frame.flow.KontrolaProtokaKrozEkrane.uKuhinji ? CekanjeUKuhinji : 0f);
    }

    public void OdlozeniLevelUp()
    {
        if (!jednom) return;
        jednom = false;
        PovecajLevel();
    }

    // ---- messages and calls ----------------------------------------------------------------------

    /// <summary>Points from care. Points are never taken away: a negative amount is ignored.</summary>
    public void PovecajPoene(int broj)
    {
        if (broj < 0)
        {
            Debug.LogWarning("LevelKontroler: negative points (" + broj + ") ignored");
            return;
        }
        Poeni = (int)Math.Min((long)Poeni + broj, int.MaxValue);
        Store.SetInt(KljucPoeni, Poeni);
    }

    /// <summary>The level texts and icons again, in the current language (the level info screen).</summary>
    public void PodesiJezik()
    {
        if (level <= BrojZapisa) PodesiLevel(level, false);
    }

    /// <summary>Re-arms level-ups (the level-up screen calls it when it closes).</summary>
    public void OmoguciPovecanjeLevela() => jednom = true;

    /// <summary>A testing aid: points by the level.</summary>
    public void PovecajTemp() => PovecajPoene(level < 5 ? 10 : level < 10 ? 100 : 200);

    // ---- the level-up ------------------------------------------------------------------------------

    private void PovecajLevel()
    {
        if (level >= NajveciNivo) return;
        Poeni = 0;
        level++;
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
        kom?.LogujFlurryDogadjaj("Dosao Na Nivo " + level);
        PrikaziNivo(level);
        Prikazi(LevelCongradTxt, level);
        Prikazi(LevelCongradTxt1, level);
        Store.SetInt(KljucLevel, level);
        Store.SetInt(KljucPoeni, 0);
        OdnosTemp = 0;
        var protok = GameObject.Find(frame.flow.KontrolaProtokaKrozEkrane.ImeObjekta);
        if (level <= BrojZapisa)
        {
            protok?.SendMessage(nameof(KontrolaProtokaKrozEkrane.UpaliLevelUp));
            PodesiLevel(level, true);
        }
        else
        {
            protok?.SendMessage(nameof(KontrolaProtokaKrozEkrane.UpaliLevelUpNovi));
            CoinsKontroler.Isplati(NovacVelikihNivoa);
        }
        Komunikacija.dobitakVideo = NagradaZaVideo(level);
    }

    private void PrikaziNivo(int l)
    {
        Prikazi(LevelTXT2, l);
        Prikazi(NaNivouLevelUpNovi1, l);
        Prikazi(trenutniNivoInfoEkran, l);
        Prikazi(trenutniNivoInfoEkranIza, l);
        Prikazi(sledeciNivoInfoEkran, l + 1);
        Prikazi(sledeciNivoInfoEkranIza, l + 1);
    }

    /// <summary>The texts, coins and icons of level <paramref name="l"/> (and the next level's on the
    /// level info screen); with <paramref name="plati"/> the level's coins are paid too.</summary>
    private void PodesiLevel(int l, bool plati)
    {
        if (l < 1 || l > BrojZapisa || l > nizItema.Length) return;
        var r = nizItema[l - 1];
        if (r is null || r.level != l) return;
        xml ??= GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>();
        PrikaziTekst(LevelUpEkranTekst1, r.rbTekst1);
        PrikaziTekst(LevelUpEkranTekst2, r.rbTekst2);
        var sledeci = l < BrojZapisa && l < nizItema.Length ? nizItema[l] : null;
        if (sledeci is not null)
        {
            PrikaziTekst(InfoEkranTekst1, sledeci.rbTekst1);
            PrikaziTekst(InfoEkranTekst2, sledeci.rbTekst2);
        }
        Prikazi(NovacTekst, r.brNovcica);
        Prikazi(NovacTekstSenka, r.brNovcica);
        if (plati) CoinsKontroler.Isplati(r.brNovcica);
        PokaziIkonicu(IkoniceLevelUp1, r.icon1);
        PokaziIkonicu(IkoniceLevelUp2, r.icon2);
        if (sledeci is not null)
        {
            PokaziIkonicu(IkoniceInfo1, sledeci.icon1);
            PokaziIkonicu(IkoniceInfo2, sledeci.icon2);
        }
    }

    private void PrikaziTekst(TextRenderer? t, int indeks)
    {
        if (t is null || xml is null) return;
        t.Text = xml.VratiMiTekst(indeks) ?? t.Text;
    }

    private static void PokaziIkonicu(GameObject?[] niz, Ikonica kind)
    {
        int e = LevelItem.Element(kind);
        if (e < 0) return;
        foreach (var go in niz) go?.SetActive(false);
        if (e < niz.Length) niz[e]?.SetActive(true);
    }

    private static void Prikazi(TextRenderer? t, int broj)
    {
        if (t is not null) t.Text = broj.ToString(CultureInfo.InvariantCulture);
    }
}
