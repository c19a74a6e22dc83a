/*
 * Runs the newsletter form from opening to reward. OnEnable reads the settings, clears the fields
 * and may lock the form; a click on "SendDugme" leads to Posalji, which checks both entries and
 * starts the post as a task. Update then drives the rest each frame: it takes down stale error
 * markers, moves the form up or down with the focus, and hands a finished task to Zavrsi on the
 * main thread. The task field doubles as the busy flag, so a second send is refused while one is
 * under way. Locking is worked out from age and settings, and UgasiLoader respects it whenever it
 * restores the form.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.panels.Subscribe;

/// <summary>
/// The newsletter form (full screen 23): a name and an e-mail, checked here, posted to the
/// newsletter service, and 200 coins the first time the service takes them. While a field is being
/// edited the form rises (room for an on-screen keyboard). The entries never reach the log.
/// </summary>
public sealed partial class EmailSubscription : EkranSaKlikom
{
    public const int Nagrada = 200;
    /// <summary>
    /// Only the presence of this key counts, not its value: once it is stored, later successful
    /// sign-ups bring a thank-you and no coins.
    /// </summary>
    public const string KljucPlaceno = "emailSubscribe";
    /// <summary>The form's texts of the newsletter family that have no place in its loader's table.</summary>
    public const int TekstNijePodesen = 16, TekstSaljem = 17, TekstGreska = 18, TekstVecPrijavljen = 19, TekstNeZaUzrast = 20,
        TekstHvala = 7;

    public static readonly Vector3 FormaDole = new(0, -1.58f, 0), FormaGore = new(0, 2.9f, 0);
    public const float PanelGoreY = 4.5f;

    public PoljeZaUnos? nameField, emailField;
    public GameObject? errorName, errorEmail, introTekst, loader;
    public Transform? forma, panel;
    public TextRenderer? poruka;
    public ZvuciSve? kojiZvuk;
    public KontrolaProtokaKrozEkrane? kontrolaProtoka;

    public Komunikacija? kom;
    /// <summary>
    /// Copies of the field texts taken at the moment of sending; the checks and the post work on
    /// these.
    /// </summary>
    public string name = "", email = "";
    /// <summary>
    /// Each is true from a failed check until the player changes that field's text or a send passes
    /// the checks.
    /// </summary>
    public bool proveriErrorIme, proveriErrorEmail;
    /// <summary>
    /// Text lengths at the failed check, compared with the current lengths to notice an edit.
    /// </summary>
    public int duzinaName, duzinaEmail;
    public bool invalid;
    /// <summary>
    /// True once an ended edit has passed the focus on. It stops the two fields from handing it
    /// back and forth, and returns to false with the rest layout or when the screen is disabled.
    /// </summary>
    public bool prebacio;
    /// <summary>
    /// True while the form is in its raised place, so PodesiFormu acts only when the editing state
    /// changes and not on each frame.
    /// </summary>
    public bool podesiPozicijuForme;

    /// <summary>The service's address and lists (read when the form opens; tests set their own).</summary>
    public NewsletterPodesavanja podesavanja = NewsletterPodesavanja.Nista;
    /// <summary>Where the settings come from (the file in the data directory).</summary>
    public static Func<NewsletterPodesavanja> Podesavanja = NewsletterPodesavanja.Ucitaj;

    /// <summary>
    /// Null when no post is under way. Posalji sets it and Update clears it.
    /// </summary>
    private Task<IshodPrijave>? slanje;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The settings must be in place before UgasiLoader runs, because Zakljucano reads the
        // address to decide whether the fields may be opened again.
        podesavanja = Podesavanja();
        UgasiLoader();
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
        name = email = "";
        nameField?.Postavi("");
        emailField?.Postavi("");
        PrikaziGresku(errorName, nameField, false);
        PrikaziGresku(errorEmail, emailField, false);
        proveriErrorIme = proveriErrorEmail = false;
        duzinaName = duzinaEmail = 0;
        Invoke(nameof(PodesiPozicijuNaPocetku), 0.05f);
        kom?.LogujFlurryDogadjaj("Subrscribe: EkranOtvoren");

        // Age is tested first, so an under-age player sees that text even when the address is
        // missing too. An open form shows the already-subscribed line or, with -1, an empty one.
        if (GDPRController.IsUserUnderAge()) Zakljucaj(TekstNeZaUzrast);
        else if (podesavanja.Adresa is null) Zakljucaj(TekstNijePodesen);
        else Poruka(Store.HasKey(KljucPlaceno) ? TekstVecPrijavljen : -1);
    }

    protected override void OnDisable()
    {
        UgasiLoader();
        prebacio = false;
        CancelInvoke(nameof(PodesiPozicijuNaPocetku));
        nameField?.ZavrsiUnos();
        emailField?.ZavrsiUnos();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // On return to the game the loader goes away only if no post is pending; otherwise it
        // stays up until Update takes the answer.
        if (!paused && slanje is null) UgasiLoader();
    }

    /// <summary>Under age, or no service: the form says so and takes no entry.</summary>
    private void Zakljucaj(int tekst)
    {
        Poruka(tekst);
        if (nameField is not null) nameField.interactable = false;
        if (emailField is not null) emailField.interactable = false;
        forma?.Find("SendDugme")?.GameObject.SetActive(false);
    }

    private bool Zakljucano => GDPRController.IsUserUnderAge() || podesavanja.Adresa is null;

    private void UgasiLoader()
    {
        loader?.SetActive(false);
        // A locked form loses its loader but keeps its fields and send button off.
        if (Zakljucano) return;
        if (nameField is not null) nameField.interactable = true;
        if (emailField is not null) emailField.interactable = true;
        if (forma?.Find("SendDugme") is { } send) send.GameObject.SetActive(true);
    }

    /// <summary>
    /// Leaving the form means opening the coin shop.
    /// </summary>
    protected override void NazadAkcija() => (kontrolaProtoka ?? KontrolaProtokaKrozEkrane.Nadji())?.UpaliShopZaCoins();

    protected override void Update()
    {
        base.Update();
        ProveriGreske();
        PodesiFormu();
        if (slanje is { IsCompleted: true } gotovo)
        {
            // Cleared before Zavrsi so that a new send is possible after a failure. A faulted or
            // cancelled task counts as no answer, and Result is read only on success, so it cannot
            // throw here.
            slanje = null;
            Zavrsi(gotovo.IsCompletedSuccessfully ? gotovo.Result : IshodPrijave.NemaOdgovora);
        }
    }

    protected override void Pritisak(Vector3 p)
    {
        base.Pritisak(p);
        // The fields take the focus on a press on them and give it up on a press elsewhere.
        if (rez2dKamera != "NameDugme") nameField?.ZavrsiUnos();
        // Both edits are ended before either is started, since ending one can start the other.
        // With the name being edited, a press outside both fields ends it, EndEditName focuses the
        // e-mail, and this line ends that as well; a press on the e-mail field leaves it focused,
        // and Aktiviraj below then does nothing.
        if (rez2dKamera != "EmailDugme") emailField?.ZavrsiUnos();
        if (rez2dKamera == "NameDugme") nameField?.Aktiviraj();
        if (rez2dKamera == "EmailDugme") emailField?.Aktiviraj();
    }

    private void ProveriGreske()
    {
        // The marker goes once the text is not empty and its length differs from the rejected one.
        // A rejected "123" stores 3, so typing a fourth character clears it, while deleting
        // everything leaves it standing.
        if (nameField is { } n && n.text.Length > 0 && n.text.Length != duzinaName && proveriErrorIme)
        {
            PrikaziGresku(errorName, n, false);
            proveriErrorIme = false;
            duzinaName = 0;
        }
        if (emailField is { } e && e.text.Length > 0 && e.text.Length != duzinaEmail && proveriErrorEmail)
        {
            PrikaziGresku(errorEmail, e, false);
            proveriErrorEmail = false;
            duzinaEmail = 0;
        }
    }

    private static void PrikaziGresku(GameObject? marker, PoljeZaUnos? polje, bool prikazi)
    {
        marker?.SetActive(prikazi);
        // The note and the placeholder are shown in turn, never both.
        if (polje is not null) polje.placeholderVidljiv = !prikazi;
    }

    private void PodesiFormu()
    {
        bool uredjuje = nameField?.isFocused == true || emailField?.isFocused == true;
        if (uredjuje && !podesiPozicijuForme)
        {
            introTekst?.SetActive(false);
            if (forma is not null) forma.LocalPosition = FormaGore;
            if (panel is not null) panel.LocalPosition = panel.LocalPosition with { Y = PanelGoreY };
            // A drop still waiting from an earlier end of editing would otherwise pull the form
            // down while the player types.
            CancelInvoke(nameof(PodesiPozicijuNaPocetku));
            podesiPozicijuForme = true;
        }
        else if (!uredjuje && podesiPozicijuForme && rez2dKamera != "SendDugme" && rez2dKamera != "xDugmeSubscribe")
        {
            Debug.Log("Nije u fokusu name polje " + (nameField?.text.Length ?? 0));
            Debug.Log("Nije u fokusu email polje " + (emailField?.text.Length ?? 0));
            // The half-second wait leaves time for the focus to reach the other field, which
            // cancels the drop.
            Invoke(nameof(PodesiPozicijuNaPocetku), 0.5f);
            podesiPozicijuForme = false;
        }
    }

    /// <summary>The rest layout: the form low, the intro text shown.</summary>
    public void PodesiPozicijuNaPocetku()
    {
        introTekst?.SetActive(true);
        if (forma is not null) forma.LocalPosition = FormaDole;
        if (panel is not null) panel.LocalPosition = panel.LocalPosition with { Y = 0 };
        prebacio = false;
    }

    /// <summary>The end of editing a field hands the focus to the other one, once.</summary>
    public void EndEditName()
    {
        // Ending the name focuses the e-mail and sets the flag, so ending the e-mail next returns
        // early in EndEditEmail instead of jumping back.
        if (prebacio || emailField is null || !emailField.interactable) return;
        prebacio = true;
        emailField.Aktiviraj();
    }

    public void EndEditEmail()
    {
        if (prebacio || nameField is null || !nameField.interactable) return;
        prebacio = true;
        nameField.Aktiviraj();
    }

    public override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case "xDugmeSubscribe":
                kojiZvuk?.PustiZvuk(0);
                NazadAkcija();
                break;
            case "SendDugme":
                Posalji();
                break;
        }
    }

    private void Posalji()
    {
        if (slanje is not null || Zakljucano) return;
        if (!Komunikacija.ImaNet)
        {
            kom?.Toastuj("nemanet");
            return;
        }
        name = nameField?.text ?? "";
        email = emailField?.text ?? "";
        bool imeDobro = ImeJeDobro(name);
        if (!imeDobro)
        {
            Debug.Log("************* NIJE Dobro IME *********");
            PrikaziGresku(errorName, nameField, true);
            duzinaName = name.Length;
            proveriErrorIme = true;
        }
        else
        {
            Debug.Log("************* Dobro je IME *********");
            PrikaziGresku(errorName, nameField, false);
        }
        bool emailDobar = IsValidEmail(email) && VerifyEmailAddress(email);
        if (emailDobar)
        {
            PrikaziGresku(errorEmail, emailField, false);
            Debug.Log("************* Dobar je Email *********");
        }
        else
        {
            PrikaziGresku(errorEmail, emailField, true);
            duzinaEmail = email.Length;
            proveriErrorEmail = true;
            Debug.Log("************* NIJE DOBAR Email *********");
        }
        // The return waits until both entries are checked, so both markers can show after one
        // press.
        if (!imeDobro || !emailDobar) return;

        PrikaziGresku(errorName, nameField, false);
        PrikaziGresku(errorEmail, emailField, false);
        loader?.SetActive(true);
        Poruka(TekstSaljem);
        // Ending the name may focus the e-mail through EndEditName, and the next line ends that
        // edit too. With the name already off, EndEditEmail cannot focus it again.
        if (nameField is not null) { nameField.ZavrsiUnos(); nameField.interactable = false; }
        if (emailField is not null) { emailField.ZavrsiUnos(); emailField.interactable = false; }
        duzinaName = duzinaEmail = 0;
        proveriErrorIme = proveriErrorEmail = false;
        slanje = SubscribujWWW();
    }

    /// <summary>The post, off the main thread; its answer is taken up by the next frame.</summary>
    public Task<IshodPrijave> SubscribujWWW()
    {
        // The values are copied to locals here on the calling thread, so the worker doesn't read
        // fields that OnEnable may reset meanwhile.
        var p = podesavanja;
        string ime = name, adresa = email, jezik = Lokalizacija.TrenutniJezik;
        return Task.Run(() => Newsletter.Posalji(p, ime, adresa, jezik));
    }

    private void Zavrsi(IshodPrijave ishod)
    {
        if (ishod != IshodPrijave.Uspeh)
        {
            kom?.LogujFlurryDogadjaj("Subrscribe: SubrscribeGreska");
            Debug.Log("NIJE Uspeno Subscribovao (" + ishod + ")");
            // The fields open again with their text untouched, so the player can send once more.
            // The message comes afterwards and replaces the sending line.
            UgasiLoader();
            Poruka(ishod == IshodPrijave.NijePodesen ? TekstNijePodesen : TekstGreska);
            return;
        }
        CancelInvoke(nameof(PodesiPozicijuNaPocetku));
        prebacio = true;
        Debug.Log(" Uspeno Subscribovao");
        kom?.LogujFlurryDogadjaj("Subrscribe: SubrscribeUspesan");
        var protok = kontrolaProtoka ?? KontrolaProtokaKrozEkrane.Nadji();
        // The key must be tested before it is written below, or the first success would look like
        // a repeat.
        if (Store.HasKey(KljucPlaceno))
        {
            // Paid once already: a thank-you, no coins.
            UgasiLoader();
            Poruka(TekstHvala);
            return;
        }
        CoinsKontroler.brojKoina += Nagrada;
        // The new balance and the paid key go into the store before one Save. A balance of 350
        // becomes 550, and the display is told to refresh only after that.
        Store.SetInt(CoinsKontroler.Kljuc, CoinsKontroler.brojKoina);
        Store.SetString(KljucPlaceno, "aaa");
        Store.Save();
        GameObject.Find(CoinsKontroler.ImeObjekta)?.SendMessage(nameof(CoinsKontroler.OsveziBrojKoina));
        protok?.UpaliShopZaCoins();
        protok?.UpaliSubscribeDijalog();
    }

    /// <summary>A line of the form's own texts (-1: none).</summary>
    private void Poruka(int cvor)
    {
        if (poruka is null) return;
        // The local loader is the text table's component on this object and hides the busy-sign
        // field of the same name. Without it, or without the text, the line is left empty.
        var loader = GetComponent<xmlParserSubscribe>();
        poruka.Text = cvor < 0 || loader is null ? "" : xmlParser.Lookup(loader, Lokalizacija.Subscription, cvor) ?? "";
    }

    // ---- the checks ---------------------------------------------------------------------------

    private static readonly TimeSpan VremeProvere = TimeSpan.FromMilliseconds(250);

    /// <summary>A name is not empty and not made only of numbers.</summary>
    public static bool ImeJeDobro(string ime)
    {
        if (ime.Length == 0)
        {
            Debug.Log("Nul");
            return false;
        }
        return !IsAllNumbers(ime);
    }

    /// <summary>
    /// All is true for an empty string, hence the length test. IsNumber also accepts numeric
    /// characters beyond 0-9.
    /// </summary>
    public static bool IsAllNumbers(string s) => s.Length > 0 && s.All(char.IsNumber);

    /// <summary>
    /// One numeric character is enough here, unlike in IsAllNumbers.
    /// </summary>
    public static bool IsNumber(string s) => s.Any(char.IsNumber);

    /// <summary>The address, its domain in its ASCII form, matches the address pattern.</summary>
    public static bool IsValidEmail(string strIn)
    {
        invalidPoslednji = false;
        if (string.IsNullOrEmpty(strIn)) return false;
        string ascii;
        try
        {
            ascii = Regex.Replace(strIn, "(@)(.+)$", DomainMapper, RegexOptions.None, VremeProvere);
        }
        catch (RegexMatchTimeoutException) { return false; }
        if (invalidPoslednji) return false;
        try
        {
            return AdresaObrazac().IsMatch(ascii);
        }
        catch (RegexMatchTimeoutException) { return false; }
    }

    /// <summary>
    /// A regex evaluator can only return text, so DomainMapper reports failure through this flag.
    /// IsValidEmail resets it first, and each thread has its own.
    /// </summary>
    [ThreadStatic] private static bool invalidPoslednji;

    /// <summary>The part after "@" in its ASCII (IDNA) form; marks the address invalid when it has none.</summary>
    public static string DomainMapper(Match match)
    {
        try
        {
            return match.Groups[1].Value + new IdnMapping().GetAscii(match.Groups[2].Value);
        }
        catch (ArgumentException)
        {
            invalidPoslednji = true;
            return match.Value;
        }
    }

    /// <summary>Two parts around one "@", a local part not all numbers, a domain of at least two
    /// labels with its first and last not empty and its second free of numbers.</summary>
    public static bool VerifyEmailAddress(string address)
    {
        var delovi = address.Split('@');
        // A quoted local part holding an "@" fits the pattern but splits into three here and is
        // refused.
        if (delovi.Length != 2 || delovi[0].Length == 0 || IsAllNumbers(delovi[0])) return false;
        var labele = delovi[1].Split('.');
        return labele.Length >= 2 && labele[0].Length > 0 && labele[^1].Length > 0 && labele[1].Length > 0 && !IsNumber(labele[1]);
    }

    /// <summary>
    /// The local part is quoted, or begins and ends with a letter or digit and has no two dots in a
    /// row. The domain is a bracketed numeric address or dotted labels ending in 2 to 17 letters or
    /// digits. VerifyEmailAddress still refuses the bracketed form, whose second label is a number.
    /// Past 250 ms the match throws, which IsValidEmail treats as invalid.
    /// </summary>
    [GeneratedRegex(
        @"^(?:""[^""]+""@|[0-9a-z](?:\.(?!\.)|[-!#$%&'*+/=?^`{}|~\w])*(?<=[0-9a-z])@)(?:\[(?:\d{1,3}\.){3}\d{1,3}\]|(?:[0-9a-z][-\w]*[0-9a-z]*\.)+[0-9a-z]{2,17})$",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 250)]
    private static partial Regex AdresaObrazac();
}
