using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.panels.LevelInfo;

/// <summary>
/// The naming dialog at the end of the first-run tutorial: the keyboard opens at once on the
/// pet's name; OK or the close button lead to the tutorial's reward the first time and out of the
/// tutorial after that.
/// </summary>
public class NameYourPat : EkranSaKlikom
{
    public ZvuciSve? zvuk;
    public GameObject? kontrolaAnimacije;
    public TextRenderer? imeBrumaTXT;
    public string imeBruma = "";
    public TouchScreenKeyboard? keyboard;
    public Komunikacija? kom;
    /// <summary>The loader that leaves the tutorial, switched on to go.</summary>
    public GameObject? loader;
    public GameObject? RewardDijalog;

    public NameYourPat() => NivoNazad = NivoDijalog;

    protected override void OnEnable()
    {
        base.OnEnable();
        kontrolaAnimacije?.SetActive(false);
        imeBruma = ImeLjubimca.Procitaj();
        if (imeBrumaTXT is not null) imeBrumaTXT.Text = imeBruma;
        OtvoriTastaturu();
        kom ??= GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
        if (!Store.HasKey("tutkorak9"))
        {
            Store.SetString("tutkorak9", "aa");
            Dogadjaj("Tutorijal:Korak9PromenaImenaDijalog");
        }
    }

    private void OtvoriTastaturu()
    {
        keyboard = ImeLjubimca.OtvoriTastaturu();
        if (keyboard is not null && !keyboard.active)
        {
            Debug.Log("aktivira keyboardddddddddddd");
            keyboard.active = true;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!TouchScreenKeyboard.isSupported || keyboard is null) return;
        var tekst = keyboard.Text;
        int n = ImeLjubimca.Duzina(tekst);
        if (n == 0) return;
        var ime = ImeLjubimca.Skrati(tekst);
        if (ime == imeBruma && imeBrumaTXT?.Text == ime) return;
        // What is stored is what the player sees, also when a long text is cut.
        imeBruma = ime;
        if (imeBrumaTXT is not null) imeBrumaTXT.Text = ime;
        Store.SetString(ImeLjubimca.Kljuc, ime);
    }

    public bool Kuca => keyboard is { active: true };

    /// <summary>The dialog's buttons are not drawn pressed.</summary>
    public override void AnimacijaDugmeta(string ime, bool pusten) { }

    protected override void NazadAkcija()
    {
        ImeLjubimca.Zatvori(keyboard);
        if (Store.HasKey("PrikazaoReward")) loader?.SetActive(true);
        else
        {
            Store.SetString("PrikazaoReward", "sadsa");
            GameObject.SetActive(false);
            RewardDijalog?.SetActive(true);
        }
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime.Length > 0) zvuk?.PustiZvuk(0);
        switch (ime)
        {
            case "xDugme": Zavrsi(); break;
            case "OkDugme": ImeLjubimca.Zatvori(keyboard); Zavrsi(); break;
            case "EditDugme": OtvoriTastaturu(); break;
        }
    }

    private void Zavrsi()
    {
        if (Store.HasKey("PrikazaoReward"))
        {
            if (!Store.HasKey("tutkorak11"))
            {
                Store.SetString("tutkorak11", "aa");
                Dogadjaj("Tutorijal:Korak11KrajTutorijala");
            }
            loader?.SetActive(true);
            return;
        }
        Store.SetString("PrikazaoReward", "sadsa");
        GameObject.SetActive(false);
        RewardDijalog?.SetActive(true);
        if (!Store.HasKey("tutkorak10"))
        {
            Store.SetString("tutkorak10", "aa");
            Dogadjaj("Tutorijal:Korak10PrikazanRewardDijalog");
        }
    }

    private void Dogadjaj(string ime)
    {
        if (kom is null) return;
        kom.LogujFBDogadjaj(ime);
        kom.LogujFlurryDogadjaj(ime);
    }
}
