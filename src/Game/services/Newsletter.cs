using System.Text.Json;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services;

/// <summary>What a newsletter post came to.</summary>
public enum IshodPrijave
{
    /// <summary>The service took the entry (it answered with a 2xx status).</summary>
    Uspeh,
    /// <summary>No service address is set: nothing was sent.</summary>
    NijePodesen,
    /// <summary>No answer in time, or no connection.</summary>
    NemaOdgovora,
    /// <summary>The service answered, but not with its success answer (an error, a redirect...).</summary>
    Odbijeno,
}

/// <summary>
/// Where the newsletter service is and which list each language joins: "newsletter.json" in the
/// data directory, e.g. <c>{"baseAddress": "https://news.example/", "timeoutSeconds": 10,
/// "lists": {"Engleski": "en-list", "default": "all"}}</c>. Without the file (as shipped) the
/// newsletter is not set up and the form sends nothing. Only an https address is taken (plain http
/// only to this machine itself, for local testing).
/// </summary>
public sealed record NewsletterPodesavanja(Uri? Adresa, TimeSpan Vreme, IReadOnlyDictionary<string, string> Liste)
{
    public const string Fajl = "newsletter.json";
    public const string PodrazumevanaLista = "default";
    public static readonly string[] JeziciSaListom = { "Arapski", "Engleski", "Francuski", "Portugalski", "Ruski", "Spanski", "Srpski", "Turski", "Vijetnamski" };

    public static readonly NewsletterPodesavanja Nista = new(null, TimeSpan.FromSeconds(10), new Dictionary<string, string>());

    /// <summary>The list id for a language: its own for the nine languages that have one, else the default.</summary>
    public string Lista(string jezik) =>
        (JeziciSaListom.Contains(jezik) && Liste.TryGetValue(jezik, out var l) ? l : null)
        ?? Liste.GetValueOrDefault(PodrazumevanaLista, "");

    public static NewsletterPodesavanja Ucitaj()
    {
        var path = Path.Combine(Application.PersistentDataPath, Fajl);
        try
        {
            if (!File.Exists(path)) return Nista;
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            Uri? adresa = null;
            if (root.TryGetProperty("baseAddress", out var a) && a.ValueKind == JsonValueKind.String
                && Uri.TryCreate(a.GetString(), UriKind.Absolute, out var u) && Dozvoljena(u))
                adresa = u;
            else if (root.TryGetProperty("baseAddress", out _))
                Debug.LogWarning("Newsletter: the service address in " + Fajl + " is not an https address; the newsletter stays off");
            double sekundi = root.TryGetProperty("timeoutSeconds", out var t) && t.TryGetDouble(out var s) && s > 0 ? Math.Min(s, 60) : 10;
            var liste = new Dictionary<string, string>(StringComparer.Ordinal);
            if (root.TryGetProperty("lists", out var l) && l.ValueKind == JsonValueKind.Object)
                foreach (var p in l.EnumerateObject())
                    if (p.Value.ValueKind == JsonValueKind.String) liste[p.Name] = p.Value.GetString()!;
            return new NewsletterPodesavanja(adresa, TimeSpan.FromSeconds(sekundi), liste);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Newsletter: " + Fajl + " cannot be read (" + e.Message + "); the newsletter stays off");
            return Nista;
        }
    }

    private static bool Dozvoljena(Uri u) =>
        u.Scheme == Uri.UriSchemeHttps || (u.Scheme == Uri.UriSchemeHttp && u.IsLoopback);
}

/// <summary>
/// The newsletter post: the form fields "name", "email", "Igrica" and "list", URL-encoded, to the
/// service's "/subscribe". Redirects are not followed and the answer's body is never read, so a
/// captive portal, a moved service or a flood of bytes cannot pass for a subscription. The entries
/// never reach the log.
/// </summary>
public static class Newsletter
{
    public const string Proizvod = "ZembraNufo";
    public const string Putanja = "subscribe";

    public static async Task<IshodPrijave> Posalji(NewsletterPodesavanja podesavanja, string ime, string email, string jezik,
        CancellationToken otkaz = default)
    {
        if (podesavanja.Adresa is null) return IshodPrijave.NijePodesen;
        var adresa = new Uri(podesavanja.Adresa.AbsoluteUri.TrimEnd('/') + "/" + Putanja);
        using var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = false,
            ConnectTimeout = podesavanja.Vreme,
            MaxResponseHeadersLength = 16, // KiB
        };
        using var klijent = new HttpClient(handler) { Timeout = podesavanja.Vreme, MaxResponseContentBufferSize = 64 * 1024 };
        using var sadrzaj = new FormUrlEncodedContent(new[]
        {
            new KeyValuePair<string, string>("name", ime),
            new KeyValuePair<string, string>("email", email),
            new KeyValuePair<string, string>("Igrica", Proizvod),
            new KeyValuePair<string, string>("list", podesavanja.Lista(jezik)),
        });
        try
        {
            using var zahtev = new HttpRequestMessage(HttpMethod.Post, adresa) { Content = sadrzaj };
            // Only the status line and headers are read; the body is left unread and the connection dropped.
            using var odgovor = await klijent.SendAsync(zahtev, HttpCompletionOption.ResponseHeadersRead, otkaz).ConfigureAwait(false);
            return (int)odgovor.StatusCode is >= 200 and <= 299 ? IshodPrijave.Uspeh : IshodPrijave.Odbijeno;
        }
        catch (HttpRequestException e) when (e.HttpRequestError is HttpRequestError.InvalidResponse or HttpRequestError.ConfigurationLimitExceeded)
        {
            return IshodPrijave.Odbijeno;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or IOException)
        {
            return IshodPrijave.NemaOdgovora;
        }
    }
}
