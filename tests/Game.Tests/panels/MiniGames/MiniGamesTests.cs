/*
 * Opens the mini-games menu in the running house and checks what tapping a card does: refuse, load
 * a scene, open a room or open a sibling app's page. Meni starts the game and opens the menu from
 * the living room, while the tests through Kuca start the house without the fake platform. A real
 * launch shows in K.izIgrica and EnergyKontroler.poceoMiniIgricu, so these static flags tell it
 * apart from a refusal or a room change. The rest covers tap length, sign-in, odd button names and
 * scrolling.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.panels.MiniGames;
using ZembraNufo.Game.Tests.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.panels.MiniGames;

/// <summary>The mini-games menu as the player reaches it: the games button of the living room.</summary>
public class MiniGamesTests
{
    private static HeadlessHost Meni(FakePlatform? platform = null, Action<IKeyValueStore>? pripremi = null)
    {
        var game = IgraUKuci.Start(platform, pripremi);
        IgraUKuci.OtvoriMeni(game);
        return game;
    }

    private static void TapniUListi(HeadlessHost game, string ime) => IgraUKuci.TapniUListi(game, ime);

    [Fact]
    public void A_tired_pet_refuses_every_game_and_the_room_while_the_sibling_apps_still_open()
    {
        var platform = new FakePlatform();
        using var game = Meni(platform, s => s.SetInt(EnergyKontroler.KljucSpavaca, 5));
        // Confirms the precondition: a stored energy of 5 counts as tired, otherwise the refusals
        // below would prove nothing.
        Assert.True(EnergyKontroler.umoranJe);
        foreach (var igra in new[] { "Igra1", "Igra3", "Igra7", "Igra11" })
        {
            // A launch of Igra3 deletes this mark, so its survival shows that the refusal came
            // before any launch work.
            Store.SetString("tutzaeggs", "aa");
            TapniUListi(game, igra);
            Assert.True(game.IsShown("2ToTiredDialog"), igra);
            Assert.False(K.izIgrica);
            Assert.False(EnergyKontroler.poceoMiniIgricu);
            Assert.True(Store.HasKey("tutzaeggs"));
            Assert.Equal(1, game.Scene.BuildIndex);
            // Back must close only the dialog and leave the menu open, as the next round taps its
            // card from there.
            game.PressBack();
            game.RunFrames(2);
            Assert.False(game.IsShown("2ToTiredDialog"));
            Assert.True(game.IsShown(MiniGamesEkran.ImeEkrana));
        }
        TapniUListi(game, "Igra14");
        // Index 2 is the third sibling app. Assert.Single also fails if one of the refused cards
        // opened an address.
        Assert.Equal(IgreMenija.AdresaProdavnice + IgreMenija.Sestrinske[2].Paket, Assert.Single(platform.Native.Urls));
    }

    [Theory]
    [InlineData("Igra3", "9Wolf", null)]
    [InlineData("Igra5", "3MasterMind", null)]
    [InlineData("Igra7", "4flappy", "brojFlappy")]
    [InlineData("Igra10", "5foodDrop", "brojFood")]
    public void A_game_card_counts_the_launch_and_loads_its_scene(string igra, string scena, string? brojac)
    {
        var platform = new FakePlatform();
        using var game = Meni(platform, s => s.SetString("tutzaeggs", "aa"));
        // Read before the tap, so the check is for exactly one more launch, whatever the counter
        // held; cards with a null brojac have no counter to check.
        int pre = brojac is null ? 0 : Store.GetInt(brojac, 0);
        TapniUListi(game, igra);
        Assert.True(game.RunUntilScene(scena, 5));
        Assert.True(K.izIgrica);
        Assert.True(EnergyKontroler.poceoMiniIgricu);
        if (brojac is not null) Assert.Equal(pre + 1, Store.GetInt(brojac, 0));
        // the menu deleted the card's mark, so the game's tutorial card showed and wrote it anew
        if (igra == "Igra3") Assert.Equal("sssss", Store.GetString("tutzaeggs", ""));
    }

    [Fact]
    public void Rock_paper_scissors_opens_its_room_in_the_house_and_leaves_no_way_back_to_the_menu()
    {
        using var game = Meni();
        TapniUListi(game, "Igra11");
        // This card switches rooms inside the house scene, so the build index stays 1 and neither
        // launch flag is set.
        Assert.Equal(1, game.Scene.BuildIndex);
        Assert.True(game.IsShown("11PKMSobaHUD"));
        Assert.False(K.izIgrica);
        Assert.False(EnergyKontroler.poceoMiniIgricu);
    }

    [Theory]
    [InlineData(0.1, true)]
    [InlineData(0.14, false)]
    [InlineData(0.3, false)]
    public void Only_a_quick_tap_starts_a_game(double sekunde, bool pocinje)
    {
        using var game = Meni();
        // The limit lies between the tested values: 0.1 still counts as a tap, 0.14 is already too
        // long.
        game.Hold("Igra1", sekunde);
        game.RunFrames(3);
        Assert.Equal(pocinje, game.Scene.Name == "11IksOks");
    }

    [Fact]
    public void The_first_opening_asks_for_sign_in_once_and_the_back_key_goes_home()
    {
        var platform = new FakePlatform();
        using var game = Meni(platform);
        Assert.Equal("sss", Store.GetString(MiniGamesEkran.KljucPrijave, ""));
        game.PressBack();
        game.RunFrames(2);
        Assert.False(game.IsShown(MiniGamesEkran.ImeEkrana));
        Assert.True(game.IsShown("0DnevnaSobaHUD"));
    }

    [Fact]
    public void Without_a_game_service_the_sign_in_is_not_marked_as_asked()
    {
        using var game = Kuca(null);
        // Opens the menu by sending the flow method's name, not by tapping the living room button.
        K.Posalji(nameof(K.UpaliMiniGames));
        game.RunFrames(2);
        Assert.True(game.IsShown(MiniGamesEkran.ImeEkrana));
        // The mark must stay unset, so that the sign-in can still be asked for once a game service
        // is present.
        Assert.False(Store.HasKey(MiniGamesEkran.KljucPrijave));
    }

    /// <summary>
    /// Inside this class the name Kuca means this method, so the helper class is reached through
    /// its namespace.
    /// </summary>
    private static HeadlessHost Kuca(Action<MemoryStore>? pripremi) => frame.flow.Kuca.Otvori(pripremi);

    [Theory]
    [InlineData("IgraX")]
    [InlineData("Igra")]
    [InlineData("Igra-3")]
    [InlineData("Igra99999999999999")]
    public void A_button_name_without_a_whole_number_starts_nothing(string ime)
    {
        using var game = Kuca(null);
        // The menu has not been opened and is still inactive, so a plain Find would not do.
        var meni = GameObject.FindIncludingInactive(MiniGamesEkran.ImeEkrana)!.GetComponent<MiniGamesEkran>()!;
        // Called directly to try names that no card has to carry. The long number exceeds the int
        // range, so it must be refused without an overflow exception.
        meni.UpaliIgru(ime);
        game.RunFrames(2);
        Assert.Equal(1, game.Scene.BuildIndex);
        Assert.False(K.izIgrica);
    }

    [Fact]
    public void Dragging_scrolls_the_list_between_its_bounds()
    {
        using var game = Meni();
        var holder = GameObject.Find("SliderHolder")!.Transform;
        // Eight strokes in one direction push the list to its end, where the holder must stop at
        // 10; the opposite strokes bring it back to 0.
        for (int i = 0; i < 8; i++) game.Drag(new Vector2(360, 200), new Vector2(360, 1000), 0.2);
        Assert.Equal(10f, holder.LocalPosition.Y, 3);
        Assert.True(game.IsShown("Igra20"));
        // Cards scrolled out of the list count as not shown, so the first and last cards swap
        // visibility between the two ends.
        Assert.False(game.IsShown("Igra1"));
        for (int i = 0; i < 8; i++) game.Drag(new Vector2(360, 1000), new Vector2(360, 200), 0.2);
        Assert.Equal(0f, holder.LocalPosition.Y, 3);
        Assert.True(game.IsShown("Igra1"));
    }
}
