using System.Globalization;
using System.Xml;

namespace ZembraNufo.Game.Tests.localization;

/// <summary>
/// The shipped text files: every family in every language, each one in the shape the loaders read,
/// every node the game reads present in every language, and no English left behind in a translation.
/// </summary>
public class TranslationTests
{
    private static readonly string[] Languages =
    {
        "Engleski", "Francuski", "Spanski", "Ruski", "Portugalski", "Nemacki", "Arapski", "Holandski",
        "Turski", "Danski", "Italijanski", "Vijetnamski", "Malezijski", "Indonezanski", "Tajlandski",
        "Poljski", "Srpski", "Hrvatski", "Grcki",
    };

    // "" is the older loaders' file straight under Lokalizacija/.
    private static readonly string[] Families = { "Interfejs", "ImenaItema", "MiniIgrice", "Subscription", "Notifikacije", "" };

    // Texts that are the same in English and in a translation on purpose: the pet's game titles,
    // and words that several languages borrow unchanged.
    private static readonly HashSet<string> SameInEveryLanguage = new(StringComparer.Ordinal)
    {
        "Jumping Nufo", "Nufo vs Spikes", "Flappy Nufo",
        "OK", "Piano", "Ninja", "Pirate", "Total", "Tutorial", "Notifications", "Playlist", "Photo",
        "Leopard", "Lime", "Astronaut", "Newsletter", "Pyjama", "Fast food", "Fruit", "Later", "Send",
        "E-mail", "No", "Mint", "Ocean", "Name", "Pyjamas", "Potions", "Superhero", "Cocoa", "Score", "Pause", "Lilac", "Panda", "Zebra", "Tiger", "Monocle", "Giraffe", "T-shirt", "Smash", "Cloud save", "Tic-Tac-Toe", "Expert",
    };

    private static string Root => Path.Combine(AppContext.BaseDirectory, "resources", "Lokalizacija");

    private static string FileOf(string family, string language)
        => family.Length == 0 ? Path.Combine(Root, language + ".xml") : Path.Combine(Root, family, language + ".xml");

    public static TheoryData<string, string> EveryFile()
    {
        var data = new TheoryData<string, string>();
        foreach (var f in Families) foreach (var l in Languages) data.Add(f, l);
        return data;
    }

    /// <summary>Reads a file the strict way (DTDs refused) and checks the shape the loaders rely on:
    /// the root first, only elements under it, each with a decimal scale as its first attribute.</summary>
    private static List<(string Text, float Scale)> Read(string family, string language)
    {
        var path = FileOf(family, language);
        Assert.True(File.Exists(path), $"missing {path}");
        var bytes = File.ReadAllBytes(path);
        Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, $"{path} starts with a byte-order mark");
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreWhitespace = true };
        using var reader = XmlReader.Create(path, settings);
        var doc = new XmlDocument { XmlResolver = null };
        doc.Load(reader);
        Assert.Same(doc.DocumentElement, doc.FirstChild);
        var texts = new List<(string, float)>();
        foreach (XmlNode child in doc.DocumentElement!.ChildNodes)
        {
            Assert.True(child.NodeType == XmlNodeType.Element, $"{path}: node {texts.Count} is a {child.NodeType}, which would shift every later text");
            var attr = child.Attributes is { Count: > 0 } a ? a[0].Value : null;
            Assert.True(attr is not null && float.TryParse(attr, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && s <= 1.5f,
                $"{path}: node {texts.Count} has no usable scale ('{attr}')");
            texts.Add((child.InnerText, float.Parse(attr!, CultureInfo.InvariantCulture)));
        }
        return texts;
    }

    /// <summary>The node lists at the end of the inventory: what the game's loaders and lookups read.</summary>
    private static int[] NodesRead(string family)
    {
        var key = "- " + (family.Length == 0 ? "(root)" : family) + ":";
        var line = File.ReadLines(Path.Combine(Root, "INVENTORY.md")).Single(l => l.StartsWith(key, StringComparison.Ordinal));
        return line[key.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
    }

    [Theory]
    [MemberData(nameof(EveryFile))]
    public void Every_file_loads_and_holds_every_node_the_game_reads(string family, string language)
    {
        var texts = Read(family, language);
        var english = Read(family, "Engleski");
        Assert.Equal(english.Count, texts.Count);
        foreach (var n in NodesRead(family))
            Assert.False(string.IsNullOrWhiteSpace(texts[n].Text), $"{language} {family}: node {n} is empty");
        // Spare nodes stay empty everywhere, so a later reader never shows a half-filled slot.
        for (int n = 0; n < english.Count; n++)
            Assert.Equal(english[n].Text.Length == 0, texts[n].Text.Length == 0);
    }

    [Theory]
    [MemberData(nameof(EveryFile))]
    public void A_translation_has_no_english_left_in_it(string family, string language)
    {
        if (language == "Engleski") return;
        var english = Read(family, "Engleski");
        var texts = Read(family, language);
        var leftovers = Enumerable.Range(0, english.Count)
            .Where(n => english[n].Text.Length > 0 && texts[n].Text == english[n].Text && !SameInEveryLanguage.Contains(english[n].Text))
            .Select(n => $"{n}: {english[n].Text}")
            .ToList();
        Assert.True(leftovers.Count == 0, $"{language} {family} still in English: " + string.Join("; ", leftovers));
    }

    [Theory]
    [MemberData(nameof(EveryFile))]
    public void A_text_never_uses_another_scripts_letters_by_mistake(string family, string language)
    {
        // Scripts that must not appear in Latin-script files, and the script each other file needs.
        var texts = Read(family, language).Select(t => t.Text).Where(t => t.Length > 0).ToList();
        Func<char, bool>? needed = language switch
        {
            "Arapski" => c => c is >= '\u0600' and <= '\u06FF',
            "Tajlandski" => c => c is >= '\u0E00' and <= '\u0E7F',
            "Ruski" => c => c is >= '\u0400' and <= '\u04FF',
            "Grcki" => c => c is >= '\u0370' and <= '\u03FF' or >= '\u1F00' and <= '\u1FFF',
            _ => null,
        };
        if (needed is not null)
        {
            var latinOnly = texts.Where(t => !t.Any(needed) && !SameInEveryLanguage.Contains(t) && t.Any(char.IsLetter)).ToList();
            Assert.True(latinOnly.Count == 0, $"{language} {family}: not in its script: " + string.Join("; ", latinOnly));
        }
        else
        {
            var foreign = texts.Where(t => t.Any(c => c is >= '\u0370' and <= '\u06FF' or >= '\u0E00' and <= '\u0E7F')).ToList();
            Assert.True(foreign.Count == 0, $"{language} {family}: letters of another script: " + string.Join("; ", foreign));
        }
        Assert.DoesNotContain(texts, t => t.Any(c => c is >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC'));
    }

    [Theory]
    [MemberData(nameof(EveryFile))]
    public void The_microphone_title_keeps_its_placeholder(string family, string language)
    {
        if (family != "Interfejs") return;
        var texts = Read(family, language);
        Assert.Contains("###", texts[176].Text);
        Assert.DoesNotContain("###", texts[178].Text);
    }
}
