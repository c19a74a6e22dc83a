/*
 * Builds the music room's HUD and wires it to its controller, SlushanjeMuzikeSoba, which does the
 * work once the room is shown. The HUD is switched off during the build, so the controller does
 * not start before its fields are filled. Buttons carry the controller's name constants, because
 * clicks reach it by object name. The playlist's motion is split: the controller sets a flag on
 * the animator, and KliziPlaylista reads it every frame and moves the card.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SlusanjeMuzike;

/// <summary>
/// Room 9, listening to music: a little stage with speakers and a disco ball in the 3D view; on
/// the HUD the title, the way back, the sound switch, the coin badge, the now-playing card with
/// previous, play/stop and next, the playlist that slides up, and the room's controller
/// <see cref="SlushanjeMuzikeSoba"/>.
/// </summary>
public sealed class SlusanjeMuzikeGradnja() : SobaKuce(K.SlusanjeMuzike)
{
    /// <summary>
    /// Used for both the title bar and the playlist's heading, so the two stay in step.
    /// </summary>
    private const int Naslov = 158;
    /// <summary>
    /// Local heights of the playlist's centre. The card reaches 3.3 above its centre, so at -15 its
    /// top is at -11.7, well under the room's lower edge of -8.2.
    /// </summary>
    public const float PlaylistaGore = -0.9f, PlaylistaDole = -15f;

    public override void Crtaj(ICanvas c, float t) => MuzikaIzgled.Soba(c, t);

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        bool bio = hud.ActiveSelf;
        // The controller's OnEnable starts a song and touches the buttons, texts and sources, so
        // it must not run on a half-built HUD. The earlier state is put back at the end.
        hud.SetActive(false);
        var soba = hud.AddComponent<SlushanjeMuzikeSoba>();
        soba.HudCamera = kuca.Hud;
        soba.kojiZvuk = kuca.Zvuk;
        soba.energija = kuca.Potrebe;
        soba.BrumceModel = kuca.Ljubimac.Model.Transform;
        soba.avatarAnim = kuca.Ljubimac.Animator;
        soba.kontrolaAnimacija = kuca.Ljubimac.Kontrola;
        var h = hud.Transform;

        KucaScena.Traka(h, Naslov, 6.3f);
        Okruglo(h, SlushanjeMuzikeSoba.BackDugme, new Vector3(-3.55f, 6.3f, 0), 0.5f, Palette.Coral, IkonaNazad, SlojHud, 12);
        Okruglo(h, SlushanjeMuzikeSoba.MuteDugme, new Vector3(3.55f, 6.3f, 0), 0.5f, Palette.Blue, MuzikaIzgled.IkonaZvucnik, SlojHud, 12);
        // The cross lies over the sound button, nearer in z and with a higher order (14 against
        // 12). The controller shows it while the sound is off.
        var iks = Hud("soundOfIco", h, new Vector3(3.55f, 6.3f, -0.05f));
        Crtez(iks, SlojHud, 14, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) =>
        {
            c.StrokeLine(new Vector2(-0.38f, -0.38f), new Vector2(0.38f, 0.38f), 0.16f, Palette.Coral * tint);
            c.StrokeLine(new Vector2(-0.38f, 0.38f), new Vector2(0.38f, -0.38f), 0.16f, Palette.Coral * tint);
        });
        iks.SetActive(false);
        soba.soundOfIco = iks;
        var bedz = NovciHud.Build(h, new Vector3(-3.0f, 5.0f, 0), NovciHud.Sobni, SlojHud, 12, SlushanjeMuzikeSoba.CoinsHolderDugme);
        // The badge's text joins the wallet's list, and the texts already there are kept.
        kuca.Novcanik.brojCoinaTextovi = kuca.Novcanik.brojCoinaTextovi.Append(bedz.brojCoinaTxt).ToArray();
        Okruglo(h, SlushanjeMuzikeSoba.PlaylistDugme, new Vector3(3.35f, 5.0f, 0), 0.55f, Palette.Orange, MuzikaIzgled.IkonaLista, SlojHud, 12);

        // The now-playing card and its buttons.
        var karta = Hud("TrenutnaPesmaKarta", h, new Vector3(0, -4.6f, 0.05f));
        Crtez(karta, SlojHud, 10, new RectF(-4.2f, -2.2f, 8.4f, 4.4f), (c, tint, t) => MuzikaIzgled.Karta(c, tint, t));
        // This label gets -1 where the row labels get a text number: the controller writes the
        // title itself whenever a song starts.
        soba.trenutnaPesmaText = Tekst(h, "trenutnaPesmaText", new Vector3(0, -3.1f, 0), -1, 0.55f, Color.White, SlojHud, 12, 6.4f);
        soba.trenutnaPesmaText.OutlineColor = Palette.Outline.WithAlpha(0.5f);
        Okruglo(h, SlushanjeMuzikeSoba.PreviousDugme, new Vector3(-2.3f, -5.2f, 0), 0.55f, Palette.Purple, c => MuzikaIzgled.IkonaPreskok(c, -1), SlojHud, 12);
        Okruglo(h, SlushanjeMuzikeSoba.NextDugme, new Vector3(2.3f, -5.2f, 0), 0.55f, Palette.Purple, c => MuzikaIzgled.IkonaPreskok(c, 1), SlojHud, 12);
        // Play and stop share one spot, so just one may be active at a time. Play starts hidden
        // because showing the room starts a song.
        soba.playDugme = Okruglo(h, SlushanjeMuzikeSoba.PlayDugme, new Vector3(0, -5.2f, 0), 0.75f, Palette.Leaf, MuzikaIzgled.IkonaPlay, SlojHud, 12);
        soba.stopDugme = Okruglo(h, SlushanjeMuzikeSoba.StopDugme, new Vector3(0, -5.2f, 0), 0.75f, Palette.Coral, MuzikaIzgled.IkonaStop, SlojHud, 12);
        soba.playDugme.SetActive(false);

        // The playlist: a card of five rows that slides up over the stage.
        var lista = Hud("Playlista", h, new Vector3(0, PlaylistaDole, -0.5f));
        // The animator goes on before the slider, whose Awake looks it up once and keeps the
        // result.
        soba.playlistAnim = lista.AddComponent<Animator>();
        lista.AddComponent<KliziPlaylista>();
        var okvir = new RectF(-3.7f, -3.3f, 7.4f, 6.6f);
        Crtez(lista, SlojHud, 30, Kit.Grow(okvir, 0.5f), (c, tint) => Kartica(c, okvir, Palette.Orange, tint));
        var naslovListe = Tekst(lista.Transform, "PlaylistaNaslov", new Vector3(0, okvir.YMax - 0.05f, -0.02f), Naslov, 0.5f, Color.White, SlojHud, 32, 5.8f);
        naslovListe.OutlineColor = Palette.Outline.WithAlpha(0.8f);
        for (int k = 0; k < Pesme.Broj; k++)
        {
            // Rows are 1.15 apart, from 2.2 down to -2.4, while their colliders are 1.05 high, so
            // neighbouring tap areas do not overlap.
            float y = 2.2f - k * 1.15f;
            // The name ends in the song's index, as in "PesmaDugme3"; the controller reads the
            // index back from it.
            var red = Hud(SlushanjeMuzikeSoba.PesmaDugme + k, lista.Transform, new Vector3(0, y, -0.02f));
            red.AddComponent<BoxCollider>().Size = new Vector3(6.8f, 1.05f, 0.2f);
            // The drawing lambda needs its own copy. It would otherwise share the loop variable,
            // which ends at 5, and each row would be drawn as number 6.
            int broj = k;
            Crtez(red, SlojHud, 31, new RectF(-3.4f, -0.55f, 6.8f, 1.1f), (c, tint) => MuzikaIzgled.RedListe(c, broj, tint));
            // The numbers 60 to 64 must agree with the controller's brojkeZatxt, or a row and the
            // now-playing title would name different songs.
            var ime = Tekst(red.Transform, "ImePesme" + k, new Vector3(0, 0, -0.01f), 60 + k, 0.5f, soba.crnaBoja, SlojHud, 33, 4.8f);
            soba.imenaPesama[k] = ime;
            var ikona = Hud("IkonicaPlay" + k, red.Transform, new Vector3(-2.55f, 0, -0.02f));
            Crtez(ikona, SlojHud, 34, new RectF(-0.5f, -0.5f, 1, 1), (c, tint, t) => MuzikaIzgled.Svira(c, tint, t), realno: true);
            ikona.SetActive(false);
            soba.ikonicePlay[k] = ikona;
        }

        // One source a song; the clips are made when a song first plays.
        for (int k = 0; k < Pesme.Broj; k++)
        {
            var izvor = new GameObject("Pesma" + k, h).AddComponent<AudioSource>();
            izvor.MixerGroup = "Music";
            // Source k must belong to row k, since the controller uses one index for sound, name
            // and icon.
            soba.pesmeAudio[k] = izvor;
        }

        soba.novcic = NagradaSobe.Novcic(h, new Vector3(0, -1.2f, -0.1f));
        soba.zvezdiceEfekat = NagradaSobe.Zvezdice(h, new Vector3(0, 0.4f, -0.15f));
        // If the HUD was active before, this is the point where the fully wired controller comes
        // to life.
        hud.SetActive(bio);
    }
}

/// <summary>Slides the playlist up while its animator's "playlistPodignut" is set, down otherwise.</summary>
public sealed class KliziPlaylista : Behaviour
{
    private Animator? anim;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        // A missing animator gives null, which is not true, so the card then heads for its lower
        // place.
        float cilj = anim?.GetBool(SlushanjeMuzikeSoba.PlaylistPodignut) == true ? SlusanjeMuzikeGradnja.PlaylistaGore : SlusanjeMuzikeGradnja.PlaylistaDole;
        var p = Transform.LocalPosition;
        // Each frame covers a share of the remaining gap: at 60 frames a second about 0.23, so the
        // first step from -15 is about 3.3. The cap at 1 stops a long frame from overshooting, and
        // the last 0.02 is snapped. Unscaled time keeps the card moving when game time is slowed
        // or paused.
        float y = MathF.Abs(cilj - p.Y) < 0.02f ? cilj : p.Y + (cilj - p.Y) * MathF.Min(1, Time.UnscaledDeltaTime * 14);
        Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
