/*
 * Runs the assembled house and follows one cause across several components. Each test prepares a
 * store, opens the house through Kuca, acts by a tap, a key or a message to a named object, then
 * lets time run before reading the result elsewhere. Waiting matters, because the badge's count,
 * the piano room and the level-up arrive over later frames. The level and the current room are
 * static, so the tests read them from the classes.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.frame.flow;

/// <summary>The house's pieces meet: the need meters, the level bar, the wallet's badge and the pet.</summary>
public class KucaIntegracijaTests
{
    private static EnergyKontroler Potrebe => GameObject.Find(EnergyKontroler.ImeObjekta)!.GetComponent<EnergyKontroler>()!;

    [Fact]
    public void NahranjenLjubimacPuniMeterHraneINivo()
    {
        using var h = Kuca.Otvori(s => s.SetInt(EnergyKontroler.KljucKuhinja, 40));
        var traka = h.Find("LevelDugme")!.GetComponent<TrakaNivoa>()!;
        float pre = traka.fillAmount;
        // The message goes by name to the object, so renaming the receiving method breaks this at
        // run time and not at compile time.
        GameObject.Find(EnergyKontroler.ImeObjekta)!.SendMessage("DodajEnergijuKuhinja", 25);
        h.RunSeconds(2);
        Assert.Equal(65, Potrebe.energijaKuhinjaSoba);
        Assert.Equal(65f, Potrebe.kuhinjaDugme!.Vrednost, 0.5f);
        // The gain's points went to the level bar: it filled, or it filled up and the level rose.
        Assert.True(traka.fillAmount > pre || LevelKontroler.level > 1);
    }

    [Fact]
    public void NagradaZaVideoDizePrikazanoStanje()
    {
        using var h = Kuca.Otvori(s => s.SetInt("brojKoina", 5));
        h.RunSeconds(1);
        K.Posalji("UpaliRewardDijalog", "video");
        h.Tap("OKDugme");
        // The badge may hold several texts, so the balance is recognised as the first one that
        // begins with a digit.
        var tekst = h.Find("CoinsHolderDugme")!.GetComponentsInChildren<TextRenderer>().First(t => t.Text.Length > 0 && char.IsDigit(t.Text[0]));
        Assert.True(h.RunUntil(() => tekst.Text == "105", 5), "the badge shows " + tekst.Text);
        // The stored key follows the badge's counting, so it is read only after the badge has
        // reached 5 + 100.
        Assert.Equal(105, h.Store.GetInt("brojKoina"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(50, false)]
    public void UmoranLjubimacNeIdeKlaviru(int san, bool umoran)
    {
        using var h = Kuca.Otvori(s => s.SetInt(EnergyKontroler.KljucSpavaca, san));
        Assert.Equal(umoran, K.UmoranJe());
        h.Tap("SaksofonDugme");
        Assert.Equal(umoran, h.IsShown("2ToTiredDialog"));
        // Both cases wait equally long, so for the tired pet the missing piano room means a
        // refusal and not merely a room still on its way.
        h.RunSeconds(3.6);
        Assert.Equal(!umoran, h.IsShown("10SviranjeKlaviraHUD"));
    }
}

public class RazvojniTasteriTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_developer_keys_answer_only_with_the_developer_option(bool razvoj)
    {
        // A using declaration accepts null and then disposes nothing. The option is set before the
        // house opens and, as disposal runs in reverse, outlasts it.
        using var dev = razvoj ? TestGame.DeveloperKeys() : null;
        using var h = Kuca.Otvori(s => { s.SetInt(EnergyKontroler.KljucKuhinja, 40); s.SetString("jezik", "Engleski"); });
        h.RunSeconds(1);
        int koina = h.Koina();
        h.PressKey(KeyCode.L); // 1000 food, and its level points
        h.PressKey(KeyCode.Z); // the next language
        h.RunSeconds(2);
        var potrebe = GameObject.Find(EnergyKontroler.ImeObjekta)!.GetComponent<EnergyKontroler>()!;
        // With the option on, 40 + 1000 is capped at 100.
        Assert.Equal(razvoj ? 100 : 40, potrebe.energijaKuhinjaSoba);
        Assert.Equal(razvoj ? "Francuski" : "Engleski", h.Store.GetString("jezik"));
        // The balance is compared only with the option off; the key also gives level points, so
        // the test promises nothing about coins when it is on.
        if (!razvoj) Assert.Equal(koina, h.Koina());
    }
}

public class PrljavLjubimacTests
{
    [Fact]
    public void A_dirty_pet_shows_its_dirt_in_the_house_and_washing_fades_it()
    {
        using var h = Kuca.Otvori(s => s.SetInt(EnergyKontroler.KljucCistoca, 10));
        h.RunFrames(2);
        var crtez = h.Find("BrumceTelo")!.GetComponent<ZembraNufo.Game.pet.BrumceCrtez>()!;
        // Cleanliness 10 out of the store shows the dirt at opacity 0.8, the starting value of the
        // fade below.
        Assert.Equal(0.8f, crtez.prljavstina!.Alfa, 3);

        // The bath starts washing (as the bathroom asks): the dirt on the pet fades.
        GameObject.Find(EnergyKontroler.ImeObjekta)!.SendMessage("KrecePranje");
        h.RunFrames(20);
        // Each frame of washing keeps 95 percent of the dirt, so twenty frames leave 0.8 * 0.3585,
        // about 0.287.
        Assert.Equal(0.8f * MathF.Pow(0.95f, 20), crtez.prljavstina.Alfa, 2);
        GameObject.Find(EnergyKontroler.ImeObjekta)!.SendMessage("Opran");
        // No frame runs in between, so the message itself must clear the remaining dirt.
        Assert.Equal(0f, crtez.prljavstina.Alfa);
    }
}

public class KuhinjaNivoTests
{
    [Fact]
    public void No_level_up_while_the_kitchen_is_shown_and_none_waits_once_it_is_left()
    {
        using var h = Kuca.Otvori();
        h.RunSeconds(1);
        h.Tap("KuhinjaSobaDugme");
        Assert.True(KontrolaProtokaKrozEkrane.uKuhinji);
        // The points pass level 1's requirement by 5, so only the kitchen can be holding the level
        // back.
        GameObject.Find("LevelKontroler")!.SendMessage(nameof(LevelKontroler.PovecajPoene), LevelKontroler.PotrebnoZaNivo(1) + 5);
        h.RunSeconds(3);
        Assert.Equal(1, LevelKontroler.level);

        h.Tap("DnevnaSobaDugme");
        Assert.False(KontrolaProtokaKrozEkrane.uKuhinji);
        // The held level-up starts at once, without the kitchen's 1.5 s.
        Assert.True(h.RunUntil(() => LevelKontroler.level == 2, 0.5), "the level-up waited after the kitchen was left");
    }
}
