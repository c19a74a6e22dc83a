using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.frame;

/// <summary>An object that stays on for a while each time it is switched on: the pet stops
/// listening, a sound comes after 0.2 s, and the object goes off after <see cref="vreme"/> seconds.</summary>
public class UgasiGameObjekatNaVreme : Behaviour
{
    public float vreme = 1;
    public ZvuciSve? kojiZvuk;

    protected override void OnEnable()
    {
        GameObject.Find("KontrolaAnimacijaAvatara")?.SendMessage("UgasiSlushanje");
        StartCoroutine(Ugasi());
    }

    private IEnumerator Ugasi()
    {
        yield return new WaitForSeconds(0.2f);
        kojiZvuk?.PustiZvuk(21);
        yield return new WaitForSeconds(vreme - 0.2f);
        GameObject.SetActive(false);
    }
}

/// <summary>An object destroyed a while after each time it is switched on.</summary>
public class ugasiMehurice : Behaviour
{
    public float vreme;

    protected override void OnEnable() => GameObject.Destroy(GameObject, vreme);
}

/// <summary>Lays out up to four reward icons: all four in a row, or the ones a text marks with "i"
/// side by side.</summary>
public class SrediIkoniceReward : Behaviour
{
    public GameObject?[] ikonice = Array.Empty<GameObject?>();
    public float[] pozicije4 = { -1.5f, -0.6f, 0.3f, 1.2f };
    public float[] pozicije3 = { -1, 0, 1 };
    public float[] pozicije2 = { -0.6f, 0.6f };

    public void SrediIkonice(string poruka, int broj)
    {
        foreach (var i in ikonice) i?.SetActive(false);
        if (ikonice.Length == 0) return;
        if (broj == 4)
        {
            for (int k = 0; k < ikonice.Length && k < pozicije4.Length; k++) Postavi(k, pozicije4[k]);
            return;
        }
        var mesta = broj == 3 ? pozicije3 : broj == 2 ? pozicije2 : null;
        int sledece = 0;
        // A short text marks nothing past its end, and marks past the free places are left out.
        for (int k = 0; k < ikonice.Length && k < poruka.Length; k++)
        {
            if (poruka[k] != 'i') continue;
            if (mesta is null) Postavi(k, 0);
            else if (sledece < mesta.Length) Postavi(k, mesta[sledece++]);
        }
    }

    private void Postavi(int k, float x)
    {
        if (ikonice[k] is not { } go) return;
        go.SetActive(true);
        go.Transform.LocalPosition = new Vector3(x, 0, 0);
    }
}

/// <summary>Four HUD columns spread evenly between the screen's edges, 0.7 in from each.</summary>
public class SrediKolone : Behaviour
{
    public Transform?[] kolone = new Transform?[4];
    public Camera? HUDCamera;

    /// <summary>The four x positions between a left and a right edge.</summary>
    public static float[] Pozicije(float levo, float desno)
    {
        float l = levo + 0.7f, d = desno - 0.7f, korak = (d - l) / 3;
        return new[] { l, l + korak, d - korak, d };
    }

    protected override void Start()
    {
        if (HUDCamera is null) return;
        var x = Pozicije(HUDCamera.ScreenToWorldPoint(Vector3.Zero).X, HUDCamera.ScreenToWorldPoint(new Vector3(Screen.Width, 0, 0)).X);
        for (int i = 0; i < kolone.Length && i < x.Length; i++)
            if (kolone[i] is { } k) k.Position = new Vector3(x[i], k.Position.Y, k.Position.Z);
    }
}

/// <summary>Puts its object's renderer on a sorting layer (texts drawn over pictures).</summary>
public class textLayers : Behaviour
{
    public string sortingID = "Default";
    public int sortingLayer;

    protected override void Start()
    {
        if (GetComponent<Renderer>() is not { } r) return;
        r.SortingLayerName = sortingID;
        r.SortingOrder = sortingLayer;
    }
}

/// <summary>The same for a particle effect.</summary>
public class LayerForParticle : Behaviour
{
    public string layer = "Default";
    public int red_broj;

    protected override void Start()
    {
        if (GetComponent<Renderer>() is not { } r) return;
        r.SortingLayerName = layer;
        r.SortingOrder = red_broj;
    }
}

/// <summary>A marker behaviour with nothing to do.</summary>
public class StrokaPodesavanje : Behaviour { }

/// <summary>Array operations the game uses.</summary>
public static class ArrayTools
{
    // One generator for every shuffle: generators made one after another can start alike.
    private static readonly Random Slucaj = new();

