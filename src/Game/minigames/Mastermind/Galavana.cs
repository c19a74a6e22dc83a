using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Mastermind;

/// <summary>
/// The code board: a hidden code of four pegs in six colours and seven lines to guess it. Each full
/// line, sent with the OK button, gets its black dots (right colour, right place) and white dots
/// (right colour only). A solve scores by its line and by the play time, pays coins by the winning
/// streak and adds to the running score "skor"; a loss stores the running score as "high" when it
/// beats it and starts the running score again from 0.
/// </summary>
public class Galavana : Behaviour
{
    public const string KljucSkor = "skor", KljucHigh = "high", KljucPobede = "pobede", KljucChallenge = "challenge";
    public const int BrojBoja = 6, BrojLinija = 7, NajveciSkor = 999999;
    public const float CekanjeKraja = 2f;
    public const string AnimacijaTable = "AnimacijaZaTablu";
    public static readonly string[] KljuceviBoja = { "boja1", "boja2", "boja3", "boja4" };
    public static readonly float[] MestaULiniji = { -2.29f, -0.546f, 1.231f, 3.0f };
    public static readonly int[] BonusLinije = { 200, 100, 75, 50, 30, 20, 15 };
    public const float tackica1x = -3.52f, tackica1y = -6.57f, razlikamalax = 0.77f, razlikamalay = 0.75f, razlikavelikay = 1.98f;

    /// <summary>Coins by winning streak; a streak of 14 or more pays 15.</summary>
    public int[] pomBrojPobedaCoini = { 2, 3, 3, 4, 4, 5, 5, 7, 7, 9, 9, 12, 12, 15, 15, 15, 15, 15 };
    /// <summary>Wins in a row since the last loss, for the life of the process.</summary>
    public static int brojUzastopnihPobeda;

    [OnProcessStart]
    internal static void Resetuj() => brojUzastopnihPobeda = 0;

    public int[] kombinacija = new int[4];
    public int[] boje = new int[4];
    public bool[] postavljeno = new bool[4];
    public GameObject?[] Zabrisanje = new GameObject?[4];
    public int[] temp = new int[4];
    public int indekslinija;
    public int iznakipoz, samoznak;
    public int poeni;
    /// <summary>True until the game is decided.</summary>
    public bool kraj = true;
    public Komunikacija? kom;

    public GameObject?[] dugmiciboje = new GameObject?[BrojBoja];
    public Prefab?[] prefabovi = new Prefab?[BrojBoja];
    public Prefab? CrnaTackaPrefab, BelaTackaPrefab;
    public Transform? TatkoZaKombinaciju, TatkoLinija, ParentZaTackice;
    public GameObject? DugmeOK, DugmePauza, HolderPauza, HUD, KrajHolder, KrajHolder2, YouWon, YouLost;
    public Animator? Tabla;
    public TextRenderer? skor, brojDobijenihCoina, ScoreText, HighScoreText, ScoreText2, HighScoreText2;
    /// <summary>The camera of the board's taps.</summary>
    public Camera? Kamera;
    /// <summary>Where the code is drawn from (a test may seed it).</summary>
    public Random slucaj = new();

    /// <summary>Seconds of play on this board: game time while the board is up, neither paused nor
    /// decided (the time bonus counts only these).</summary>
    public float vremeIgre;

    private string pritisnut = "";
    private bool imaKod;

    protected override void Start()
    {
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
        if (Store.HasKey(KljucSkor)) poeni = Store.GetInt(KljucSkor);
        else Store.SetInt(KljucSkor, 0);
        if (skor) skor!.Text = ArkadaScena.Tekst(poeni);
        NapraviKod();
    }

    private void NapraviKod()
    {
        if (imaKod) return;
        imaKod = true;
        if (Store.HasKey(KljucChallenge) && Store.GetInt(KljucChallenge) == 1)
        {
            for (int i = 0; i < 4; i++) kombinacija[i] = Math.Clamp(Store.GetInt(KljuceviBoja[i]), 0, BrojBoja - 1);
            Store.SetInt(KljucChallenge, 0);
            for (int i = 0; i < 4; i++) Store.SetInt(KljuceviBoja[i], slucaj.Next(BrojBoja));
        }
        else
        {
            // The key is kept written, as "skor" is: 0 until something stores a code to play.
            if (!Store.HasKey(KljucChallenge)) Store.SetInt(KljucChallenge, 0);
            for (int i = 0; i < 4; i++) kombinacija[i] = slucaj.Next(BrojBoja);
        }
        for (int i = 0; i < 4; i++)
        {
            var p = prefabovi[kombinacija[i]];
            if (p is null || TatkoZaKombinaciju is null) continue;
            int k = i;
            p.Instantiate(TatkoZaKombinaciju, go =>
            {
                go.Name = "Kod" + k;
                go.Transform.LocalPosition = new Vector3(-0.526f + 1.588f * k, 8.24f, 0);
                go.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
            });
        }
    }

