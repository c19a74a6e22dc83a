using System.Xml;
using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services.consent;

/// <summary>The languages of the consent screens; a name is also its resource's file name and the
/// device language code it matches.</summary>
public enum LaguageEnums
{
    NotDefined = 0, en = 1, ar = 2, ja = 3, ko = 4, sr = 5, zh = 6, da = 7, de = 8, es = 9, fr = 10,
    pt = 11, it = 12, ru = 13, tr = 14, vi = 15, nb = 16, sv = 17, nl = 18,
}

/// <summary>
/// The consent scene's own small localisation: the language comes from the device's locale, the
/// texts from "GdprLocalizations/" + language code, an XML document whose root's child elements
/// are the texts by position. Each text object of the scene listens for <see cref="LocalizeUITexts"/>.
/// </summary>
public sealed class LocalizationManager : Behaviour
{
    public const string ResourceFolder = "GdprLocalizations";
    /// <summary>Positions of the texts the code itself reads.</summary>
    public const int AgeTitle = 0, AgeHint = 1, AgeConfirm = 2, PleaseWait = 3, FormTitle = 4, FormAdverts = 5, FormAnalytics = 6,
        OfflineTitle = 7, OfflineConfirm = 8, OfflineDecline = 9, FormAgree = 10, FormRefuse = 11;

    public static LocalizationManager? instance;

    // The fonts of the scripts (scene values).
    public string universalFont = "Noto Sans";
    public string arabicFont = "Noto Sans Arabic";
    public string koreanFont = "Noto Sans CJK KR";
    public string japanFont = "Noto Sans CJK JP";
    public string chineseFont = "Noto Sans CJK SC";
    public string thaiFont = "Noto Sans Thai";

    /// <summary>Fired to make every listening text object localise itself again.</summary>
    public static event Action? LocalizeUITexts;

    private static LaguageEnums _SystemDeviceLang = LaguageEnums.en;
    private static bool systemLangDetected;
    private static XmlElement? xmlHolder, englishHolder;
    private static LaguageEnums holderLanguage;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Start() => SetupLocalization();

    /// <summary>The language the developer keys (with the developer option) chose last: Z steps up, X down, 1 to 18 round.</summary>
    public int tempValueForTestingLocalisation = 1;
    private const int LastLanguage = (int)LaguageEnums.nl;

    protected override void Update()
    {
        if (!ZembraNufoGame.RazvojniTasteri) return;
        if (Input.GetKeyUp(KeyCode.Z)) TestLanguage(tempValueForTestingLocalisation + 1 > LastLanguage ? 1 : tempValueForTestingLocalisation + 1);
        if (Input.GetKeyUp(KeyCode.X)) TestLanguage(tempValueForTestingLocalisation - 1 <= 0 ? LastLanguage : tempValueForTestingLocalisation - 1);
    }

    private void TestLanguage(int value)
    {
        tempValueForTestingLocalisation = value;
        deviceLanguageLocalization = (LaguageEnums)value;
        LocalizeUITexts?.Invoke();
        Debug.LogError("Test localization invoked for ---> " + deviceLanguageLocalization);
    }

    /// <summary>The language in use: detected from the device once, then kept.</summary>
    public static LaguageEnums deviceLanguageLocalization
    {
        get
        {
            if (!systemLangDetected)
            {
                _SystemDeviceLang = Detect();
                systemLangDetected = true;
            }
            return _SystemDeviceLang;
        }
        set
        {
            _SystemDeviceLang = value;
            systemLangDetected = true;
            xmlHolder = null;
        }
    }

    /// <summary>The device's language code, cut to two letters, matched against the names;
    /// English when it cannot be told or is not one of ours.</summary>
    private static LaguageEnums Detect()
    {
        string code = "en";
        try
        {
            var device = Platform.Current.Native.LocaleLanguageCode();
            if (!string.IsNullOrEmpty(device)) code = device;
        }
        catch (Exception ex)
        {
            Debug.LogWarning("GdprLocalizations: the device language could not be read: " + ex.Message);
        }
        if (code.Length > 2) code = code[..2];
        foreach (var lang in Enum.GetValues<LaguageEnums>())
            if (lang.ToString() == code) return lang;
        return LaguageEnums.en;
    }

    public static void SetupLocalization()
    {
        InvalidateXmlNode();
        LocalizeUITexts?.Invoke();
    }

    public static void InvalidateXmlNode() => xmlHolder = null;

