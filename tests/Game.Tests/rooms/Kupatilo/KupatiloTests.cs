/*
 * Drives the bathroom from outside, as a player would: each test opens it from the living room
 * with chosen needs and coins, then sends touches and lets simulated time run. Kupatilo builds
 * that starting state and returns the host, which the test's using statement disposes. The static
 * properties look their objects up in the running scene at every read, so they work only while a
 * host is open with the bathroom's objects in it. Results are read back as animation numbers, need
 * levels, foam count, door position and coin balance.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.Kupatilo;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.rooms.Kupatilo;

/// <summary>The bathroom, reached by the bathroom's button from the living room.</summary>
public class KupatiloTests
{
    /// <summary>
    /// The default bladder of 80 is above the limit of 60, so the pet does not start on the toilet
    /// unless a test asks for it. The 100 coins are the baseline for the payment checks.
    /// </summary>
    private static HeadlessHost Kupatilo(int mehur = 80, int cistoca = 90)
    {
        var h = Kuca.OtvoriSobu("KupatiloSobaDugme", s =>
        {
            s.SetInt(EnergyKontroler.KljucKupatilo, mehur);
            s.SetInt(EnergyKontroler.KljucCistoca, cistoca);
            s.SetInt("brojKoina", 100);
        });
        Assert.Equal(K.SobaKupatilo, K.kojaSoba);
        return h;
    }

    private static KupatiloSoba Soba => GameObject.Find(KupatiloSoba.ImeObjekta)!.GetComponent<KupatiloSoba>()!;
    private static KontrolaAnimacijaAvatara Ljubimac => Kuca.Ljubimac;
    private static EnergyKontroler Potrebe => Kuca.Potrebe;
    /// <summary>
    /// Each piece of foam is a child of the holder, so the child count is the foam count.
    /// </summary>
    private static int Pena => GameObject.Find("DrzacPene")!.Transform.ChildCount;

    /// <summary>The screen point of a spot on the pet's body as the soap sees it (the middle of its body window).</summary>
    private static Vector2 NaTelu()
    {
        // The body spot is found from the soap holder, 0.024 units along x, and projected through
        // the camera. Only X and Y are kept because touches are two-dimensional.
        var drzac = GameObject.Find("SapunDrzac")!.Transform.Position;
        var s = Camera.Main!.WorldToScreenPoint(drzac + new Vector3(0.024f, 0, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// 59 and 60 sit on either side of the limit: 59 sends the pet to the toilet, 60 does not.
    /// </summary>
    [Theory]
    [InlineData(59, 40)] // the toilet at once
    [InlineData(60, 0)]  // an idle
    [InlineData(100, 26)] // "promenaSobe": the pet is pleased with the room
    public void The_bladder_decides_what_the_pet_does_when_the_room_opens(int mehur, int animacija)
    {
        using var h = Kupatilo(mehur);
        Assert.Equal(animacija, Ljubimac.trenutnaAnimacija);
        Assert.Equal(mehur < 60, Soba.piskiTrenutno);
        // Only the 59 row goes on from here, through the whole toilet visit.
        if (mehur >= 60) return;
        Assert.Equal(KupatiloSoba.XVrataPiski, GameObject.Find("Vrata")!.Transform.Position.X, 4);
        // After 8.2 s the visit is over and the bladder is back at 100; the door gets two more
        // seconds to slide open.
        h.RunSeconds(8.2);
        Assert.False(Soba.piskiTrenutno);
        Assert.Equal(100, Potrebe.VratiEnergijuKupatilo());
        Assert.Equal(43, Ljubimac.trenutnaAnimacija);
        h.RunSeconds(2);
        Assert.Equal(KupatiloScena.VrataOdmor, GameObject.Find("Vrata")!.Transform.Position.X, 4); // slid open again
    }

    [Theory]
    [InlineData(70, false)]
    [InlineData(50, true)]
    public void The_door_dragged_across_and_let_go_sends_the_pet_only_when_it_needs_to(int mehur, bool piski)
    {
        // The room opens at 70 in both rows, otherwise the pet would already be on the toilet at
        // 50 and the door would prove nothing. The next line then takes off 0 or 20.
        using var h = Kupatilo(70);
        Potrebe.SmanjiEnergijuKupatilo(70 - mehur); // a meal's worth of drinks since the room opened
        var od = h.ScreenPointOf("Vrata");
        h.Drag(od, od + new Vector2(200, 0), 0.5);
        h.Frame();
        Assert.Equal(piski, Soba.piskiTrenutno);
        h.RunSeconds(2);
        var x = GameObject.Find("Vrata")!.Transform.Position.X;
        if (piski) Assert.Equal(KupatiloSoba.XVrataPiski, x, 4);
        else Assert.Equal(KupatiloScena.VrataOdmor, x, 4);
    }

    [Fact]
    public void A_one_frame_stroke_counts_as_soaped_and_the_tub_then_showers()
    {
        using var h = Kupatilo();
        h.Press("SapunCeo");
        // A single move is the whole stroke, so the soaped flag is set without waiting for foam.
        h.MoveTo(NaTelu());
        h.Release();
        Assert.Equal(0, Pena); // the first foam comes at the tenth frame
        Assert.True(Soba.nasapunjan);
        h.Tap("Korito");
        Assert.Equal(44, Ljubimac.trenutnaAnimacija);
    }

    [Fact]
    public void Rubbing_lays_at_most_a_hundred_pieces_of_foam_and_the_shower_washes_them_off()
    {
        using var h = Kupatilo(cistoca: 60);
        h.Press("SapunCeo");
        h.MoveTo(NaTelu());
        // Long enough to reach the cap: at one piece per ten frames, 1100 frames would lay 110.
        h.RunFrames(1100);
        Assert.Equal(KupatiloSoba.NajviseFoam, Pena);
        h.Release();
        h.RunSeconds(3.5); // the soaped pose ends, the pet accepts taps again
        h.Tap("Korito");
        h.RunUntil(() => Potrebe.VratiEnergijuCistoce() == 100, 40);
        Assert.Equal(0, Pena);
        Assert.False(Soba.nasapunjan);
        Assert.Equal(100, (int)CoinsKontroler.brojKoina); // 60 was not dirty enough to pay
    }

    [Theory]
    [InlineData(44, 105)]
    [InlineData(45, 100)]
    public void A_really_dirty_pet_pays_for_a_soaping_held_3_s(int cistoca, int koina)
    {
        using var h = Kupatilo(cistoca: cistoca);
        h.Press("SapunCeo");
        h.MoveTo(NaTelu());
        // 2.5 s is still short of the hold, so no coins yet; the next 1.5 s make 4 s without
        // lifting the finger.
        h.RunSeconds(2.5);
        Assert.Equal(100, (int)CoinsKontroler.brojKoina);
        h.RunSeconds(1.5);
        h.Release();
        Assert.Equal(koina, (int)CoinsKontroler.brojKoina);
    }

    [Fact]
    public void A_dirty_pet_pays_once_for_its_soapings_and_once_when_the_shower_ends()
    {
        using var h = Kupatilo(cistoca: 30);
        // Each of the three rounds is held 4 s, long enough to pay alone. A balance of 105 instead
        // of 115 shows that only one did.
        for (int i = 0; i < 3; i++)
        {
            h.Press("SapunCeo");
            h.MoveTo(NaTelu());
            h.RunSeconds(4);
            h.Release();
            h.RunSeconds(3.2);
        }
        Assert.Equal(105, (int)CoinsKontroler.brojKoina);
        h.Tap("Korito");
        h.RunUntil(() => Potrebe.VratiEnergijuCistoce() == 100, 40);
        // The second payment of 5 is read a second after cleanliness reaches 100, both in memory
        // and in the store.
        h.RunSeconds(1);
        Assert.Equal(110, (int)CoinsKontroler.brojKoina);
        Assert.Equal(110, h.Store.GetInt("brojKoina"));
    }

    [Fact]
    public void On_the_toilet_the_wardrobe_and_decor_wait_but_a_room_button_leaves_and_keeps_the_refill_so_far()
    {
        // 20 is below 60, so the toilet visit is already running when the buttons are tapped.
        using var h = Kupatilo(mehur: 20);
        h.Tap("DressUpDugme");
        h.Tap("DecorDugme");
        h.Frame();
        Assert.Equal(K.SobaKupatilo, K.kojaSoba);
        Assert.False(KupatiloSoba.DressUpIzKupatilo);
        h.RunSeconds(3);
        h.Tap("DnevnaSobaDugme");
        h.Frame();
        Assert.Equal(K.SobaDnevna, K.kojaSoba);
        int mehur = Potrebe.VratiEnergijuKupatilo();
        // More than the starting 20 but less than 100 proves the visit was cut off partway.
        Assert.InRange(mehur, 21, 99);
        // Eight seconds would be enough to finish a refill that was still running. The check uses
        // "at most" because the need may fall meanwhile.
        h.RunSeconds(8);
        Assert.True(Potrebe.VratiEnergijuKupatilo() <= mehur); // the refill stopped with the room
    }
}
