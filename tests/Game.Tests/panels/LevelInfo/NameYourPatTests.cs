/*
 * Exercises the naming dialog in a hand-built scene and checks where each way out leads and what
 * name is stored. Otvori builds the HUD camera, the dialog, and an inactive loader and reward
 * object that the dialog may switch on. The stored key PrikazaoReward decides the exit: without it
 * the reward opens, with it the loader does. The name tests rely on the keyboard being open as
 * soon as the dialog appears, starting from Nufo.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.panels.LevelInfo;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.Tests.panels.LevelInfo;

/// <summary>The naming dialog that ends the tutorial. The tutorial scene is not built yet, so a
/// small scene holds the dialog with its loader and reward dialog.</summary>
public class NameYourPatTests
{
    private static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null)
    {
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var game = TestGame.StartScene(() =>
        {
            var hud = Hud("HudCamera", null, new Vector3(0, 0, -10)).AddComponent<Camera>();
            hud.Orthographic = true;
            hud.OrthographicSize = PolaVisine;
            // The mask has one bit per layer, so the layer number is turned into its bit and the
            // camera draws only that layer.
            hud.CullingMask = 1 << HudSloj;
            var loader = new GameObject("Loader");
            // Loader and reward start inactive, so a later IsShown proves that the dialog switched
            // them on.
            loader.SetActive(false);
            var nagrada = new GameObject("TutorijalRewardDijalog");
            nagrada.SetActive(false);
            NameYourPatDijalog.Napravi(Hud("HUD", null, Vector3.Zero).Transform, hud, null, new GameObject("KontrolaAnimacijaAvatara"), loader, nagrada)
                .GameObject.SetActive(true);
        }, 10, "Tutorijal", store);
        game.RunFrames(2);
        return game;
    }

    [Fact]
    public void Ok_at_the_first_tutorial_shows_the_reward_and_a_replay_leaves_through_the_loader()
    {
        // Each game has its own block and a new store, so the first is disposed before the second
        // starts and leaves no keys behind.
        using (var game = Otvori())
        {
            Assert.Equal("aa", Store.GetString("tutkorak9", ""));
            game.Tap("OkDugme");
            game.RunFrames(1);
            Assert.True(game.IsShown("TutorijalRewardDijalog"));
            Assert.False(game.IsShown(NameYourPatDijalog.ImeDijaloga));
            Assert.True(Store.HasKey("PrikazaoReward"));
            Assert.True(Store.HasKey("tutkorak10"));
            Assert.False(game.IsShown("Loader"));
        }
        // Having PrikazaoReward from the start makes this a replay: the reward is skipped and step
        // 11 is stored.
        using (var game = Otvori(s => s.SetString("PrikazaoReward", "sadsa")))
        {
            game.Tap("xDugme");
            game.RunFrames(1);
            Assert.True(game.IsShown("Loader"));
            Assert.False(game.IsShown("TutorijalRewardDijalog"));
            Assert.True(Store.HasKey("tutkorak11"));
        }
    }

    [Fact]
    public void The_back_key_at_the_first_tutorial_opens_the_reward_without_a_step()
    {
        using var game = Otvori();
        game.PressBack();
        game.RunFrames(1);
        Assert.True(game.IsShown("TutorijalRewardDijalog"));
        Assert.True(Store.HasKey("PrikazaoReward"));
        // The back key still marks the reward as shown, but unlike OkDugme it does not record step
        // 10.
        Assert.False(Store.HasKey("tutkorak10"));
    }

    [Fact]
    public void A_long_name_is_cut_to_thirteen_and_what_is_stored_is_what_is_shown()
    {
        using var game = Otvori();
        // Nufo has 4 characters and woofwoof 8, so the thumb is the 13th and the final ab is
        // dropped.
        game.TypeText("woofwoof👍🏽ab"); // the keyboard opened on "Nufo"
        game.RunFrames(1);
        var ime = Store.GetString("imeBruma", "");
        // The thumb with its skin tone counts as one character here, though string.Length would
        // count four for it and 16 for the name.
        Assert.Equal(13, ImeLjubimca.Duzina(ime));
        Assert.Equal("Nufowoofwoof👍🏽", ime); // the thumb and its skin tone stay together
        Assert.Equal(ime, Kuca.Tekst("imeBrumaTXT"));
    }

    [Fact]
    public void Several_backspaces_in_one_frame_each_take_a_character()
    {
        using var game = Otvori();
        // Three Backspaces take Nufo to N, then bo is appended in the same frame, so input must be
        // applied in the order typed.
        game.TypeText("\b\b\bbo"); // the keyboard opened on "Nufo"; three go in one frame
        game.RunFrames(1);
        Assert.Equal("Nbo", Store.GetString("imeBruma", ""));
        Assert.Equal("Nbo", Kuca.Tekst("imeBrumaTXT"));
    }

    private static class Kuca
    {
        public static string Tekst(string ime) => GameObject.Find(ime)!.GetComponent<TextRenderer>()!.Text;
    }
}
