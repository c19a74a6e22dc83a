using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.Smash;

/// <summary>
/// Throws the monsters into play in five lanes. A 67-second schedule clock picks the window of
/// monsters that may come, how often, and whether singly or in pairs; the clock repeats, and the
/// second and third laps of a game make the throws (and, through the monsters' bonus, the falls)
/// faster. It lives on the play screen, so it starts when play first starts; it stops at the end of
/// the game and its clock stands still while the game is paused.
/// </summary>
public class PustajZombije : Behaviour
{
    public const float Krug = 67f, PrviBacaj = 0.85f, CekanjeTreciKrug = 128f, CekanjeTreciKrug2 = 4f;

    /// <summary>The second, and then the third, lap is in effect (read by the monsters as they are thrown).</summary>
    public static bool drugiKrug, treciKrug;

    [OnProcessStart]
    internal static void Resetuj() => drugiKrug = treciKrug = false;

    /// <summary>Lanes of the patterns 1 … 15, in the order they are filled.</summary>
    public static readonly int[][] Obrasci =
    {
        new[] { 1 }, new[] { 2 }, new[] { 3 }, new[] { 4 }, new[] { 5 },
        new[] { 1, 2 }, new[] { 2, 3 }, new[] { 3, 4 }, new[] { 4, 5 }, new[] { 1, 5 },
        new[] { 2, 4 }, new[] { 1, 4 }, new[] { 2, 5 }, new[] { 3, 5 }, new[] { 1, 3 },
    };

    public Transform? obicniHolder;
    /// <summary>The play area's camera, whose screen edges set the lanes.</summary>
    public Camera? Kamera;
    public float sirinaLevo, sirinaDesno, razmak, brzinaPadanja, timer;
    public int min, max;
    public int[] pomocniNiz = Array.Empty<int>();
    public bool DvaURedu, jednom = true, jednomDrugiKrug = true;
    /// <summary>Set in the schedule's gaps and the third lap's last seconds; nothing reads it.</summary>
    public bool stani;
    /// <summary>Where the lanes and monsters are drawn from (a test may seed it).</summary>
    public Random slucaj = new();

    private readonly List<int> pul = new(84);

    protected override void Start()
    {
        DvaURedu = false;
        drugiKrug = treciKrug = false;
        if (Kamera is not null)
        {
            sirinaLevo = Kamera.ScreenToWorldPoint(new Vector3(0, 0, 0)).X;
            sirinaDesno = Kamera.ScreenToWorldPoint(new Vector3(Screen.Width, 0, 0)).X;
        }
        razmak = (sirinaDesno - sirinaLevo) / 5f;
        brzinaPadanja = PrviBacaj;
        min = 0;
        max = 15;
        Invoke(nameof(Baci), PrviBacaj);
    }

    /// <summary>Centre x of lane 1 … 5.</summary>
    public float SredinaTrake(int traka) => sirinaLevo + razmak * (traka - 0.5f);

    protected override void Update()
    {
        if (glavnaKontrola.KrajIgre || glavnaKontrola.upaljenaPauza) return;
        timer += Time.DeltaTime;
        if (timer > Krug)
        {
            if (jednomDrugiKrug)
            {
                jednomDrugiKrug = false;
                drugiKrug = true;
            }
            timer = 0;
        }
    }

    /// <summary>The window, interval and singles-or-pairs of a clock reading; null in a gap.</summary>
    public static (int Min, int Max, float Interval, bool Parovi)? Prozor(float t, bool brziKrug) => t switch
    {
        < 8f => (0, 15, 0.8f, true),
        > 10f and < 16f => (15, 25, 0.65f, false),
        > 17f and < 26f => (25, 40, 0.6f, true),
        > 28f and < 35f => (40, 50, 0.65f, false),
        > 37f and < 47f => (50, 70, brziKrug ? 0.4f : 0.5f, true),
        > 50f and < 63f => (65, 84, brziKrug ? 0.4f : 0.45f, true),
        _ => null,
    };

    /// <summary>One throw; it schedules the next.</summary>
    public void Baci()
    {
        if (Prozor(timer, drugiKrug || treciKrug) is { } p)
        {
            stani = false;
            (min, max, brzinaPadanja, DvaURedu) = p;
            if (max == 84 && jednom)
            {
                jednom = false;
                StartCoroutine(TreciKrug());
            }
            int obrazac = DvaURedu ? 6 + slucaj.Next(200) / 20 : 1 + slucaj.Next(100) / 20;
            Pokreni(obrazac);
        }
        else stani = true;

        if (glavnaKontrola.KrajIgre) CancelInvoke(nameof(Baci));
        else Invoke(nameof(Baci), brzinaPadanja);
    }

    /// <summary>Places the monsters of one pattern, each at the top of its lane.</summary>
    public void Pokreni(int obrazac)
    {
        if (obicniHolder is null || obrazac < 1 || obrazac > Obrasci.Length) return;
        pul.Clear();
        for (int i = 0; i < Math.Min(max, obicniHolder.ChildCount); i++)
            if (!obicniHolder.GetChild(i).GameObject.ActiveSelf) pul.Add(i);
        pomocniNiz = pul.ToArray();
        foreach (int traka in Obrasci[obrazac - 1])
        {
            // With too many of the window still falling the pool is too short to draw from: this
            // lane stays empty and the throws go on.
            if (pomocniNiz.Length <= min) continue;
            int j = slucaj.Next(min, pomocniNiz.Length);
            var dete = obicniHolder.GetChild(pomocniNiz[j]).GameObject;
            if (dete.ActiveSelf) continue;
            var h = obicniHolder.Position;
            dete.Transform.Position = new Vector3(SredinaTrake(traka), h.Y, h.Z);
            dete.SetActive(true);
        }
    }

    /// <summary>The third lap begins 132 s of play after the first throw of the last window.</summary>
    public IEnumerator TreciKrug()
    {
        yield return new WaitForSeconds(CekanjeTreciKrug);
        stani = true;
        yield return new WaitForSeconds(CekanjeTreciKrug2);
        drugiKrug = false;
        treciKrug = true;
        stani = false;
    }
}
