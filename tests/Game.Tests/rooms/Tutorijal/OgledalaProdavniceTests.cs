using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.Tutorijal;

namespace ZembraNufo.Game.Tests.rooms.Tutorijal;

/// <summary>The tutorial rooms show the fridge, the lamp and the wall decoration the decor shops chose.</summary>
public class OgledalaProdavniceTests
{
    private static bool Upaljen(string ime) => GameObject.FindIncludingInactive(ime)!.ActiveSelf;

    [Theory]
    [InlineData(null, null, null, 0, 0, 0)] // a fresh store: the first of each
    [InlineData(7, 5, 3, 7, 5, 3)]
    [InlineData(12, 40, null, -1, -1, 0)] // a damaged choice (no such child) shows none
    public void The_tutorial_shows_the_chosen_fridge_lamp_and_wall_decoration(int? frizider, int? lampa, int? zid, int vidiFrizider, int vidiLampu, int vidiDodatak)
    {
        var store = new MemoryStore();
        if (frizider is { } f) store.SetInt(BiranjeFrizideraTutorijal.Kljuc, f);
        if (lampa is { } l) store.SetInt(BiranjeLampeTutorijal.Kljuc, l);
        if (zid is { } z) store.SetInt(ZembraNufo.Game.rooms.DnevnaSoba.DnevnaSobaFinisi.KljucZid, z);
        using var game = NoviIgrac.Pocni(store: store);
        for (int i = 0; i < 10; i++) Assert.Equal(i == vidiDodatak, Upaljen("DodatakZid" + i));
        KupatiloSpavacaTutorijalTests.UKupatilo(game); // by the kitchen
        for (int i = 0; i < 12; i++) Assert.Equal(i == vidiFrizider, Upaljen("FrizideriTutorijal" + i));
        KupatiloSpavacaTutorijalTests.USpavacu(game);
        for (int i = 0; i < 12; i++) Assert.Equal(i == vidiLampu, Upaljen("Lampa" + i));
        Assert.True(game.IsShown("LampaCol")); // the two after the lamps keep their state
        Assert.True(game.IsShown("SjajLampe"));
    }
}
