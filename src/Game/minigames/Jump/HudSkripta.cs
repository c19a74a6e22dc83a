using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Jump;

/// <summary>
/// The jumping game's HUD: the start overlay "TapToJumpDugme" (a tap anywhere, or a steering key,
/// Space or Enter, starts the game), the pause button "PauzaDugme", and the back key while playing
/// (it pauses). It is the one reader of the back key during play; the pause menu takes it while it
/// is shown.
/// </summary>
public class HudSkripta : EkranSaKlikom
{
    public const string PauzaDugme = "PauzaDugme", TapToJumpDugme = "TapToJumpDugme", KrajIgreIme = "KrajIgre";

    public AudioSource? dugme;
    public GameObject? tapToJumpBlokada;
    public GameObject? Tutorijal;

    public string rez => rez2dKamera;
    /// <summary>The key was still absent when the scene opened (the very first game): the first tap shows the hints.</summary>
    public bool prvaIgra;

    protected override void Awake()
    {
        base.Awake();
        prvaIgra = !Store.HasKey(KontrolaPlatformi.KljucTutorijal);
    }

    public HudSkripta() => NivoNazad = NivoSoba;

    private static GameObject? Pas => GameObject.Find(Pudla.ImeObjekta);

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime.Length > 0) Debug.Log(ime);
        if (Pudla.Mrtav) return;
        switch (ime)
        {
            case PauzaDugme:
                dugme?.Play();
                Pas?.SendMessage(nameof(Pudla.Pauziraj));
                break;
            case TapToJumpDugme:
                Pocni();
                break;
        }
    }

    /// <summary>The first tap: the overlay goes, the game starts, and the first game ever shows its hints.</summary>
    public void Pocni()
    {
        if (tapToJumpBlokada is null || !tapToJumpBlokada.ActiveSelf) return;
        dugme?.Play();
        tapToJumpBlokada.SetActive(false);
        Pas?.SendMessage(nameof(Pudla.OmoguciPocetakIgre));
        if (!Store.HasKey(KontrolaPlatformi.KljucTutorijal)) Store.SetString(KontrolaPlatformi.KljucTutorijal, "aaa");
        if (prvaIgra) Tutorijal?.SetActive(true);
        prvaIgra = false;
    }

    protected override void Update()
    {
        base.Update();
        if (Komunikacija.Chartboost || Pudla.Mrtav) return;
        if (tapToJumpBlokada is { ActiveSelf: true } && (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return)
            || Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.A) || Input.GetKeyDown(KeyCode.D)))
            Pocni();
    }

    protected override void NazadAkcija()
    {
        if (PauseScript.NastavljenoUFrejmu == Time.FrameCount) return;
        Pas?.SendMessage(nameof(Pudla.Pauziraj));
    }
}

/// <summary>The camera only ever rises, to half a unit above the pet; the sky layer drops back by half of each rise.</summary>
public class Prati : Behaviour
{
    public Transform? Kuche;
    public Transform? Paralax;
    public float prethodnaPoz;

    protected override void Start() => prethodnaPoz = Transform.Position.Y;

    protected override void LateUpdate()
    {
        if (Kuche is null) return;
        var p = Transform.Position;
        if (p.Y < Kuche.Position.Y + 0.5f) Transform.Position = new Vector3(p.X, Kuche.Position.Y + 0.5f, p.Z);
        float y = Transform.Position.Y;
        if (Paralax is not null) Paralax.LocalPosition += new Vector3(0, (prethodnaPoz - y) * 0.5f, 0);
        prethodnaPoz = y;
    }
}

/// <summary>The fall line: it keeps 6 units below the camera (never lower by itself); the pet reaching it ends the game.</summary>
public class PratiKameruEnd : Behaviour
{
    public const float Ispod = 6f;
    public Transform? Kamera;

