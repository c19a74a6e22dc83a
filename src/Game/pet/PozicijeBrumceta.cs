using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>
/// Dresses the pet model from the stored choices when it starts (glasses, hat, outfit, skin and
/// eyes), and holds the world position each room puts the pet model at.
/// </summary>
public class PozicijeBrumceta : Behaviour
{
    public static readonly Vector3 PozDnevnaSoba = new(-0.0026f, 0.01f, 0.2879f);
    public static readonly Vector3 PozKuhinja = new(-0.005f, 0.0345f, 0.267f);
    public static readonly Vector3 PozSpavacaSoba = new(0.0082f, 0.0256f, 0.3f);
    public static readonly Vector3 PozKupatilo = new(0.0014f, 0f, 0.305f);
    public static readonly Vector3 PozKupatiloPiski = new(0.038f, -0.0073f, 0.429f);

    public GameObject?[] naocareObjekti = Array.Empty<GameObject?>();
    public GameObject?[] kapeObjekti = Array.Empty<GameObject?>();
    public GameObject?[] odelaObjekti = Array.Empty<GameObject?>();
    public Materijal skinMaterijal = new("Koza");
    public Materijal okoMaterijal = new("Oko");

    public int kojeNaocare = -1, kojeKape = -1, kojeOdelo = -1, kojiSkin, kojeOko;

    protected override void Start()
    {
        kojeNaocare = Store.GetInt("KojeNaocare", -1);
        kojeKape = Store.GetInt("kojeKape", -1);
        kojeOdelo = Store.GetInt("kojeOdelo", -1);
        kojiSkin = Store.GetInt("kojiSkin", 0);
        kojeOko = Store.GetInt("kojeOko", 0);
        PodesiStajling();
    }

    /// <summary>Puts the five choices held in the fields on the model.</summary>
    public void PodesiStajling()
    {
        Ukljuci(naocareObjekti, kojeNaocare, "naocare");
        Ukljuci(kapeObjekti, kojeKape, "kapa");
        Ukljuci(odelaObjekti, kojeOdelo, "odelo");
        skinMaterijal.MainTexture = Tekstura(KozaTeksture.SkinPutanja, kojiSkin);
        okoMaterijal.MainTexture = Tekstura(KozaTeksture.OciPutanja, kojeOko);
    }

    /// <summary>Switches on exactly item <paramref name="izabran"/>; -1 or a number outside the
    /// array leaves them all off (a number outside is logged).</summary>
    private static void Ukljuci(GameObject?[] objekti, int izabran, string vrsta)
    {
        if (izabran < -1 || izabran >= objekti.Length)
            Debug.LogWarning($"PozicijeBrumceta: {vrsta} {izabran} ne postoji (ima ih {objekti.Length}), bez njih");
        for (int i = 0; i < objekti.Length; i++) objekti[i]?.SetActive(i == izabran);
    }

    /// <summary>The texture at path + index; a stored index that names no texture shows texture 0
    /// (logged), so the pet is never drawn bare.</summary>
    private static Texture? Tekstura(string putanja, int indeks)
    {
        var t = Resources.LoadTexture(putanja + indeks);
        if (t is not null) return t;
        Debug.LogWarning($"PozicijeBrumceta: nema teksture {putanja}{indeks}, stavljam {putanja}0");
        return Resources.LoadTexture(putanja + "0");
    }
}
