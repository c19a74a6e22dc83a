/*
 * Plays the music room through a headless host: Soba seeds coins, needs and level, replaces the
 * room's random source and taps the cassette player. The random source decides which song starts,
 * so tests that need a given song pass a fixed draw and the others a seeded generator. Time is
 * then advanced to reach rewards or the end of a song, and results are read from the scene
 * objects, the coin balance and the store.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using Dnevna = ZembraNufo.Game.rooms.DnevnaSoba.DnevnaSoba;
using ZembraNufo.Game.rooms.SlusanjeMuzike;
using ZembraNufo.Game.Tests.frame.flow;
using S = ZembraNufo.Game.rooms.SlusanjeMuzike.SlushanjeMuzikeSoba;

namespace ZembraNufo.Game.Tests.rooms.SlusanjeMuzike;

/// <summary>The music room, opened from the living room by a tap on the cassette player.</summary>
public class SlusanjeMuzikeTests
{
    private const string Hud = "9SlushanjeMuzikeHUD";

    /// <summary>Draws from a fixed list, then from the real generator.</summary>
    private sealed class Redom(params int[] brojevi) : Random
    {
        /// <summary>
        /// Position of the next listed number; it moves on with each draw until the list is used
        /// up.
        /// </summary>
        private int i;
        /// <summary>
        /// Listed numbers are returned without regard to the requested range, so a test must list
        /// values that fit. Only this overload is replaced.
        /// </summary>
        public override int Next(int minValue, int maxValue) => i < brojevi.Length ? brojevi[i++] : base.Next(minValue, maxValue);
    }

    private static HeadlessHost Soba(Random? slucaj = null, int zabava = 40)
    {
        var h = Kuca.Otvori(s =>
        {
            s.SetInt("brojKoina", 500);
            s.SetInt(EnergyKontroler.KljucDnevna, zabava);
            s.SetString(Dnevna.KljucMiniIgrice, "sss");
            s.SetString(Dnevna.KljucKasetofon, "sss");
            // far from the next level, so no level-up pays or shows anything meanwhile
            s.SetInt(LevelKontroler.KljucLevel, 20);
            s.SetInt(LevelKontroler.KljucPoeni, 0);
        });
        h.RunSeconds(0.5);
        // Must be set before the tap, since opening the room already draws the first song. The
        // fixed seed 7 keeps runs repeatable when a test passes nothing.
        S.Slucaj = slucaj ?? new Random(7);
        h.Tap("Kasetofon");
        h.Frame();
        Assert.True(h.IsShown(Hud));
        return h;
    }

    private static S Muzika => GameObject.Find(Hud)!.GetComponent<S>()!;
    private static int Zabava => GameObject.Find(EnergyKontroler.ImeObjekta)!.GetComponent<EnergyKontroler>()!.energijaDnevnaSoba;
    private static int Poza => GameObject.Find("BrumceTelo")!.GetComponent<Animator>()!.GetInteger("BrojAnimacije");
    private static bool Svira(int pesma) => GameObject.FindIncludingInactive("Pesma" + pesma)!.GetComponent<AudioSource>()!.IsPlaying;

    [Fact]
    public void Forty_five_seconds_pay_three_rewards_and_leaving_stops_them()
    {
        using var h = Soba();
        // Rewards come every 15 s. The loop begins at 14.9 s, sees the coin at 15.1 and the
        // payment at 15.7, then runs to 29.9, just before the next one.
        h.RunSeconds(14.9);
        Assert.False(h.IsShown("novcic"));
        int zabava = 0;
        for (int i = 1; i <= 3; i++)
        {
            h.RunSeconds(0.2);
            Assert.True(h.IsShown("novcic"));
            // The need is read right before and after each payment, so any fall during the long
            // waits stays out of the sum. Three rewards of 5 give the 15 checked below.
            int pre = Zabava;
            h.RunSeconds(0.6);
            Assert.False(h.IsShown("novcic"));
            Assert.True(h.IsShown("zvezdiceEfekat"));
            Assert.Equal(500 + 5 * i, (int)CoinsKontroler.brojKoina);
            zabava += Zabava - pre;
            h.RunSeconds(14.2);
        }
        Assert.Equal(15, zabava);

        h.Tap(S.BackDugme);
        Assert.False(h.IsShown(Hud));
        Assert.False(Svira(0) || Svira(1) || Svira(2) || Svira(3) || Svira(4));
        // Longer than one 15 s period, so a reward still running would have raised the balance
        // above 515.
        h.RunSeconds(20);
        Assert.Equal(515, (int)CoinsKontroler.brojKoina);
    }

    /// <summary>
    /// The list has five songs, 0 to 4: the first two rows cross its ends in each direction and the
    /// third is an ordinary step.
    /// </summary>
    [Theory]
    [InlineData(4, S.NextDugme, 0)]
    [InlineData(0, S.PreviousDugme, 4)]
    [InlineData(2, S.NextDugme, 3)]
    public void Next_and_previous_wrap_around_the_playlist(int prva, string dugme, int sledeca)
    {
        using var h = Soba(new Redom(prva));
        Assert.Equal(prva, Muzika.pustenaPesma);
        Assert.True(Svira(prva));
        h.Tap(dugme);
        Assert.Equal(sledeca, Muzika.pustenaPesma);
        Assert.True(Svira(sledeca));
        Assert.False(Svira(prva));
        Assert.Equal(Muzika.Naslov(sledeca), Kuca.Tekst("trenutnaPesmaText"));
    }

    [Fact]
    public void Tapping_the_playing_row_stops_it_and_tapping_again_plays_it_from_the_start()
    {
        using var h = Soba(new Redom(3));
        h.RunSeconds(2);
        h.Tap(S.PlaylistDugme);
        // Gives the playlist time to rise before a row in it is tapped.
        h.RunSeconds(0.6);
        h.Tap(S.PesmaDugme + 3);
        Assert.False(Svira(3));
        Assert.False(Muzika.pesmaJePustena);
        Assert.True(h.IsShown(S.PlayDugme) && !h.IsShown(S.StopDugme));
        Assert.Equal(0, Poza);
        Assert.False(Muzika.playlistaPrikazana);

        // Stopping also stops the advance: nothing starts when the song would have ended.
        h.RunSeconds(Pesme.Pesma(3).Length + 1);
        // Song 4 is checked too, because it is what an automatic advance from 3 would start.
        Assert.False(Svira(3) || Svira(4));

        h.Tap(S.PlaylistDugme);
        h.RunSeconds(0.6);
        h.Tap(S.PesmaDugme + 3);
        Assert.True(Svira(3));
        // The song had played for 2 s before the stop, so a resumed song would stand near 2 and
        // not under 0.2.
        Assert.InRange(GameObject.Find("Pesma3")!.GetComponent<AudioSource>()!.Time, 0f, 0.2f);
    }

    [Fact]
    public void A_song_played_through_hands_over_to_the_next()
    {
        using var h = Soba(new Redom(4));
        // Runs 0.2 s past the end of song 4, the last one, so the handover also wraps to 0.
        h.RunSeconds(Pesme.Pesma(4).Length + 0.2);
        Assert.Equal(0, Muzika.pustenaPesma);
        Assert.True(Svira(0));
    }

    [Fact]
    public void Dances_never_repeat_and_the_first_visit_starts_with_16_or_17()
    {
        using var h = Soba(new Random(3));
        Assert.Contains(Poza, new[] { 16, 17 });
        int prethodna = Poza;
        // With three dances drawn freely, 25 draws without an immediate repeat would happen about
        // once in 25,000 runs, so passing by luck is unlikely.
        for (int i = 0; i < 25; i++)
        {
            h.Tap(S.NextDugme);
            Assert.InRange(Poza, 15, 17);
            Assert.NotEqual(prethodna, Poza);
            prethodna = Poza;
        }
        // The next visit's first dance differs from the last one of this visit.
        h.PressBack();
        Assert.False(h.IsShown(Hud));
        h.RunSeconds(1);
        h.Tap("Kasetofon");
        h.Frame();
        // prethodna still holds the last dance of the first visit, so the rule has to survive
        // closing and reopening the room.
        Assert.NotEqual(prethodna, Poza);
    }

    [Fact]
    public void The_sound_switch_silences_the_whole_game_and_is_stored()
    {
        using var h = Soba();
        h.Tap(S.MuteDugme);
        Assert.Equal(0f, AudioListener.Volume);
        // The store holds 2 for off and 1 for on, so off is a written value and not a missing key.
        Assert.Equal(2, h.Store.GetInt("MuzikaOn"));
        Assert.True(h.IsShown("soundOfIco"));
        h.Tap(S.MuteDugme);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(1, h.Store.GetInt("MuzikaOn"));
    }

    [Fact]
    public void The_back_key_lowers_the_raised_playlist_first()
    {
        using var h = Soba();
        h.Tap(S.PlaylistDugme);
        Assert.True(Muzika.playlistaPrikazana);
        // Each press undoes one layer: the first lowers the playlist, the second leaves for the
        // living room.
        h.PressBack();
        Assert.False(Muzika.playlistaPrikazana);
        Assert.True(h.IsShown(Hud));
        h.PressBack();
        Assert.False(h.IsShown(Hud));
        Assert.True(h.IsShown("0DnevnaSobaHUD"));
    }
}
