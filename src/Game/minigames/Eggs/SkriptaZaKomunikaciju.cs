using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.Eggs;

/// <summary>
/// The collect-eggs game's answers on the hub object "Komunikacija": the requests its screens may
/// send there that the hub itself has no use for are taken quietly, the LCD look's best score is
/// logged for the game centre, and the LCD look's entry asks for its start screen the first time.
/// </summary>
public sealed class SkriptaZaKomunikaciju : Behaviour
{
    public const string ImeHaba = "Komunikacija";
    /// <summary>No entry has asked yet since the game started.</summary>
    public static bool PrviPut = true;

    [OnProcessStart]
    internal static void Resetuj() => PrviPut = true;

    /// <summary>Puts the answers on the hub object, once.</summary>
    public static void Prikaci()
    {
        var hub = GameObject.Find(ImeHaba);
        if (hub is not null && hub.GetComponent<SkriptaZaKomunikaciju>() is null) hub.AddComponent<SkriptaZaKomunikaciju>();
    }

    public void UlogujSeNaGoogle() { }
    public void IzlogujSeSaGoogla() { }
    public void ObustaviReklame() { }
    public void MoreApps(string _) { }
    public void Reklame(string _) { }
    public void FlurryDogadjaj(string _) { }
    public void UlogovaoSeNaGoogle(string _) { }
    public void IzlogovaoSeNaGoogle(string _) { }

    public void GameCenterPosaljiSkor() =>
        Debug.Log("Skor za ZERAR za slanje JE " + Store.GetInt(GlavnaSkriptaStariDizajn.KljucNajbolji, 0));

    /// <summary>The LCD look's entry: its start screen the first time, straight into play after that.</summary>
    public void DaLiJeUlaz(string _)
    {
        bool prvi = PrviPut;
        PrviPut = false;
        GameObject.Find(GlavnaSkripta.ImeObjekta)?.SendMessage(nameof(GlavnaSkriptaStariDizajn.podesiStanjeOldDesign), prvi);
    }
}

/// <summary>The events the rolling egg's clips may carry: nothing listens to them in this look.</summary>
public sealed class testSkriptaZaEventNewDesign : Behaviour
{
    public void PCB(string _) { }
    public void DCB(string _) { }
    public void TCB(string _) { }
    public void CCB(string _) { }
}

/// <summary>The LCD egg's five segment events (positions 0 to 4), on the egg's moving child: each
/// lights its segment of the lane named by the egg.</summary>
public sealed class testSkriptaZaEvent : Behaviour
{
    public void PCB(string _) => Pali(0);
    public void DCB(string _) => Pali(1);
    public void TCB(string _) => Pali(2);
    public void CCB(string _) => Pali(3);
    public void petaCB(string _) => Pali(4);

    /// <summary>The event of segment <paramref name="polozaj"/>.</summary>
    public void Pali(int polozaj)
    {
        string ime = Transform.Parent?.GameObject.Name ?? "";
        int traka = ime is "1" or "2" or "3" or "4" ? ime[0] - '0' : 0;
        GameObject.Find(GlavnaSkripta.ImeObjekta)?.GetComponent<GlavnaSkriptaStariDizajn>()?.PaliCrnoBelaJaja(new[] { traka, polozaj });
    }
}

/// <summary>Watches the screenshot key of the LCD look's pocket game; this desktop build keeps no such shot.</summary>
public sealed class ScreenShot : Behaviour
{
    public bool pritisnut;

    protected override void Update() => pritisnut = Input.GetKey(KeyCode.S);
}
