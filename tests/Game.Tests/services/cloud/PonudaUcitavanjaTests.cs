/*
 * Builds the sign-in offer and the load question by hand in the house scene, wires them to each
 * other and to GPlaySkripta, and taps through them. The way leads from the offer's OK button to
 * the sign-in, from there to the question because a cloud save exists, and from the question to
 * the load picker.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.Tests.services.cloud;

/// <summary>The sign-in offer with its load question, as a scene that shows it again would have it.</summary>
public class PonudaUcitavanjaTests
{
    [Fact]
    public void The_offer_closes_at_its_start_and_shown_again_signs_in_finds_the_save_and_asks_to_load_it()
    {
        var platform = new FakePlatform();
        using var game = IgraUKuci.Start(platform);
        Komunikacija.firebaseInitialized = true;
        // The content is never loaded here. The save only has to exist, so that the sign-in finds
        // something to ask about.
        Assert.True(Platform.Current.Cloud.Write("save1", new byte[] { 1 }, "Level : 4", 30));
        var hud = GameObject.Find("HUD")!.Transform;
        var kamera = GameObject.Find("HudCamera")!.GetComponent<Camera>();
        var gplay = GPlaySkripta.instance!;

        var intro = Hud("PonudaIntro", hud, Vector3.Zero);
        // Starts hidden, so that seeing it later shows that the closing offer switched it on.
        intro.SetActive(false);
        var pitanje = Hud("PonudaPitanje", hud, new Vector3(0, 0, -4));
        var pd = pitanje.AddComponent<DoYouWishToLoadDijalog>();
        var ponuda = Hud("PonudaLogin", hud, new Vector3(0, 0, -4));
        var login = ponuda.AddComponent<LoginDijalogGoogleGameServices>();
        (login.kamera, login.GplaySkripta, login.Intro, login.DoYouWishToLoadDijalog) = (kamera, gplay.GameObject, intro, pitanje);
        login.Dugme_OK = Dugme(ponuda.Transform, "PonudaOkDugme", new Vector3(0, -1, 0), new Vector2(3, 1), ZembraNufo.Game.art.Palette.Leaf, -1, SlojDijalog, 70);
        login.Dugme_Quit = Dugme(ponuda.Transform, "PonudaQuitDugme", new Vector3(0, -3, 0), new Vector2(3, 1), ZembraNufo.Game.art.Palette.Coral, -1, SlojDijalog, 70);
        (pd.kamera, pd.GplaySkripta, pd.Intro) = (kamera, gplay.GameObject, intro);
        pd.Dugme_OK = Dugme(pitanje.Transform, "PitanjeOkDugme", new Vector3(0, -1, 0), new Vector2(3, 1), ZembraNufo.Game.art.Palette.Leaf, -1, SlojDijalog, 70);
        // Hidden until the offer opens it after the sign-in. Its fields are set beforehand, as it
        // needs them as soon as it is shown.
        pitanje.SetActive(false);
        // GPlaySkripta gets the offer as well, so the reference runs both ways.
        gplay.LogintoSaveloadgame = ponuda;
        game.RunFrames(2);
        Assert.False(game.IsShown("PonudaLogin")); // it closes itself when it starts
        Assert.True(game.IsShown("PonudaIntro"));

        // The closing belongs to the first start only, so the offer stays open this time and its
        // button can be tapped.
        ponuda.SetActive(true);
        game.RunFrames(1);
        game.Tap("PonudaOkDugme");
        game.RunFrames(2);
        Assert.True(gplay.Logovan);
        Assert.False(game.IsShown("PonudaLogin"));
        Assert.True(game.IsShown("PonudaPitanje"));
        game.Tap("PitanjeOkDugme");
        game.RunFrames(2);
        Assert.False(game.IsShown("PonudaPitanje"));
        Assert.True(game.IsShown(OblakBirac.Ime)); // the load picker, with its question still to come
    }
}