    protected override void LateUpdate()
    {
        if (Kamera is null || Pudla.Mrtav) return;
        if (Transform.Position.Y < Kamera.Position.Y - Ispod) Transform.Position = new Vector3(0, Kamera.Position.Y - Ispod, 0);
    }
}

/// <summary>A group of background clouds: pieces that drop below the view send it "IdiGore", and it moves 100 up.</summary>
public class Oblak : Behaviour
{
    public const float Skok = 100f;

    public void IdiGore()
    {
        Debug.Log("Ide gore");
        Transform.LocalPosition += new Vector3(0, Skok, 0);
    }
}

/// <summary>A cloud: once it lies below the view while the game runs, its group moves up.</summary>
public class OblakSprite : Behaviour
{
    public float Poluvisina = 0.6f;

    protected override void Update()
    {
        if (Pudla.Mrtav) return;
        var kam = Camera.Main;
        if (kam is null) return;
        if (Transform.Position.Y + Poluvisina < kam.Transform.Position.Y - kam.OrthographicSize)
        {
            var roditelj = Transform.Parent?.GameObject;
            if (roditelj is null) Debug.Log("OblakSprite: nema grupe");
            else roditelj.SendMessage(nameof(Oblak.IdiGore));
        }
    }
}

/// <summary>A background piece (a balloon far off): once it lies below the view it asks its group to move up.</summary>
public class PozadinskiDelovi : Behaviour
{
    public float Poluvisina = 0.7f;

    protected override void Update()
    {
        var kam = Camera.Main;
        if (kam is null) return;
        if (Transform.Position.Y + Poluvisina < kam.Transform.Position.Y - kam.OrthographicSize)
            Transform.Parent?.GameObject.SendMessage(nameof(Oblak.IdiGore));
    }
}

/// <summary>Puts its sprite behind everything ("Zadnji").</summary>
public class izaSvega : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<Renderer>() is { } r) r.SortingLayerName = ArkadaScena.SlojZadnji;
    }
}

/// <summary>A particle effect's drawing order.</summary>
public class ParticleSorting : Behaviour
{
    public int Brojka = 9;

    protected override void Start()
    {
        if (GetComponent<Renderer>() is { } r) r.SortingOrder = Brojka;
    }
}

/// <summary>A text's sorting layer and order, set at start and again on <see cref="RefreshText"/>.</summary>
public class TextLayer : Behaviour
{
    public string NazivLayera = "Default";
    public int sortingOrder;

    /// <summary>Puts a text on a layer now (keeping its order) and keeps it there.</summary>
    public static TextLayer Na(TextRenderer t, string sloj)
    {
        var l = t.GameObject.AddComponent<TextLayer>();
        l.NazivLayera = sloj;
        l.sortingOrder = t.SortingOrder;
        l.RefreshText();
        return l;
    }

    protected override void Start() => RefreshText();

    public void RefreshText()
    {
        if (GetComponent<TextRenderer>() is { } t)
        {
            t.SortingLayerName = NazivLayera;
            t.SortingOrder = sortingOrder;
        }
    }
}

/// <summary>The jumping game's pause menu: resume (also the back key) wakes the pet; restart and
/// exit let time run and leave one frame later, with the game no longer stopped.</summary>
public sealed class PauzaJump : PauseScript
{
    public PauzaJump() => Nastavljeno += () => GameObject.Find(Pudla.ImeObjekta)?.SendMessage(nameof(Pudla.Odpauziraj));

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime is not (RestartDugme or ExitDugme))
        {
            base.KlikNa2DObjekat(ime);
            return;
        }
        KlikZvuk?.Play();
        Time.TimeScale = 1f;
        StartCoroutine(Izadji(ime == RestartDugme));
    }

    private System.Collections.IEnumerator Izadji(bool ponovo)
    {
        yield return null;
        Pudla.Mrtav = false;
        if (ponovo) ArkadaScena.Ponovo();
        else ArkadaScena.UKucu(loader);
    }
}
