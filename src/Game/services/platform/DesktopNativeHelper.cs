using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using ZembraNufo.Engine;
using Debug = ZembraNufo.Engine.Debug;

namespace ZembraNufo.Game.services.platform;

/// <summary>The native helper answered from the desktop: network, locale, volume, toasts, links.</summary>
public sealed class DesktopNativeHelper : INativeHelper
{
    /// <summary>The volume level reported when the desktop's mixer cannot be asked (mid-scale, so
    /// the volume hint is not shown for nothing).</summary>
    public const int UnknownVolumeLevel = 10;

    /// <summary>Two-letter language codes and the game's names for them.</summary>
    private static readonly Dictionary<string, string> languageNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "Engleski", ["fr"] = "Francuski", ["es"] = "Spanski", ["ru"] = "Ruski",
        ["pt"] = "Portugalski", ["de"] = "Nemacki", ["ar"] = "Arapski", ["nl"] = "Holandski",
        ["tr"] = "Turski", ["da"] = "Danski", ["it"] = "Italijanski", ["vi"] = "Vijetnamski",
        ["ms"] = "Malezijski", ["id"] = "Indonezanski", ["in"] = "Indonezanski", ["th"] = "Tajlandski",
        ["pl"] = "Poljski", ["sr"] = "Srpski", ["hr"] = "Hrvatski", ["el"] = "Grcki",
    };

    public bool IsNetworkAvailable() => DesktopNetwork.IsOnline();

    /// <summary>The desktop's own network settings: the first settings program found on the path,
    /// started with fixed arguments (never through a shell).</summary>
    public bool OpenNetworkSettings()
    {
        foreach (var (program, args) in new[] { ("nm-connection-editor", Array.Empty<string>()), ("gnome-control-center", new[] { "network" }) })
        {
            var path = OnPath(program);
            if (path is null) continue;
            try
            {
                var psi = new ProcessStartInfo(path) { UseShellExecute = false };
                foreach (var a in args) psi.ArgumentList.Add(a);
                using var p = Process.Start(psi);
                return p is not null;
            }
            catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
            {
                Debug.LogWarning("Desktop: cannot start " + program + ": " + ex.Message);
            }
        }
        Debug.Log("Desktop: no network settings program found");
        return false;
    }

    /// <summary>The full path of a program on the PATH, or null.</summary>
    internal static string? OnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var full = Path.Combine(dir, program);
            if (File.Exists(full)) return full;
        }
        return null;
    }

    public string DeviceLanguageName() => LanguageNameFor(Locales());

    /// <summary>The desktop's locale settings, strongest first, then the runtime's culture.</summary>
    private static string?[] Locales()
    {
        var culture = CultureInfo.CurrentUICulture;
        return new[]
        {
            Environment.GetEnvironmentVariable("LANGUAGE"), Environment.GetEnvironmentVariable("LC_ALL"),
            Environment.GetEnvironmentVariable("LC_MESSAGES"), Environment.GetEnvironmentVariable("LANG"),
            culture.Equals(CultureInfo.InvariantCulture) ? null : culture.Name,
        };
    }

    public string? LocaleLanguageCode() => LanguageCodeOf(Locales());

    /// <summary>The language code of the first locale that names one ("sr-Latn-RS" gives "sr",
    /// "de_DE.UTF-8" "de", "pt_BR:pt" "pt"); null when none does ("C", "POSIX", nothing set).</summary>
    public static string? LanguageCodeOf(params string?[] locales)
    {
        foreach (var raw in locales)
        {
            if (string.IsNullOrWhiteSpace(raw)) continue;
            var first = raw.Split(':')[0];
            var code = first.Split('_', '-', '.', '@')[0].Trim();
            if (code.Length == 0 || code is "C" or "POSIX") continue;
            return code.ToLowerInvariant();
        }
        return null;
    }

    /// <summary>The game's name for the first locale that names a language; "Engleski" when none
    /// does or the language is not one of ours.</summary>
    public static string LanguageNameFor(params string?[] locales)
    {
        var code = LanguageCodeOf(locales);
        return code is null ? "Engleski" : languageNames.GetValueOrDefault(code, "Engleski");
    }

    public int MediaVolumeLevel()
    {
        // PulseAudio / PipeWire report "Volume: front-left: 42000 /  64% / ..."; a phone's scale runs 0..15.
        var output = RunQuietly("pactl", "get-sink-volume", "@DEFAULT_SINK@");
        if (output is null) return UnknownVolumeLevel;
        int pct = output.IndexOf('%');
        if (pct < 0) return UnknownVolumeLevel;
        int start = pct;
        while (start > 0 && char.IsDigit(output[start - 1])) start--;
        if (!int.TryParse(output.AsSpan(start, pct - start), NumberStyles.None, CultureInfo.InvariantCulture, out var percent))
            return UnknownVolumeLevel;
        return Math.Clamp((int)Math.Round(percent * 15 / 100.0), 0, 15);
    }

    public bool IsPackageInstalled(string packageId) => false;

    public void StartActivity(string packageId) => Debug.Log("Desktop: no app to start for " + packageId);

    public void ShowToast(string text) => MainThreadQueue.Enqueue(() => ToastBubble.Show(text));

    public void ContactUs(string gameName, string address) => ShowToast(gameName + ": " + address);

    /// <summary>Opens a local file with the desktop's own program for it; replaced in tests.</summary>
    public Func<string, bool> OpenFile { get; init; } = XdgOpen;

    /// <summary>The game's settings page on the desktop is its permissions file (read afresh at every
    /// check): it is opened in the desktop's editor, and a toast says where it is, so a permission
    /// refused once can be granted again by changing its answer to "granted".</summary>
    /// <summary>The interface text said before the permissions file's path.</summary>
    public const int CvorDatotekaDozvola = 215;

    public void OpenAppSettings()
    {
        var path = (Platform.Current.Permissions as DesktopPermissions)?.EnsureSettingsFile();
        if (path is null)
        {
            Debug.Log("Desktop: the permissions are the desktop's own");
            return;
        }
        Debug.Log("Desktop: the game's permissions are in " + path);
        ShowToast(frame.localization.Lokalizacija.InterfejsTekst(CvorDatotekaDozvola, "Permissions file:") + " " + path);
        if (!OpenFile(path)) Debug.LogWarning("Desktop: cannot open " + path);
    }

    private static bool XdgOpen(string path)
    {
        try
        {
            // The path goes to the opener as one argument: never through a shell.
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(path);
            using var p = Process.Start(psi);
            return p is not null;
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning("Desktop: no opener for " + path + ": " + ex.Message);
            return false;
        }
    }

    /// <summary>Only absolute http and https addresses without blanks or control characters.</summary>
    public static bool IsOpenableUrl(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return false;
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
               && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
               && !string.IsNullOrEmpty(uri.Host);
    }

    public bool OpenUrl(string url)
    {
        if (!IsOpenableUrl(url))
        {
            Debug.LogWarning("Desktop: refused to open " + url);
            return false;
        }
        return XdgOpen(new Uri(url).AbsoluteUri);
    }

    internal static string? RunQuietly(string file, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p is null) return null;
            var read = p.StandardOutput.ReadToEndAsync();
            if (!p.WaitForExit(1000)) { try { p.Kill(); } catch (InvalidOperationException) { } return null; }
            return p.ExitCode == 0 ? read.Result : null;
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
