/*
 * Shows a modal score card on the overlay layer. Show builds a root object holding one drawn shape
 * for the card and separate text parts for the title, places, scores and days; Update waits for
 * the closing tap or back key, and OnDestroy releases the shared state. That state is the static
 * reference to the open board and the Komunikacija.Chartboost flag, which must be set and cleared
 * together.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// The desktop game service's leaderboard, over whatever scene asked for it: the game's best
/// scores with their days, in a card of the game's style. Like a platform's own screen it takes
/// every tap while it is up; a tap or the back key closes it.
/// </summary>
internal sealed class RangLista : Behaviour
{
    public const string Ime = "RangLista";
    private static RangLista? shown;
    /// <summary>
    /// Seconds since this board opened, counted in unscaled time so that it runs on even when the
    /// game's time is stopped.
    /// </summary>
    private float otvoreno;
    private const int CvorPrazno = 198;

    /// <summary>The boards' games, as the mini-games menu names them.</summary>
    private static readonly Dictionary<string, (int Cvor, string Ime)> Igre = new()
    {
        ["zembranufo.smash"] = (27, "Smash"), ["zembranufo.flappy"] = (31, "Flappy Nufo"), ["zembranufo.fooddrop"] = (33, "Food Drop"),
        ["zembranufo.jump"] = (29, "Jumping Nufo"), ["zembranufo.spikes"] = (30, "Nufo vs Spikes"), ["zembranufo.watchout"] = (32, "Watch Out!"),
        ["zembranufo.eggs"] = (28, "Collect Eggs"),
    };

    /// <summary>A board's title: its game's name, or "Leaderboards" for a board no game publishes to.</summary>
    public static string Naslov(string leaderboardId)
    {
        // An unknown id takes the fallback pair; "zembranufo.jump" gives 29 and "Jumping Nufo",
        // both handed to Dostignuca.Rec.
        var (cvor, engleski) = Igre.GetValueOrDefault(leaderboardId, (Dostignuca.CvorTable, "Leaderboards"));
        return Dostignuca.Rec(cvor, engleski);
    }

    public static bool Shown => shown is not null;

    public static void Show(string leaderboardId, IReadOnlyList<LocalGameService.Entry> board)
    {
        // An open board is replaced. Its OnDestroy may run now or after the new one is stored: in
        // the first case the flag is set again below, in the second the reference check there
        // leaves the new board's state alone.
        if (shown is not null) Destroy(shown.GameObject);
        var root = Overlay.CreateRoot(Ime, 3);
        shown = root.AddComponent<RangLista>();
        Komunikacija.Chartboost = true; // the game below takes no taps while the board is up
        string naslov = Naslov(leaderboardId);

        var karta = Overlay.AddPart<ShapeRenderer>(root, "RangListaKarta", new Vector3(0, 0, 0.1f));
        // 17 units high, more than the 16 the overlay camera sees, so the dimming reaches past the
        // top and bottom edges.
        karta.Bounds = new RectF(-5, -8.5f, 10, 17);
        int n = board.Count;
        // The calls paint from back to front: dimming, card, title strip, rows, stars, cross. Only
        // the count is captured from the board, while the time is read at each drawing to move the
        // stars.
        karta.Shape = (c, tint) =>
        {
            c.FillRect(new RectF(-5, -8.5f, 10, 17), Palette.Outline.WithAlpha(0.55f) * tint);
            var r = new RectF(-3.9f, -5.2f, 7.8f, 10.6f);
            Kit.Panel(c, r, 0.6f, Palette.Cream * tint);
            Kit.Panel(c, new RectF(-3.4f, 4.3f, 6.8f, 1.3f), 0.55f, Palette.Sunny * tint, shadow: false);
            float v = Time.UnscaledTime;
            // With no scores the limit is 0, so the podium picture gets no empty rows behind it.
            // With three scores the loop starts at i = 3, captioned "4.".
            for (int i = n; i < (n > 0 ? LocalGameService.BoardSize : 0); i++)
            {
                // The places still free, waiting for better games.
                var prazno = new RectF(-3.5f, 3.1f - i * 0.8f, 7.0f, 0.66f);
                c.StrokeRoundedRect(prazno, 0.3f, 0.04f, Palette.SkyPale * tint);
                Kit.Caption(c, (i + 1) + ".", new Vector2(-2.4f, prazno.Y + 0.33f), 0.3f, Palette.OutlineSoft.WithAlpha(0.5f) * tint);
                c.FillRoundedRect(new RectF(-1.0f, prazno.Y + 0.3f, 0.8f, 0.07f), 0.035f, Palette.OutlineSoft.WithAlpha(0.3f) * tint);
            }
            for (int i = 0; i < n; i++)
            {
                // Rows are 0.8 apart and 0.66 high, with Y as the lower edge. The card ends at
                // -5.2, so row i = 10 at -4.9 is the last that fits; a longer board needs a new
                // layout.
                var red = new RectF(-3.5f, 3.1f - i * 0.8f, 7.0f, 0.66f);
                c.FillRoundedRect(red, 0.3f, (i % 2 == 0 ? Palette.SkyPale : Color.White) * tint);
                // Only the first three places get a star; adding i to the phase keeps them from
                // pulsing in step.
                if (i < 3) Kit.Star(c, new Vector2(-3.05f, red.Y + 0.33f), 0.24f * (1 + 0.12f * MathF.Sin(v * 3 + i)), (i == 0 ? Palette.Sunny : i == 1 ? Palette.Lavender : Palette.Orange) * tint);
            }
            if (n == 0) PrazanPodijum(c, new Vector2(0, 0.6f + MathF.Sin(v * 1.6f) * 0.08f), tint, v);
            Kit.Star(c, new Vector2(-2.9f, 4.95f), 0.22f * (1 + 0.15f * MathF.Sin(v * 2.5f)), Color.White * tint);
            // The cross says how to leave; any tap closes the board.
            Kit.RoundButton(c, new Vector2(3.45f, 5.3f), 0.42f, Palette.Coral * tint, k =>
            {
                k.StrokeLine(new Vector2(-0.45f, -0.45f), new Vector2(0.45f, 0.45f), 0.28f, Color.White);
                k.StrokeLine(new Vector2(-0.45f, 0.45f), new Vector2(0.45f, -0.45f), 0.28f, Color.White);
            });
        };
        Tekst(root, "RangListaNaslov", new Vector3(0, 4.95f, 0), 0.5f, Palette.Outline, naslov);
        if (n == 0) Tekst(root, "RangListaPrazno", new Vector3(0, -1.6f, 0), 0.46f, Palette.OutlineSoft, Dostignuca.Rec(CvorPrazno, "No scores yet"));
        for (int i = 0; i < n; i++)
        {
            // The middle of row i: its lower edge 3.1 - 0.8i plus half of 0.66. For i = 2 that is
            // 1.83, inside the row from 1.5 to 2.16. Change it together with the row rectangles
            // above, or the texts drift off their rows.
            float y = 3.43f - i * 0.8f;
            Tekst(root, "RangListaMesto" + i, new Vector3(-2.4f, y, 0), 0.34f, Palette.Outline, (i + 1) + ".");
            Tekst(root, "RangListaSkor" + i, new Vector3(-0.6f, y, 0), 0.38f, Palette.Shade(Palette.Orange, -0.4f), board[i].Score.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The stored time is UTC, so the day shown is the player's own: 23:30 UTC appears as
            // the next day at UTC+2.
            Tekst(root, "RangListaDan" + i, new Vector3(2.0f, y, 0), 0.32f, Palette.OutlineSoft,
                board[i].Utc.ToLocalTime().ToString("d MMM yyyy", System.Globalization.CultureInfo.CurrentCulture));
        }
    }

    /// <summary>An empty board's picture: a podium waiting for its first three, stars twinkling over it.</summary>
    private static void PrazanPodijum(ICanvas c, Vector2 m, Color tint, float v)
    {
        c.FillEllipse(m + new Vector2(0, -1.05f), new Vector2(2.1f, 0.25f), Palette.Outline.WithAlpha(0.12f) * tint);
        (float X, float H, Color Boja, string Broj)[] stepenici = { (-1.3f, 1.1f, Palette.Lavender, "2"), (0, 1.7f, Palette.Sunny, "1"), (1.3f, 0.75f, Palette.Orange, "3") };
        foreach (var (x, h, boja, broj) in stepenici)
        {
            // The steps share one base at m.Y - 1.05 and differ only in height. They are 1.24 wide
            // and 1.3 apart, which leaves a gap of 0.06.
            var r = new RectF(m.X + x - 0.62f, m.Y - 1.05f, 1.24f, h);
            Kit.Panel(c, r, 0.12f, boja * tint, shadow: false);
            Kit.Caption(c, broj, new Vector2(r.X + r.Width / 2, r.Y + h - 0.38f), 0.42f, Color.White * tint);
        }
        for (int i = 0; i < 3; i++)
        {
            // Runs from 0 to 1, so a star's size swings between 0.16 and 0.26; the offset of 2.1
            // per star makes them twinkle in turn. The middle one sits 0.55 higher, over the
            // tallest step.
            float a = 0.5f + 0.5f * MathF.Sin(v * 2.2f + i * 2.1f);
            Kit.Star(c, m + new Vector2(-1.3f + i * 1.3f, 1.25f + (i == 1 ? 0.55f : 0)), 0.16f + 0.1f * a, Palette.Sunny * tint);
        }
    }

    private static void Tekst(GameObject root, string ime, Vector3 mesto, float velicina, Color boja, string tekst)
    {
        var t = Overlay.AddPart<TextRenderer>(root, ime, mesto);
        (t.FontSize, t.Color, t.Text, t.MaxWidth) = (velicina, boja, tekst, 6.4f);
    }

    protected override void Update()
    {
        otvoreno += Time.UnscaledDeltaTime;
        // Without the 0.2 second wait, the release of the same tap that opened the board could
        // close it at once.
        if (otvoreno > 0.2f && (Input.BackKeyReleased || Input.GetMouseButtonUp(0))) Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        // A board that has already been replaced must not clear the reference or the flag, since
        // both now belong to its successor.
        if (!ReferenceEquals(shown, this)) return;
        shown = null;
        Komunikacija.Chartboost = false;
    }

    [OnProcessStart]
    internal static void Reset() => shown = null;
}