    private static bool Pokazan(GameObject? go) => go is not null && go.ActiveInHierarchy;

    protected override void Update()
    {
        if (kraj && !Pokazan(HolderPauza)) vremeIgre += Time.DeltaTime;

        if (Input.BackKeyReleased && !Pokazan(YouWon) && !Pokazan(YouLost) && !Pokazan(KrajHolder) && !Pokazan(KrajHolder2)
            && !Pokazan(HolderPauza) && PauseScript.NastavljenoUFrejmu != Time.FrameCount)
        {
            Pauziraj();
        }

        if (Komunikacija.Chartboost) return;
        var p = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            pritisnut = Zrak(p);
            if (DugmePauza is not null && pritisnut == DugmePauza.Name) ArkadaScena.Pritisnut(DugmePauza, true);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var ime = Zrak(p);
            ArkadaScena.Pritisnut(DugmePauza, false);
            if (ime.Length > 0 && kraj && !Pokazan(HolderPauza)) Pusten(ime);
        }
    }

    protected override void LateUpdate()
    {
        if (indekslinija >= BrojLinija && !Pokazan(YouWon) && kraj)
        {
            StartCoroutine(Lost());
            kraj = false;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (Pokazan(KrajHolder) || Pokazan(KrajHolder2)) return;
        HolderPauza?.SetActive(true);
        HUD?.SetActive(false);
    }

    /// <summary>The board's ray reaches without a limit.</summary>
    private string Zrak(Vector3 p) => ArkadaScena.ImeNaZraku(Kamera, p, null);

    /// <summary>A released tap on <paramref name="ime"/>: a colour, a placed peg, OK or pause.</summary>
    public void Pusten(string ime)
    {
        for (int c = 0; c < BrojBoja; c++)
        {
            if (dugmiciboje[c] is not { } d || d.Name != ime) continue;
            PostaviBoju(c);
            break;
        }
        for (int j = 0; j < 4; j++)
        {
            if (!postavljeno[j] || Zabrisanje[j] is not { } cep || cep.Name != ime) continue;
            DugmeOK?.SetActive(false);
            postavljeno[j] = false;
            cep.SetActive(false);
            Zvuk(2);
            break;
        }
        if (postavljeno.All(x => x)) DugmeOK?.SetActive(true);
        if (DugmeOK && ime == DugmeOK!.Name && DugmeOK.ActiveSelf)
        {
            DugmeOK.SetActive(false);
            DugmeOK.Transform.LocalPosition = new Vector3(-3.46f, 1.98f * (indekslinija + 1) - 1.3f, 0);
            KrajLinije();
            Zvuk(3);
        }
        else if (DugmePauza && ime == DugmePauza!.Name)
        {
            Pauziraj();
            Zvuk(1);
        }
    }

    private void PostaviBoju(int c)
    {
        int j = Array.IndexOf(postavljeno, false);
        if (j < 0 || TatkoLinija is null || indekslinija >= TatkoLinija.ChildCount) return;
        var linija = TatkoLinija.GetChild(indekslinija);
        var cep = prefabovi[c]?.Instantiate(linija, go =>
        {
            go.Name = "Cep" + indekslinija + "_" + j;
            go.Transform.LocalPosition = new Vector3(MestaULiniji[j], 0, 0);
        });
        if (Zabrisanje[j] is { } stari && !stari.ActiveSelf) Destroy(stari);
        Zabrisanje[j] = cep;
        postavljeno[j] = true;
        boje[j] = c;
        Zvuk(2);
    }

    public void Pauziraj()
    {
        Time.TimeScale = 0f;
        HolderPauza?.SetActive(true);
        HUD?.SetActive(false);
    }

    private static void Zvuk(int n) => GameObject.Find(ZvuciMaster.ImeObjekta)?.SendMessage(nameof(ZvuciMaster.PustiZvuk), n);

    /// <summary>Checks the full line, draws its dots and decides a win.</summary>
    public void KrajLinije()
    {
        if (!postavljeno.All(x => x)) return;
        indekslinija++;
        Array.Copy(kombinacija, temp, 4);
        for (int i = 0; i < 4; i++)
        {
            if (boje[i] != temp[i]) continue;
            iznakipoz++;
            temp[i] = 100;
            boje[i] = 200;
        }
        for (int j = 0; j < 4; j++)
            for (int k = 0; k < 4; k++)
            {
                if (boje[j] != temp[k]) continue;
                samoznak++;
                temp[k] = 100;
                boje[j] = 200;
            }
        if (iznakipoz == 4)
        {
            int t = (int)vremeIgre;
            int bonus = t == 0 ? 0 : 10000 / (t * t);
            poeni += BonusLinije[Math.Clamp(indekslinija - 1, 0, BonusLinije.Length - 1)] + bonus;
            Store.SetInt(KljucSkor, poeni);
            if (skor) skor!.Text = ArkadaScena.Tekst(poeni);
            if (kraj)
            {
                StartCoroutine(Won());
                kraj = false;
            }
        }
        Debug.Log("pogodjenih i mesta i znaka : " + iznakipoz + "    a pogodjenih samo znaka : " + samoznak);
        int mesto = 0;
        for (int i = 0; i < iznakipoz; i++) Tackica(CrnaTackaPrefab, indekslinija - 1, mesto++);
        for (int i = 0; i < samoznak; i++) Tackica(BelaTackaPrefab, indekslinija - 1, mesto++);
        iznakipoz = samoznak = 0;
        for (int i = 0; i < 4; i++)
        {
            postavljeno[i] = false;
            Zabrisanje[i] = null;
        }
    }

    /// <summary>Where dot <paramref name="mesto"/> (0 upper left, 1 upper right, 2 lower left, 3
    /// lower right) of line <paramref name="linija"/> goes.</summary>
    public static Vector3 MestoTackice(int linija, int mesto)
        => new(tackica1x + (mesto % 2) * razlikamalax, tackica1y + (mesto < 2 ? razlikamalay : 0) + razlikavelikay * linija, 0);

    private void Tackica(Prefab? p, int linija, int mesto)
    {
        if (p is null || ParentZaTackice is null) return;
        p.Instantiate(ParentZaTackice, go =>
        {
            go.Name = "Tackica" + linija + "_" + mesto;
            go.Transform.LocalPosition = MestoTackice(linija, mesto);
        });
    }

    /// <summary>Coins for a win after a streak of <paramref name="s"/>.</summary>
    public int KoiniZaNiz(int s) => s >= 14 ? 15 : pomBrojPobedaCoini[s];

    public IEnumerator Won()
    {
        int s = brojUzastopnihPobeda;
        int koini = KoiniZaNiz(s);
        if (brojDobijenihCoina) brojDobijenihCoina!.Text = ArkadaScena.Tekst(koini);
        Dobitak.Isplati(koini);
        brojUzastopnihPobeda++;
        Tabla?.Play(AnimacijaTable);
        yield return new WaitForSeconds(CekanjeKraja);
        DugmeOK?.SetActive(false);
        KrajHolder?.SetActive(true);
        Zvuk(4);
        Store.SetInt(KljucPobede, Store.GetInt(KljucPobede, 0) + 1);
        poeni = Math.Min(poeni, NajveciSkor);
        Store.SetInt(KljucSkor, poeni);
        int h = Store.GetInt(KljucHigh, 0);
        int najbolji = Math.Max(h, poeni);
        if (HighScoreText) HighScoreText!.Text = ArkadaScena.Tekst(najbolji);
        GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.ScoreZaMasterMind), najbolji);
        kom?.LogujFBDogadjajSaParametrom("OsvojioNovcice:MasterMind ", koini);
        if (ScoreText) ScoreText!.Text = ArkadaScena.Tekst(poeni);
        yield return null;
    }

    public IEnumerator Lost()
    {
        brojUzastopnihPobeda = 0;
        Tabla?.Play(AnimacijaTable);
        yield return new WaitForSeconds(CekanjeKraja);
        DugmeOK?.SetActive(false);
        KrajHolder2?.SetActive(true);
        Zvuk(5);
        poeni = Math.Min(poeni, NajveciSkor);
        string prikaz;
        if (Store.HasKey(KljucHigh) && Store.GetInt(KljucHigh) >= poeni) prikaz = ArkadaScena.Tekst(Store.GetInt(KljucHigh));
        else
        {
            prikaz = ArkadaScena.Tekst(poeni);
            Store.SetInt(KljucHigh, poeni);
            GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.ScoreZaMasterMind), poeni);
        }
        if (HighScoreText) HighScoreText!.Text = prikaz;
        if (HighScoreText2) HighScoreText2!.Text = prikaz;
        if (ScoreText) ScoreText!.Text = ArkadaScena.Tekst(poeni);
        if (ScoreText2) ScoreText2!.Text = ArkadaScena.Tekst(poeni);
        Store.SetInt(KljucSkor, 0);
    }
}
