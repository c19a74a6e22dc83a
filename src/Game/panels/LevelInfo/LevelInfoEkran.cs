using ZembraNufo.Engine;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.LevelInfo;

/// <summary>
/// Panel 4, the level info: the level, the next level and what it brings, and the pet's name, which
/// the player changes by typing. Names of 1 to 13 characters are kept as they are typed; an empty or
/// longer text keeps the last one.
/// </summary>
public class LevelInfoEkran : EkranSaKlikom
{
    public const string ImeEkrana = "4LevelInfo";
    /// <summary>Levels above this one have no next level to show.</summary>
    public const int PoslednjiSaSledecim = 67;

    public ZvuciSve? kojiZvuk;
    /// <summary>What is hidden above level 67, and what is shown there instead.</summary>
    public GameObject?[] zaGasenje = Array.Empty<GameObject?>();
    public GameObject? upaliti;
    public TextRenderer? ime_karaktera_tekst;
    public string ime_kar = " ";
    public string temp = "";
    public TouchScreenKeyboard? keyboard;

    protected override void OnEnable()
    {
        base.OnEnable();
        GameObject.Find("MiniGamesBubble")?.SetActive(false);
        GameObject.Find("KasetifonBubble")?.SetActive(false);
        ime_kar = ImeLjubimca.Procitaj();
        if (ime_karaktera_tekst is not null) ime_karaktera_tekst.Text = ime_kar;
        bool visok = LevelKontroler.level > PoslednjiSaSledecim;
        if (visok) Debug.Log("Podesi za velike Nivoe");
        foreach (var go in zaGasenje) go?.SetActive(!visok);
        upaliti?.SetActive(visok);
        GameObject.Find(LevelKontroler.ImeObjekta)?.SendMessage(nameof(LevelKontroler.PodesiJezik));
    }

    protected override void OnDisable()
    {
        if (Store.GetString(ImeLjubimca.Kljuc, ImeLjubimca.Podrazumevano).Length == 0)
            Store.SetString(ImeLjubimca.Kljuc, ImeLjubimca.Podrazumevano);
        ImeLjubimca.Zatvori(keyboard);
    }

    protected override void Update()
    {
        base.Update();
        if (!TouchScreenKeyboard.isSupported || keyboard is null) return;
        var tekst = keyboard.Text;
        int n = ImeLjubimca.Duzina(tekst);
        if (n < 1 || n > ImeLjubimca.NajviseZnakova || tekst == temp) return;
        temp = tekst;
        if (ime_karaktera_tekst is not null) ime_karaktera_tekst.Text = tekst;
        Store.SetString(ImeLjubimca.Kljuc, tekst);
    }

    /// <summary>Whether the name is being typed now (the screen shows a caret).</summary>
    public bool Kuca => keyboard is { active: true };

    protected override void NazadAkcija() => K.Posalji(nameof(K.UpaliPrethodnuSobu));

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case "xDugme":
                kojiZvuk?.PustiZvuk(0);
                K.Posalji(nameof(K.UpaliPrethodnuSobu));
                break;
            case "IzaberiImeDugme":
                kojiZvuk?.PustiZvuk(0);
                keyboard = ImeLjubimca.OtvoriTastaturu();
                temp = keyboard?.Text ?? temp;
                break;
        }
    }
}
