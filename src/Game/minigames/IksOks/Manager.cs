using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.IksOks;

/// <summary>
/// Tic-tac-toe against the computer: the player is X, the computer O, at one of four difficulties
/// (1 Easy, 2 Medium, 3 Hard, 4 Expert). A won game pays 2 coins (5 at Expert) into the stored
/// balance; every result is counted overall and per difficulty under the keys of
/// <see cref="KljuceviStatistike"/>. The computer tries its steps in order (win a line, block a
/// line, take the centre, play the diagonals, anywhere), and each step may decline by a draw of 0
/// to 99 that depends on the difficulty.
/// </summary>
public class Manager : IksOksTabla
{
    public const string Easy = "Easy", Medium = "Medium", Hard = "Hard", Expert = "Expert", DvaIgraca = "2PL";

    /// <summary>Where the draws come from (tests put a scripted source here).</summary>
    public static Random Slucaj = new();

    [OnProcessStart]
    internal static void ResetujSlucaj() => Slucaj = new Random();

    /// <summary>Totals, then Easy, Medium, Hard and Expert: player wins, computer wins, draws each.</summary>
    public static readonly string[] KljuceviStatistike =
    {
        "brojPobedaX", "brojPobedaO", "brojNereseno",
        "brojPobedaXEasy", "brojPobedaOEasy", "brojNeresenoEasy",
        "brojPobedaXMedium", "brojPobedaOMedium", "brojNeresenoMedium",
        "brojPobedaXHard", "brojPobedaOHard", "brojNeresenoHard",
        "brojPobedaXExpert", "brojPobedaOExpert", "brojNeresenoExpert",
    };

    public int Tezina = 1;
    public bool mozeDaIgra = true;
    public bool BotPobedio;
    public Komunikacija? kom;
    /// <summary>The fifteen counters, in the order of <see cref="KljuceviStatistike"/>.</summary>
    public int[] statistika = new int[15];

    /// <summary>The difficulty tabs' highlights, one per difficulty.</summary>
    public GameObject?[] tabovi = new GameObject?[4];
    public GameObject? WonCoins;
    public TextRenderer? porukaCoins, ukupnoCoins;
    public CoinsBedz? coinsDugme;
    public GameObject? Multiplayer, GornjiSingle, GornjiMulti;
    public AudioSource? zvukPobedioSi, zvukIzgubioSi, ZvukEasy, ZvukMedium, ZvukHard;

