/*
 * Plays the piano room with simulated fingers and the mouse, and checks which keys are down, which
 * notes sound, how many were played, when the pet moves and what the time there pays. Soba seeds
 * the store, opens the house, taps the piano's button and waits until the pet has walked over and
 * the piano HUD is up. The small properties look their objects up anew on each read, so they
 * follow whichever game is running.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.rooms.SviranjeKlavira;
using ZembraNufo.Game.Tests.frame.flow;

namespace ZembraNufo.Game.Tests.rooms.SviranjeKlavira;

/// <summary>The piano room, opened from the living room: the pet walks to the piano first.</summary>
public class SviranjeKlaviraTests
{
    private const string Hud = "10SviranjeKlaviraHUD";

    /// <summary>
    /// Returns the host with the piano HUD open; the caller disposes it. The 500 coins seeded here
    /// are the base for the payout test's 515, so change the two together.
    /// </summary>
    private static HeadlessHost Soba()
    {
        var h = Kuca.Otvori(s =>
        {
            s.SetInt("brojKoina", 500);
            s.SetInt(EnergyKontroler.KljucDnevna, 40);
            s.SetInt(LevelKontroler.KljucLevel, 20);
            s.SetInt(LevelKontroler.KljucPoeni, 0);
        });
        h.RunSeconds(4.5);
        h.Tap("SaksofonDugme");
        h.RunSeconds(3.6);
        Assert.True(h.IsShown(Hud));
        return h;
    }

    private static SviranjeSoba Klavir => GameObject.Find(Hud)!.GetComponent<SviranjeSoba>()!;
    /// <summary>
    /// Looks among inactive objects too, because a key that is up has its NotaDole object switched
    /// off and must read as false.
    /// </summary>
    private static bool Dole(int k) => GameObject.FindIncludingInactive("NotaDole" + k)!.ActiveSelf;
    private static bool Zvuci(int k) => GameObject.FindIncludingInactive(SviranjeSoba.Nota + k)!.GetComponent<AudioSource>()!.IsPlaying;
    private static Animator Ljubimac => GameObject.Find("BrumceTelo")!.GetComponent<Animator>()!;
    private static Touch Prst(int id, Vector2 p, TouchPhase faza) => new(id, p, Vector2.Zero, faza);

    [Fact]
    public void Two_fingers_hold_two_keys_and_lifting_one_lifts_only_its_key()
    {
        using var h = Soba();
        var c = h.ScreenPointOf("Nota1");
        var g = h.ScreenPointOf("Nota8");
        // Each call lists the fingers on the screen at that moment, so finger 0 is repeated as
        // Stationary to keep holding its key while finger 1 comes and goes.
        h.Touches(Prst(0, c, TouchPhase.Began));
        h.Touches(Prst(0, c, TouchPhase.Stationary), Prst(1, g, TouchPhase.Began));
        h.Touches(Prst(0, c, TouchPhase.Stationary), Prst(1, g, TouchPhase.Stationary));
        Assert.True(Dole(1) && Dole(8));
        Assert.True(Zvuci(1) && Zvuci(8));
        Assert.False(Dole(3));

        h.Touches(Prst(0, c, TouchPhase.Stationary), Prst(1, g, TouchPhase.Ended));
        h.Touches(Prst(0, c, TouchPhase.Stationary));
        Assert.True(Dole(1));
        Assert.False(Dole(8));
        h.Touches(Prst(0, c, TouchPhase.Ended));
        h.Frame();
        Assert.False(Dole(1));
    }

    [Fact]
    public void An_eleventh_finger_and_a_finger_id_above_nine_are_ignored()
    {
        using var h = Soba();
        // Keys 1 to 10 get finger ids 0 to 9 and key 11 gets id 10, so the first ten sound and the
        // eleventh does not.
        var prsti = Enumerable.Range(1, 11).Select(k => Prst(k == 11 ? 10 : k - 1, h.ScreenPointOf("Nota" + k), TouchPhase.Began)).ToArray();
        h.Touches(prsti);
        Assert.All(Enumerable.Range(1, 10), k => Assert.True(Dole(k)));
        Assert.False(Dole(11));
        // A lone finger this time, so it is the id 12 that gets it ignored, not the number of
        // fingers.
        h.Touches(Prst(12, h.ScreenPointOf("Nota12"), TouchPhase.Began));
        Assert.False(Dole(12));
    }

    [Fact]
    public void A_finger_sliding_over_three_keys_plays_three_notes_and_wiggling_plays_one()
    {
        using var h = Soba();
        // along the white keys' lower half, under the black keys
        Vector2 Nisko(int k) => h.ScreenPointOf("Nota" + k) + new Vector2(0, -70);
        // The press plays key 1, a 3-pixel wiggle inside it adds nothing, and the slides onto keys
        // 3 and 5 add one each: three in all.
        h.PressAt(Nisko(1));
        h.MoveTo(Nisko(1) + new Vector2(3, 0), 3); // within the key
        Assert.Equal(1, Klavir.Odsvirano);
        h.MoveTo(Nisko(3), 4);
        h.MoveTo(Nisko(5), 4);
        h.Release();
        Assert.Equal(3, Klavir.Odsvirano);
    }

    [Fact]
    public void The_mouse_plays_a_tune_and_the_pet_moves_only_while_notes_sound()
    {
        using var h = Soba();
        h.RunSeconds(0.2);
        Assert.Equal(55, Ljubimac.GetInteger("BrojAnimacije"));
        Assert.False(Ljubimac.Enabled);
        // Repeated numbers count again because each tap is a new press, so the 15 entries give 15
        // notes. The animator runs during a note and is off again 0.4 s after the last.
        foreach (int k in new[] { 5, 5, 6, 8, 8, 6, 5, 3, 1, 1, 3, 5, 5, 3, 3 })
        {
            h.Tap("Nota" + k);
            Assert.True(Zvuci(k));
            Assert.True(Ljubimac.Enabled);
        }
        Assert.Equal(15, Klavir.Odsvirano);
        h.RunSeconds(0.4);
        Assert.False(Ljubimac.Enabled);
    }

    [Fact]
    public void The_close_button_acts_at_the_touch_down_and_the_pet_goes_back_to_idle()
    {
        using var h = Soba();
        // Only pressed, not released: the HUD must be gone before the finger lifts.
        h.Press(SviranjeSoba.CloseSviranjeDuggme);
        Assert.False(h.IsShown(Hud));
        Assert.True(h.IsShown("0DnevnaSobaHUD"));
        Assert.True(Ljubimac.Enabled);
        h.Release();
    }

    [Fact]
    public void Forty_five_seconds_at_the_piano_pay_fifteen_coins()
    {
        using var h = Soba();
        h.RunSeconds(45.8);
        Assert.Equal(515, (int)CoinsKontroler.brojKoina);
        h.PressBack();
        Assert.False(h.IsShown(Hud));
        // At the pace just measured, 15 coins in 45 s, another 16 s would add about five; the
        // unchanged 515 shows that pay stops on leaving.
        h.RunSeconds(16);
        Assert.Equal(515, (int)CoinsKontroler.brojKoina);
    }
}