    /// <summary>A new array with the values in random order; the given one stays as it was.</summary>
    public static int[] Shuffle(int[] niz) => Shuffle(niz, 0, niz.Length);

    /// <summary>A copy of the array with the range [start, end) shuffled.</summary>
    public static int[] Shuffle(int[] niz, int start, int end)
    {
        start = Math.Clamp(start, 0, niz.Length);
        end = Math.Clamp(end, start, niz.Length);
        var kopija = (int[])niz.Clone();
        var deo = kopija.AsSpan(start, end - start);
        lock (Slucaj) Slucaj.Shuffle(deo);
        return kopija;
    }

    // The rest work the same way: each returns a new array and leaves the given one as it was.
    // An index or range outside the array is clamped to it.

    /// <summary>n random values in [min, max).</summary>
    public static int[] CreateRandom(int n, int min, int max)
    {
        var niz = new int[Math.Max(0, n)];
        lock (Slucaj) for (int i = 0; i < niz.Length; i++) niz[i] = Slucaj.Next(min, Math.Max(min, max));
        return niz;
    }

    /// <summary>n values counting up from start (0, 1, 2 … by default).</summary>
    public static int[] Create(int n, int start = 0) => Enumerable.Range(start, Math.Max(0, n)).ToArray();

    public static T[] CreateRepeat<T>(T vrednost, int n) => Enumerable.Repeat(vrednost, Math.Max(0, n)).ToArray();
    public static T[] Concat<T>(T[] a, T[] b) => [.. a, .. b];
    public static T[] InsertAt<T>(T[] niz, int i, T vrednost)
    {
        i = Math.Clamp(i, 0, niz.Length);
        return [.. niz.AsSpan(0, i), vrednost, .. niz.AsSpan(i)];
    }

    /// <summary>The value put in front.</summary>
    public static T[] Push<T>(T[] niz, T vrednost) => InsertAt(niz, 0, vrednost);
    public static T[] PushLast<T>(T[] niz, T vrednost) => InsertAt(niz, niz.Length, vrednost);
    /// <summary>Without its first element.</summary>
    public static T[] Pop<T>(T[] niz) => RemoveAt(niz, 0);
    public static T[] PopLast<T>(T[] niz) => RemoveAt(niz, niz.Length - 1);
    /// <summary>Without the first element equal to the value.</summary>
    public static T[] Remove<T>(T[] niz, T vrednost) => RemoveAt(niz, Array.IndexOf(niz, vrednost));
    public static T[] RemoveAll<T>(T[] niz, T vrednost) => niz.Where(x => !EqualityComparer<T>.Default.Equals(x, vrednost)).ToArray();
    public static T[] RemoveAt<T>(T[] niz, int i) => i < 0 || i >= niz.Length ? (T[])niz.Clone() : RemoveRange(niz, i, i + 1);
    /// <summary>Without the elements [start, end).</summary>
    public static T[] RemoveRange<T>(T[] niz, int start, int end)
    {
        start = Math.Clamp(start, 0, niz.Length);
        end = Math.Clamp(end, start, niz.Length);
        return [.. niz.AsSpan(0, start), .. niz.AsSpan(end)];
    }

    /// <summary>Rotated by n places: positive to the right (the last comes first), negative to the left.</summary>
    public static T[] Shift<T>(T[] niz, int n)
    {
        if (niz.Length == 0) return [];
        int k = ((n % niz.Length) + niz.Length) % niz.Length;
        return [.. niz.AsSpan(niz.Length - k), .. niz.AsSpan(0, niz.Length - k)];
    }

    public static T[] Shl<T>(T[] niz, int n = 1) => Shift(niz, -n);
    public static T[] Shr<T>(T[] niz, int n = 1) => Shift(niz, n);
    /// <summary>The elements [start, end).</summary>
    public static T[] SubArray<T>(T[] niz, int start, int end)
    {
        start = Math.Clamp(start, 0, niz.Length);
        end = Math.Clamp(end, start, niz.Length);
        return niz.AsSpan(start, end - start).ToArray();
    }

    /// <summary>Every element set to the value.</summary>
    public static T[] Sow<T>(T[] niz, T vrednost) => CreateRepeat(vrednost, niz.Length);
    /// <summary>Element i set to the value.</summary>
    public static T[] Update<T>(T[] niz, int i, T vrednost)
    {
        var kopija = (T[])niz.Clone();
        if (i >= 0 && i < kopija.Length) kopija[i] = vrednost;
        return kopija;
    }
}
