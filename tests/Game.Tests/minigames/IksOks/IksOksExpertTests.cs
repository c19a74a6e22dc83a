using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.IksOks;

namespace ZembraNufo.Game.Tests.minigames.IksOks;

/// <summary>
/// Every game a perfect opponent can play against the computer at Expert: every move of the
/// player, and every answer any of the computer's draws can give (the centre taken or declined,
/// the diagonal's edge or corner, any empty cell at random).
/// </summary>
public class IksOksExpertTests
{
    private static readonly int[][] Linije = IksOksTabla.LinijePolja;

    private static bool Pobeda(int[] b, int v) => Linije.Any(l => l.All(c => b[c] == v));

    /// <summary>The boards the computer may leave after its move, over all its draws.</summary>
    private static List<int[]> Odgovori(Manager m, int[] b)
    {
        var videno = new HashSet<string>();
        var odgovori = new List<int[]>();
        foreach (int centar in new[] { 5, 50 })
        foreach (int dijagonala in new[] { 20, 50 })
        for (int nasumice = 0; nasumice < 9; nasumice++)
        {
            // Attack, Defence (never declined at Expert), Center, Diagonal, Random.
            Manager.Slucaj = new Izvuceno(0, 0, 0, centar, dijagonala, nasumice);
            Array.Copy(b, m.Stanje, 9);
            m.brojPoteza = b.Count(c => c != IksOksTabla.Prazno);
            m.BotIgra();
            var posle = (int[])m.Stanje.Clone();
            if (videno.Add(string.Concat(posle))) odgovori.Add(posle);
        }
        return odgovori;
    }

    /// <summary>Every way the player (to move) can reach a win from <paramref name="b"/>.</summary>
    private static void Trazi(Manager m, int[] b, string put, List<string> pobede)
    {
        for (int p = 0; p < 9; p++)
        {
            if (b[p] != IksOksTabla.Prazno) continue;
            var x = (int[])b.Clone();
            x[p] = IksOksTabla.Iks;
            if (Pobeda(x, IksOksTabla.Iks)) { pobede.Add(put + " X" + p); continue; }
            if (!x.Contains(IksOksTabla.Prazno)) continue;
            foreach (var o in Odgovori(m, x))
            {
                if (Pobeda(o, IksOksTabla.Oks) || !o.Contains(IksOksTabla.Prazno)) continue;
                int gde = Enumerable.Range(0, 9).First(i => o[i] != x[i]);
                Trazi(m, o, put + " X" + p + " O" + gde, pobede);
            }
        }
    }

    [Fact]
    public void Opening_in_the_centre_expert_never_loses_while_a_player_who_opens_can_beat_it()
    {
        using var h = IksOksIgra.Otvori(new Izvuceno(50));
        var m = GameObject.Find("Singleplayer")!.GetComponent<Manager>()!;
        m.Tezina = 4;

        var centar = Enumerable.Repeat(IksOksTabla.Prazno, 9).ToArray();
        centar[4] = IksOksTabla.Oks;
        var pobede = new List<string>();
        Trazi(m, centar, "O4", pobede);
        Assert.True(pobede.Count == 0, "the player beats Expert: " + string.Join("; ", pobede.Take(5)));

        // Expert is the computer of its steps, not a perfect player: a fork opened by the player
        // beats it (X 1, O 4, X 3, O 8, X 0 threatens row 0 and column 0 at once).
        var prazna = Enumerable.Repeat(IksOksTabla.Prazno, 9).ToArray();
        Trazi(m, prazna, "", pobede);
        Assert.Contains(" X1 O4 X3 O8 X0 O2 X6", pobede);
    }
}