    /// <summary>Text <paramref name="indexInXml"/> of the current language; a text its file lacks
    /// comes from the English file, else it is empty (logged).</summary>
    public static string ReturnLocalizedText(int indexInXml)
    {
        var text = TextAt(XmlHolder(), indexInXml);
        if (text is not null) return text;
        englishHolder ??= Load(LaguageEnums.en);
        text = TextAt(englishHolder, indexInXml);
        if (text is null) Debug.LogWarning("GdprLocalizations: no text " + indexInXml + " for " + deviceLanguageLocalization);
        return text ?? "";
    }

    /// <summary>The font family for the current language.</summary>
    public static string ReturnAppropriateFont() => FontFor(deviceLanguageLocalization);

    public static string FontFor(LaguageEnums language)
    {
        var m = instance;
        return language switch
        {
            LaguageEnums.ar => m?.arabicFont ?? "Noto Sans Arabic",
            LaguageEnums.ja => m?.japanFont ?? "Noto Sans CJK JP",
            LaguageEnums.ko => m?.koreanFont ?? "Noto Sans CJK KR",
            LaguageEnums.zh => m?.chineseFont ?? "Noto Sans CJK SC",
            _ => m?.universalFont ?? "Noto Sans",
        };
    }

    public static bool IsRightToLeft(LaguageEnums language) => language == LaguageEnums.ar;

    private static XmlElement? XmlHolder()
    {
        var lang = deviceLanguageLocalization;
        if (xmlHolder is null || holderLanguage != lang)
        {
            xmlHolder = Load(lang);
            holderLanguage = lang;
        }
        return xmlHolder;
    }

    /// <summary>The root of a language's resource (English when it has none); null when even that
    /// is missing or broken. DTDs are refused and nothing outside the text is resolved.</summary>
    private static XmlElement? Load(LaguageEnums language)
    {
        var path = ResourceFolder + "/" + language;
        var text = Resources.LoadText(path);
        if (text is null && language != LaguageEnums.en)
        {
            path = ResourceFolder + "/en";
            text = Resources.LoadText(path);
        }
        if (text is null)
        {
            Debug.LogError("GdprLocalizations: no resource " + path);
            return null;
        }
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true, IgnoreWhitespace = true };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            var doc = new XmlDocument { XmlResolver = null };
            doc.Load(reader);
            return doc.DocumentElement;
        }
        catch (XmlException ex)
        {
            Debug.LogError("GdprLocalizations: " + path + " is not well-formed: " + ex.Message);
            return null;
        }
    }

    /// <summary>The inner text of the root's element child n (comments and stray text do not
    /// count); null when there is no such child.</summary>
    private static string? TextAt(XmlElement? root, int n)
    {
        if (root is null || n < 0) return null;
        int i = 0;
        foreach (XmlNode child in root.ChildNodes)
        {
            if (child is not XmlElement e) continue;
            if (i++ == n) return e.InnerText.Trim();
        }
        return null;
    }

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        LocalizeUITexts = null;
        _SystemDeviceLang = LaguageEnums.en;
        systemLangDetected = false;
        xmlHolder = englishHolder = null;
        holderLanguage = LaguageEnums.NotDefined;
    }
}

/// <summary>A localised text of the consent scene: its text, font and reading direction follow
/// the scene's language.</summary>
public sealed class LocalizationObjectController : Behaviour
{
    public int indexInXml;
    public LaguageEnums lastTextLocalizationLanguage = LaguageEnums.NotDefined;
    private TextRenderer? text;
    private TextAlign baseAlignment;

    protected override void Awake()
    {
        text = GetComponent<TextRenderer>();
        if (text is not null) baseAlignment = text.Alignment;
    }

    protected override void OnEnable()
    {
        LocalizationManager.LocalizeUITexts += LocalizeText;
        LocalizeText();
    }

    protected override void OnDisable() => LocalizationManager.LocalizeUITexts -= LocalizeText;

    public void LocalizeText()
    {
        var lang = LocalizationManager.deviceLanguageLocalization;
        if (text is null || lang == lastTextLocalizationLanguage) return;
        text.Text = LocalizationManager.ReturnLocalizedText(indexInXml);
        text.FontFamily = LocalizationManager.FontFor(lang);
        // Right to left: the letters are laid out by the shaper; a text set to one side moves to the other.
        text.Alignment = LocalizationManager.IsRightToLeft(lang) && baseAlignment != TextAlign.Center
            ? (baseAlignment == TextAlign.Left ? TextAlign.Right : TextAlign.Left)
            : baseAlignment;
        lastTextLocalizationLanguage = lang;
    }
}
