/*
 * Plays a simulated full-screen advert, and separately builds a banner strip. Play ends any card
 * still up, saves the time scale and click gate, stops the game and builds the card from shape
 * parts whose drawing callbacks read the card's fields. Update then counts unscaled time, reveals
 * the close button and reward when due, and finds taps by a ray that returns the name of the part
 * hit. Closing, the back key, a newer card and destruction of the object all lead to End, which
 * restores the saved state and then reports the result once.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// The simulated network's advert on screen: a full-screen card over whatever scene is up, with a
/// little animated clip, a progress bar and a countdown ring that turns into the close button once
/// closing is allowed; a finished rewarded advert shows its coin. While it is up game time stands,
/// the click gate refuses every tap of the game and the screens' back key only reaches the hub, as
/// under a platform's own advert. All of that is put back on one path, however the card ends.
/// </summary>
internal sealed class SimulatedAdCard : Behaviour
{
    /// <summary>
    /// These names are also the names of the scene objects; Update tells a tap on the close button
    /// from one on the clip by comparing them with what Under returns.
    /// </summary>
    public const string Ime = "SimuliranaReklama";
    public const string ZatvoriIme = "SimuliranaReklamaZatvori";
    public const string KlipIme = "SimuliranaReklamaKlip";
    public const string NagradaIme = "SimuliranaReklamaNagrada";

    /// <summary>
    /// Near the top right corner. The countdown ring and the close button share this spot, so one
    /// takes the other's place.
    /// </summary>
    private static readonly Vector2 RingCenter = new(Overlay.HalfWidth - 0.85f, Overlay.HalfHeight - 0.9f);
    /// <summary>
    /// The clip's lower left corner and size, reaching from y -3.9 to 5.7 with its centre at (0,
    /// 0.9). The tap box, progress bar and reward mark are laid out from it.
    /// </summary>
    private static readonly RectF Clip = new(-Overlay.HalfWidth + 0.5f, -3.9f, Overlay.HalfWidth * 2 - 1f, 9.6f);

    private bool rewarded;
    /// <summary>
    /// Two clocks: elapsed adds up frame times and decides closing and reward, while started only
    /// drives the animation through T.
    /// </summary>
    private float length, closeAfter, elapsed, started;
    /// <summary>
    /// Doubles as the sign that the card is still running: End sets it to null, and a second End
    /// then does nothing.
    /// </summary>
    private Action<bool>? finished;
    private Action? clicked;
    private float savedTimeScale;
    private bool savedGate;
    /// <summary>
    /// The part under the last press, kept until release; empty when no part was hit.
    /// </summary>
    private string pressed = "";
    private GameObject? closeButton, rewardMark;
    private Camera? camera;

    /// <summary>The card shown now, if any.</summary>
    public static SimulatedAdCard? Shown { get; private set; }

    /// <summary>
    /// False for an advert without a reward however long it ran, so the finished callback gets true
    /// only from a rewarded one.
    /// </summary>
    public bool Earned => rewarded && elapsed >= length;
    /// <summary>
    /// Can come before Earned: with a length of 15 and closeAfter of 5, closing at 8 seconds is
    /// allowed but reports false.
    /// </summary>
    public bool CloseAllowed => elapsed >= closeAfter;

    /// <summary>Puts the card up. <paramref name="finished"/> gets whether it was watched to its end,
    /// exactly once, after the game's time, gate and back key are its own again.</summary>
    public static void Play(bool rewarded, float seconds, float closeAfter, Action clicked, Action<bool> finished)
    {
        // Must come before the state is saved below. Otherwise the new card would save the old
        // card's stopped time and shut gate as the game's own, and restore those at its end.
        Shown?.End();
        var root = Overlay.CreateRoot(Ime, 1);
        var card = root.AddComponent<SimulatedAdCard>();
        card.rewarded = rewarded;
        // The lower bound keeps the division by length in the progress bar sound.
        card.length = Math.Max(0.1f, seconds);
        // Never later than the end of the advert: 30 asked for on a 15 second advert becomes 15.
        card.closeAfter = Math.Clamp(closeAfter, 0, card.length);
        card.finished = finished;
        card.clicked = clicked;
        card.started = Time.UnscaledTime;
        card.camera = root.GetComponentInChildren<Camera>();
        // Both values are read before they are overwritten just below; End puts back exactly
        // these.
        card.savedTimeScale = Time.TimeScale;
        card.savedGate = Komunikacija.Chartboost;
        Time.TimeScale = 0;
        Komunikacija.Chartboost = true;
        Shown = card;
        card.Build(root);
    }

    /// <summary>
    /// Unscaled, because the time scale is zero while the card is up and scaled time would stand
    /// still.
    /// </summary>
    private float T => Time.UnscaledTime - started;
    private float Left => MathF.Max(0, length - elapsed);

    /// <summary>
    /// Depths run from 0.3 for the background down to 0.05 for the close button, which lies over
    /// the ring. The shapes are callbacks, so they show the fields as they are when drawn.
    /// </summary>
    private void Build(GameObject root)
    {
        var back = Overlay.AddPart<ShapeRenderer>(root, Ime + "Pozadina", new Vector3(0, 0, 0.3f));
        back.Bounds = new RectF(-Overlay.HalfWidth - 1, -Overlay.HalfHeight - 1, Overlay.HalfWidth * 2 + 2, Overlay.HalfHeight * 2 + 2);
        back.Shape = (c, tint) => Pozadina(c, tint);

        // The clip covers the card's middle; a tap on it is the advert's own click.
        var clip = Overlay.AddPart<ShapeRenderer>(root, KlipIme, new Vector3(0, 0, 0.2f));
        clip.Bounds = Kit.Grow(Clip, 0.6f);
        clip.Shape = (c, tint) => Klip(c, tint);
        var clipBox = clip.GameObject.AddComponent<BoxCollider>();
        // Clip is given by its corner but a collider by its centre, hence corner plus half the
        // size: -3.9 + 4.8 = 0.9 in height.
        clipBox.Center = new Vector3(Clip.X + Clip.Width / 2, Clip.Y + Clip.Height / 2, 0);
        clipBox.Size = new Vector3(Clip.Width, Clip.Height, 0.2f);

        var bar = Overlay.AddPart<ShapeRenderer>(root, Ime + "Traka", new Vector3(0, 0, 0.15f));
        bar.Bounds = new RectF(-Overlay.HalfWidth, -Overlay.HalfHeight, Overlay.HalfWidth * 2, 4f);
        bar.Shape = (c, tint) => Traka(c, tint);

        // The part itself stands at RingCenter, so Odbrojavanje draws around its own zero point.
        var ring = Overlay.AddPart<ShapeRenderer>(root, Ime + "Odbrojavanje", new Vector3(RingCenter.X, RingCenter.Y, 0.1f));
        ring.Bounds = new RectF(-0.8f, -0.8f, 1.6f, 1.6f);
        ring.Shape = (c, tint) => Odbrojavanje(c, tint);

        closeButton = Overlay.AddPart<ShapeRenderer>(root, ZatvoriIme, new Vector3(RingCenter.X, RingCenter.Y, 0.05f)).GameObject;
        var x = closeButton.GetComponent<ShapeRenderer>()!;
        x.Bounds = new RectF(-0.8f, -0.8f, 1.6f, 1.6f);
        x.Shape = (c, tint) => Kit.RoundButton(c, Vector2.Zero, 0.5f, Palette.Coral * tint, ic =>
        {
            ic.StrokeLine(new Vector2(-0.45f, -0.45f), new Vector2(0.45f, 0.45f), 0.26f, Color.White);
            ic.StrokeLine(new Vector2(-0.45f, 0.45f), new Vector2(0.45f, -0.45f), 0.26f, Color.White);
        }, pressed == ZatvoriIme);
        closeButton.AddComponent<BoxCollider>().Size = new Vector3(1.4f, 1.4f, 0.2f);
        // Stays off until Update finds that closing is allowed; the ring shows the countdown
        // meanwhile.
        closeButton.SetActive(false);

        // Placed at the clip's centre, 0.9 up, so the coin can be drawn around zero. The bounds
        // here and the fading panel in Nagrada subtract the same 0.9 to cover the clip; change
        // them together.
        rewardMark = Overlay.AddPart<ShapeRenderer>(root, NagradaIme, new Vector3(0, 0.9f, 0.1f)).GameObject;
        var mark = rewardMark.GetComponent<ShapeRenderer>()!;
        mark.Bounds = new RectF(Clip.X, Clip.Y - 0.9f, Clip.Width, Clip.Height);
        mark.Shape = (c, tint) => Nagrada(c, tint);
        rewardMark.SetActive(false);
    }

    // ---- look -----------------------------------------------------------------------------------

    private void Pozadina(ICanvas c, Color tint)
    {
        float w = Overlay.HalfWidth + 1, h = Overlay.HalfHeight + 1;
        c.FillGradientRect(new RectF(-w, -h, w * 2, h * 2), Palette.Shade(Palette.Purple, -0.25f) * tint, Palette.Shade(Palette.Purple, -0.55f) * tint);
        for (int i = 0; i < 7; i++)
        {
            // Each of the seven spots gets its own phase, so they drift apart; sine and cosine
            // hold them within 3.6 across and 6.5 up or down.
            float a = T * 0.25f + i * 0.9f;
            var p = new Vector2(MathF.Sin(a * 1.3f + i) * 3.6f, MathF.Cos(a + i * 2.1f) * 6.5f);
            c.FillEllipseGradient(p, new Vector2(1.1f + i % 3 * 0.4f), Color.White.WithAlpha(0.1f) * tint, Color.White.WithAlpha(0));
        }
        // The network's mark, top left, as every advert carries one.
        var badge = new RectF(-Overlay.HalfWidth + 0.45f, Overlay.HalfHeight - 1.2f, 1.3f, 0.62f);
        c.FillRoundedRect(badge, 0.2f, Palette.Sunny * tint);
        c.DrawText("AD", new Vector2(badge.X + badge.Width / 2, badge.Y + badge.Height / 2), 0.42f, Palette.Outline * tint);
    }

    private void Klip(ICanvas c, Color tint)
    {
        Kit.Panel(c, Clip, 0.6f, Palette.SkyPale * tint);
        c.FillRoundedRectGradient(new RectF(Clip.X + 0.25f, Clip.Y + 0.25f, Clip.Width - 0.5f, Clip.Height - 0.5f), 0.45f,
            Palette.Sky * tint, Palette.SkyPale * tint);
        float ground = Clip.Y + 1.6f;
        c.FillRoundedRect(new RectF(Clip.X + 0.25f, Clip.Y + 0.25f, Clip.Width - 0.5f, ground - Clip.Y), 0.45f, Palette.Mint * tint);
        float t = T;
        // Coins rain down in the clip, and a round friend hops to catch them.
        for (int i = 0; i < 6; i++)
        {
            // The remainder restarts a coin's fall after 7.5 units, and the offset per coin keeps
            // them from falling in one row.
            float fall = (t * 1.4f + i * 1.37f) % 7.5f;
            var p = new Vector2(Clip.X + 1.0f + (i * 1.23f % (Clip.Width - 2f)), Clip.Y + Clip.Height - 0.8f - fall);
            // Hides a coin near the ground. It starts 8.8 above the clip's bottom edge and goes at
            // 2.0, after 6.8 of its 7.5 units, so it is out of sight before it jumps back to the
            // top.
            if (p.Y > ground + 0.4f) Kit.Coin(c, p, 0.34f);
        }
        // The absolute sine gives bounces from 0 to 1.6 high, about one a second; the shadow
        // narrows with height and the body is flattened below 0.2.
        float hop = MathF.Abs(MathF.Sin(t * 3.2f)) * 1.6f;
        float x = MathF.Sin(t * 0.9f) * 2.2f;
        var body = new Vector2(x, ground + 0.95f + hop);
        Kit.GroundShadow(c, new Vector2(x, ground + 0.05f), 1.8f - hop * 0.3f);
        Kit.Blob(c, body, new Vector2(0.95f, 0.85f - (hop < 0.2f ? 0.1f : 0)), Palette.Lavender * tint);
        c.FillEllipse(body + new Vector2(-0.3f, 0.15f), new Vector2(0.14f, 0.2f), Palette.Outline * tint);
        c.FillEllipse(body + new Vector2(0.3f, 0.15f), new Vector2(0.14f, 0.2f), Palette.Outline * tint);
        Span<Vector2> smile = stackalloc Vector2[9];
        for (int i = 0; i < smile.Length; i++)
        {
            // Runs from 1.15 to 1.85 half turns, where the sine is negative, so the nine points
            // follow the lower part of an oval and make a smile.
            float a = MathF.PI * (1.15f + 0.7f * i / (smile.Length - 1));
            smile[i] = body + new Vector2(MathF.Cos(a) * 0.28f, -0.12f + MathF.Sin(a) * 0.2f);
        }
        c.StrokePolyline(smile, 0.08f, Palette.Outline * tint, false);
        c.FillEllipse(body + new Vector2(-0.55f, -0.12f), new Vector2(0.16f, 0.1f), Palette.Blush * tint);
        c.FillEllipse(body + new Vector2(0.55f, -0.12f), new Vector2(0.16f, 0.1f), Palette.Blush * tint);
        Kit.Star(c, new Vector2(Clip.X + 1.2f, Clip.Y + Clip.Height - 1.1f), 0.35f + MathF.Sin(t * 4) * 0.05f, Palette.Sunny * tint);
    }

    private void Traka(ICanvas c, Color tint)
    {
        var r = new RectF(Clip.X, -5.0f, Clip.Width, 0.42f);
        c.FillRoundedRect(r, 0.21f, Color.White.WithAlpha(0.25f) * tint);
        // The card stays up after the advert's end, so elapsed can pass length and the share has
        // to be capped at one.
        float done = Math.Clamp(elapsed / length, 0, 1);
        // The fill is never narrower than it is high, so at the start it is a full round dot and
        // not a sliver thinner than its corners.
        c.FillRoundedRect(new RectF(r.X, r.Y, MathF.Max(r.Height, r.Width * done), r.Height), 0.21f, Palette.Sunny * tint);
        // What the player gets: a coin for a rewarded advert, the play sign otherwise.
        var at = new Vector2(0, -6.3f);
        if (rewarded) Kit.Coin(c, at, 0.55f);
        else c.FillPolygon(new[] { at + new Vector2(-0.35f, 0.45f), at + new Vector2(-0.35f, -0.45f), at + new Vector2(0.45f, 0) }, Color.White * tint);
    }

    private void Odbrojavanje(ICanvas c, Color tint)
    {
        // Leaves the place to the close button. Testing the button as well keeps the ring up until
        // Update has really switched it on.
        if (CloseAllowed && closeButton is { ActiveSelf: true }) return;
        c.FillEllipse(Vector2.Zero, new Vector2(0.55f), Palette.Outline.WithAlpha(0.7f) * tint);
        // The small divisor stands in when closeAfter is zero.
        float share = Math.Clamp(elapsed / Math.Max(0.01f, closeAfter), 0, 1);
        Span<Vector2> arc = stackalloc Vector2[33];
        for (int i = 0; i < arc.Length; i++)
        {
            // Starts at the top and runs clockwise as the angle falls: at half the wait the arc
            // ends at the bottom, at the full wait it closes.
            float a = MathF.PI / 2 - share * MathF.Tau * i / (arc.Length - 1);
            arc[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.52f;
        }
        if (share > 0) c.StrokePolyline(arc, 0.09f, Palette.Sunny * tint, false);
        // Rounded up, so with closeAfter 5 and 4.2 seconds gone it shows 1, and 0 only when the
        // wait is over.
        int n = (int)MathF.Ceiling(MathF.Max(0, closeAfter - elapsed));
        c.DrawText(n.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, 0.5f, Color.White * tint);
    }

    private void Nagrada(ICanvas c, Color tint)
    {
        // The clip fades behind the reward.
        c.FillRoundedRect(new RectF(Clip.X + 0.25f, Clip.Y + 0.25f - 0.9f, Clip.Width - 0.5f, Clip.Height - 0.5f), 0.45f, Palette.Cream.WithAlpha(0.75f) * tint);
        float pulse = 1 + MathF.Sin(T * 5) * 0.05f;
        for (int i = 0; i < 8; i++)
        {
            // Eight rays an eighth of a turn apart, turning slowly together around the coin.
            float a = T * 0.8f + i * MathF.Tau / 8;
            c.StrokeLine(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 1.25f, new Vector2(MathF.Cos(a), MathF.Sin(a)) * 1.9f, 0.16f, Palette.Sunny.WithAlpha(0.7f) * tint);
        }
        Kit.Coin(c, Vector2.Zero, 1.05f * pulse);
        var tick = new Vector2(0.75f, -0.7f);
        Kit.Blob(c, tick, new Vector2(0.42f), Palette.Leaf * tint, gloss: false);
        c.StrokeLine(tick + new Vector2(-0.2f, 0), tick + new Vector2(-0.05f, -0.16f), 0.1f, Color.White * tint);
        c.StrokeLine(tick + new Vector2(-0.05f, -0.16f), tick + new Vector2(0.22f, 0.18f), 0.1f, Color.White * tint);
    }

    // ---- input and the end ------------------------------------------------------------------------

    protected override void Update()
    {
        // Counted in unscaled time, since Play has set the time scale to zero.
        elapsed += Time.UnscaledDeltaTime;
        // The test for an inactive button makes this switch happen once, not on each frame.
        if (CloseAllowed && closeButton is { ActiveSelf: false }) closeButton.SetActive(true);
        if (Earned && rewardMark is { ActiveSelf: false }) rewardMark.SetActive(true);
        // Before closing is allowed the key does nothing here. The return keeps a tap in the same
        // frame from reaching a card that has ended.
        if (Input.BackKeyReleased && CloseAllowed)
        {
            End();
            return;
        }
        var p = Input.MousePosition;
        if (Input.GetMouseButtonDown(0)) pressed = Under(p);
        else if (Input.GetMouseButtonUp(0))
        {
            var released = Under(p);
            var was = pressed;
            pressed = "";
            // A tap counts only when press and release fall on the same part: pressing the clip
            // and sliding onto the close button does nothing.
            if (released != was) return;
            if (released == ZatvoriIme) End();
            else if (released == KlipIme) clicked?.Invoke();
        }
    }

    /// <summary>The card's own part under a screen point (its own ray: the game's gate is shut).</summary>
    private string Under(Vector3 p)
    {
        if (camera is null) return "";
        var ray = camera.ScreenPointToRay(new Vector3(p.X, p.Y, 0));
        // The mask lets the ray hit only the overlay's layer, so the game's own colliders cannot
        // take the tap. No hit within 30 units gives the empty name.
        return Physics3D.Raycast(ray, out var hit, 30f, 1 << Overlay.Layer) ? hit.GameObject.Name : "";
    }

    /// <summary>The one way the card ends: time, gate and back key go back as they were, then the
    /// network hears whether the advert was watched to its end. Runs once.</summary>
    private void End()
    {
        var f = finished;
        if (f is null) return;
        // Cleared before anything else, because destroying the object below brings OnDestroy back
        // into this method.
        finished = null;
        Time.TimeScale = savedTimeScale;
        Komunikacija.Chartboost = savedGate;
        if (ReferenceEquals(Shown, this)) Shown = null;
        bool earned = Earned;
        // When End was called from OnDestroy the object may already be marked as destroyed, and it
        // is then not destroyed again.
        if (!GameObject.IsDestroyed) Destroy(GameObject);
        // Comes last, so the callback finds the game's state restored and may put up another card,
        // which will then save the right values.
        f(earned);
    }

    /// <summary>
    /// Covers a card removed from outside, for instance with its scene: time and gate still go back
    /// and the callback is still called.
    /// </summary>
    protected override void OnDestroy() => End();

    /// <summary>The simulated banner's strip at the bottom of the screen.</summary>
    public static GameObject Banner(bool adaptive)
    {
        var root = Overlay.CreateRoot("SimuliraniBaner", 0.5f);
        // Adaptive fills the width and is 1.3 high; the fixed form is 6.4 by 1.
        float w = adaptive ? Overlay.HalfWidth * 2 : 6.4f, h = adaptive ? 1.3f : 1.0f;
        // Raised by half its height from the bottom edge, so the strip sits flush with it.
        var strip = Overlay.AddPart<ShapeRenderer>(root, "SimuliraniBanerTraka", new Vector3(0, -Overlay.HalfHeight + h / 2, 0));
        strip.Bounds = new RectF(-w / 2, -h / 2, w, h);
        strip.Shape = (c, tint) =>
        {
            c.FillRoundedRectGradient(new RectF(-w / 2, -h / 2, w, h), 0.2f, Palette.Purple * tint, Palette.Shade(Palette.Purple, -0.3f) * tint);
            Kit.Coin(c, new Vector2(-w / 2 + h * 0.6f, 0), h * 0.3f);
            c.FillRoundedRect(new RectF(-w / 2 + h * 1.2f, -0.08f, w * 0.5f, 0.16f), 0.08f, Color.White.WithAlpha(0.6f) * tint);
        };
        // The caller owns the strip and has to remove it; no reference is kept here, and game time
        // and the click gate are left alone.
        return root;
    }

    /// <summary>
    /// Only drops the reference; End is not run, so no state is restored and no callback is called.
    /// </summary>
    [OnProcessStart]
    internal static void ResetStatics() => Shown = null;
}