    private bool pokrenut;
    /// <summary>The game on the board has ended (its result is shown until OK).</summary>
    private bool krajIgre;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!pokrenut)
        {
            pokrenut = true;
            PrvoPokretanje();
        }
        PostaviTezinu(1);
    }

    protected override void OnDisable() => WonCoins?.SetActive(false);

    private void PrvoPokretanje()
    {
        PrikaziStanjeKoina(Dobitak.Stanje());
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
        UcitajStatistiku();
        for (int i = 0; i < 9; i++) Stanje[i] = Prazno;
        if (Slucaj.Next(0, 100) <= 29) BotIgra();
    }

    // ---- statistics ---------------------------------------------------------------------------

    public void UcitajStatistiku()
    {
        if (Store.HasKey(KljuceviStatistike[0]))
            for (int i = 0; i < statistika.Length; i++) statistika[i] = Store.GetInt(KljuceviStatistike[i], 0);
        else
            foreach (var k in KljuceviStatistike) Store.SetInt(k, 0);
        OsveziRezultate();
    }

    public void SacuvajStatistiku()
    {
        for (int i = 0; i < statistika.Length; i++) Store.SetInt(KljuceviStatistike[i], statistika[i]);
    }

    /// <summary>Writes 0 to the fifteen keys; the counters in memory stay.</summary>
    public void ResetujStatistiku()
    {
        foreach (var k in KljuceviStatistike) Store.SetInt(k, 0);
    }

    /// <summary>The statistics screen's reset reaches the counters too, so the next result does not
    /// write the old totals back.</summary>
    public void ObrisiBrojace()
    {
        Array.Clear(statistika);
        OsveziRezultate();
    }

    private void OsveziRezultate() => PrikaziRezultate(statistika[0], statistika[1], statistika[2]);

    // ---- a game -------------------------------------------------------------------------------

    public void Resetuj(int tez)
    {
        StopCoroutine(nameof(SacekajBotu));
        OcistiTablu();
        krajIgre = false;
        Tezina = tez;
        if (Slucaj.Next(0, 100) < 30 || BotPobedio) BotIgra();
        BotPobedio = false;
        OsveziRezultate();
    }

    public void Unesi(int polje, int igrac)
    {
        Stanje[polje] = igrac;
        PromeniPolja();
        brojPoteza++;
        if (ProveriKrajIgre(Iks)) ZavrsiIgru(PobedaX);
        else if (brojPoteza == 9) ZavrsiIgru(Nereseno);
        else StartCoroutine(nameof(SacekajBotu));
    }

    public IEnumerator SacekajBotu()
    {
        mozeDaIgra = false;
        yield return new WaitForSeconds(0.5f);
        BotIgra();
        // A game the computer's move ended (a win or a full board) takes no more moves.
        if (!krajIgre) mozeDaIgra = true;
    }

    public void BotIgra()
    {
        if (!Stanje.Contains(Prazno)) return;
        _ = Tezina switch
        {
            1 => PlayAttack() || PlayDefence() || PlayRandom(),
            2 => PlayAttack() || PlayDefence() || PlayCenter() || PlayRandom(),
            _ => PlayAttack() || PlayDefence() || PlayCenter() || PlayDiagonal() || PlayRandom(),
        };
        PromeniPolja();
        brojPoteza++;
        if (ProveriKrajIgre(Oks))
        {
            BotPobedio = true;
            ZavrsiIgru(PobedaO);
        }
        else if (brojPoteza == 9) ZavrsiIgru(Nereseno);
    }

    private void ZavrsiIgru(int rez)
    {
        krajIgre = true;
        StartCoroutine(SacekajIResetuj(2f, rez));
    }

    /// <summary>The highest draw at which Attack and Defence decline (-1: never).</summary>
    private int PragOdbijanja => Tezina switch { 1 => 39, 2 => 19, 3 => 9, _ => -1 };

    public bool PlayAttack() => Slucaj.Next(0, 100) > PragOdbijanja && Popuni(Oks);

    public bool PlayDefence() => Slucaj.Next(0, 100) > PragOdbijanja && Popuni(Iks);

    public bool PlayCenter()
    {
        int r = Slucaj.Next(0, 100);
        if (r < (Tezina == 2 ? 30 : 10) || Stanje[4] != Prazno) return false;
        Stanje[4] = Oks;
        return true;
    }

    public bool PlayDiagonal()
    {
        int r = Slucaj.Next(0, 100);
        if (Tezina == 3 && r < 10) return false;
        if ((Stanje[0] == Iks && Stanje[8] == Iks) || (Stanje[2] == Iks && Stanje[6] == Iks))
        {
            if (r >= 31)
            {
                foreach (int ivica in new[] { 1, 3, 5, 7 })
                    if (Stanje[ivica] == Prazno) { Stanje[ivica] = Oks; return true; }
                return false;
            }
        }
        if (Stanje[8] == Prazno && Stanje[5] != Iks) { Stanje[8] = Oks; return true; }
        foreach (int ugao in new[] { 2, 6, 0 })
            if (Stanje[ugao] == Prazno) { Stanje[ugao] = Oks; return true; }
        return false;
    }

    public bool PlayRandom()
    {
        var prazna = Enumerable.Range(0, 9).Where(i => Stanje[i] == Prazno).ToList();
        if (prazna.Count == 0) return false;
        Stanje[prazna[Slucaj.Next(0, prazna.Count)]] = Oks;
        return true;
    }

    /// <summary>Attack (for the computer's lines) or Defence (for the player's): the first line in
    /// search order (row 0, column 0, row 1, column 1, row 2, column 2, the diagonals) with two of
    /// <paramref name="ciji"/>'s marks and an empty cell gets the computer's mark there.</summary>
    private bool Popuni(int ciji)
    {
        for (int i = 0; i < 3; i++)
        {
            if (Skor(1, i, ciji) == 2) { Pobedi(i, 1); return true; }
            if (Skor(2, i, ciji) == 2) { Pobedi(i, 2); return true; }
        }
        if (Skor(3, 0, ciji) == 2) { Pobedi(0, 3); return true; }
        if (Skor(4, 0, ciji) == 2) { Pobedi(0, 4); return true; }
        return false;
    }

    /// <summary>The cells of row <paramref name="red"/> (pravac 1), column <paramref name="red"/>
    /// (2), the main diagonal (3) or the anti-diagonal (4).</summary>
    private static int[] Celije(int red, int pravac) => pravac switch
    {
        1 => new[] { red * 3, red * 3 + 1, red * 3 + 2 },
        2 => new[] { red, red + 3, red + 6 },
        3 => new[] { 0, 4, 8 },
        _ => new[] { 2, 4, 6 },
    };

    private int Skor(int pravac, int red, int ciji)
        => Celije(red, pravac).Sum(c => Stanje[c] == ciji ? 1 : Stanje[c] == Prazno ? 0 : -1);

    /// <summary>The computer's mark in the empty cell of a line.</summary>
    public void Pobedi(int red, int pravac)
    {
        foreach (int c in Celije(red, pravac))
            if (Stanje[c] == Prazno) { Stanje[c] = Oks; return; }
    }

    public void Brani(int red, int pravac) => Pobedi(red, pravac);

    public IEnumerator SacekajIResetuj(float t, int rez)
    {
        mozeDaIgra = false;
        PodesiPoruku(rez);
        int x = Tezina * 3, o = x + 1, n = x + 2;
        switch (rez)
        {
            case PobedaX:
                WonCoins?.SetActive(true);
                Pusti(zvukPobedioSi);
                statistika[0]++; statistika[x]++;
                int dobitak = Tezina == 4 ? 5 : 2;
                if (porukaCoins is not null) porukaCoins.Text = "+" + dobitak;
                int stanje = Dobitak.Isplati(dobitak);
                PrikaziStanjeKoina(stanje);
                kom?.LogujFBDogadjajSaParametrom("OsvojioNovcice:IksOks ", Tezina == 4 ? 2f : 1f);
                break;
            case PobedaO:
                WonCoins?.SetActive(false);
                Pusti(zvukIzgubioSi);
                statistika[1]++; statistika[o]++;
                break;
            default:
                WonCoins?.SetActive(false);
                statistika[2]++; statistika[n]++;
                break;
        }
        OsveziRezultate();
        SacuvajStatistiku();
        // OK stands beside the coins won, or in the middle when there are none.
        if (Poruka?.Transform.FindDeep(OkDugme) is { } ok)
            ok.LocalPosition = new System.Numerics.Vector3(rez == PobedaX ? 1.9f : 0, ok.LocalPosition.Y, ok.LocalPosition.Z);
        Poruka?.SetActive(true);
        yield break;
    }

    private void PrikaziStanjeKoina(int stanje)
    {
        if (ukupnoCoins is not null) ukupnoCoins.Text = stanje.ToString(System.Globalization.CultureInfo.InvariantCulture);
        coinsDugme?.PodesiVelicinuDugmeta(stanje);
    }

    public void NastaviIgru()
    {
        Poruka?.SetActive(false);
        WonCoins?.SetActive(false);
        Hub()?.InterstitialReklame_MiniGame(KrajIgrice);
        Resetuj(Tezina);
        mozeDaIgra = true;
    }

    /// <summary>Lights the tab of difficulty <paramref name="pom"/> (1 to 4) only.</summary>
    public void PostaviTezinu(int pom)
    {
        int k = Math.Clamp(pom, 1, tabovi.Length) - 1;
        for (int i = 0; i < tabovi.Length; i++) tabovi[i]?.SetActive(i == k);
    }

    public void PodesiMarker() => PostaviTezinu(1);

    // ---- taps ---------------------------------------------------------------------------------

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime.Length == 0) return;
        int polje = PoljeIzImena(ime);
        if (polje >= 0)
        {
            if (mozeDaIgra && !krajIgre && !PorukaPrikazana && Stanje[polje] == Prazno) Unesi(polje, Iks);
            return;
        }
        switch (ime)
        {
            case Easy: PromeniTezinu(1, ZvukEasy); break;
            case Medium: PromeniTezinu(2, ZvukMedium); break;
            case Hard: PromeniTezinu(3, ZvukHard); break;
            case Expert: PromeniTezinu(4, ZvukHard); break;
            case DvaIgraca: UDvaIgraca(); break;
            case ExitDugme: Izlaz(); break;
            case OkDugme:
                Pusti(DugmeZvuk);
                NastaviIgru();
                break;
        }
    }

    /// <summary>A new game at another difficulty; nothing for the one in play, nor behind the result panel.</summary>
    private void PromeniTezinu(int tez, AudioSource? zvuk)
    {
        if (Tezina == tez || PorukaPrikazana) return;
        PostaviTezinu(tez);
        Pusti(zvuk);
        Resetuj(tez);
        if (!krajIgre) mozeDaIgra = true;
    }

    private void UDvaIgraca()
    {
        Pusti(DugmeZvuk);
        mozeDaIgra = true;
        Poruka?.SetActive(false);
        Multiplayer?.SetActive(true);
        GornjiSingle?.SetActive(false);
        GornjiMulti?.SetActive(true);
        Multiplayer?.SendMessage(nameof(Manager2P.Resetuj), 1);
        Multiplayer?.SendMessage(nameof(Manager2P.UcitajStatistiku));
        GameObject.SetActive(false);
    }

    /// <summary>Keeps a copy of a button's look and shows it at 0.8 alpha (1), or puts it back.</summary>
    public void AnimateButton(GameObject btn, int Onoff)
    {
        if (btn.GetComponent<Renderer>() is not { } r) return;
        r.Color = Onoff == 1 ? r.Color.WithAlpha(0.8f) : r.Color.WithAlpha(1f);
    }
}
