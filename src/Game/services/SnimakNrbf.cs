using System.Formats.Nrbf;
using System.Text;
using static ZembraNufo.Game.services.SaveGame;

namespace ZembraNufo.Game.services;

/// <summary>A snapshot's bytes that cannot be taken: why, in words for the log and the player.</summary>
public sealed class SnimakOstecenException(string poruka, Exception? uzrok = null) : Exception(poruka, uzrok);

/// <summary>
/// The snapshot's bytes: the binary remoting format as a formatter with full member types writes one
/// object of the class "SaveGame+PlayerData" (header, library, class with members and types, the
/// strings in line, the arrays after it, end). Written by our own small writer for exactly this
/// record; read only through the format's safe decoder, then checked member by member.
/// </summary>
public static class SnimakNrbf
{
    public const string ImeKlase = "SaveGame+PlayerData";
    public const string ImeBiblioteke = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    /// <summary>A snapshot is a few kilobytes; anything past this is not one of ours.</summary>
    public const int NajviseBajtova = 256 * 1024;

    private const int IdKlase = 1, IdBiblioteke = 2;

    // Record kinds, member kinds and primitive kinds of the format.
    private const byte ZaglavljeRec = 0, KlasaSaTipovimaRec = 5, StringRec = 6, ReferencaRec = 9, NullRec = 10,
        KrajRec = 11, BibliotekaRec = 12, NizPrimitivaRec = 15;
    private const byte TipPrimitiv = 0, TipString = 1, TipNizPrimitiva = 7;
    private const byte PrimBool = 1, PrimInt32 = 8, PrimSingle = 11;

    /// <summary>The bytes of a record.</summary>
    public static byte[] Zapisi(PlayerData d) =>
        Zapisi(SnimakClanovi.Svi.Select(c => (c.Ime, c.Tip, c.Uzmi(d))).ToList(), ImeKlase, ImeBiblioteke);

    /// <summary>The bytes of one object with these members (int, float, bool, string or int[]).</summary>
    internal static byte[] Zapisi(IReadOnlyList<(string Ime, Type Tip, object? Vrednost)> clanovi, string klasa, string biblioteka)
    {
        using var ms = new MemoryStream(8 * 1024);
        using var w = new BinaryWriter(ms, new UTF8Encoding(false));

        w.Write(ZaglavljeRec);
        w.Write(IdKlase); w.Write(-1); w.Write(1); w.Write(0);

        w.Write(BibliotekaRec);
        w.Write(IdBiblioteke); w.Write(biblioteka);

        w.Write(KlasaSaTipovimaRec);
        w.Write(IdKlase); w.Write(klasa); w.Write(clanovi.Count);
        foreach (var c in clanovi) w.Write(c.Ime);
        foreach (var c in clanovi) w.Write(c.Tip == typeof(string) ? TipString : c.Tip == typeof(int[]) ? TipNizPrimitiva : TipPrimitiv);
        foreach (var c in clanovi)
            if (c.Tip != typeof(string)) w.Write(PrimitivniTip(c.Tip));
        w.Write(IdBiblioteke);

        // Strings and arrays take the ids after the library's in member order; a string equal to
        // one already written is a reference to it, the arrays follow the class as referenced.
        int sledeciId = IdBiblioteke + 1;
        var stringovi = new Dictionary<string, int>(StringComparer.Ordinal);
        var nizovi = new List<(int Id, int[] Vrednosti)>();
        foreach (var c in clanovi)
        {
            switch (c.Vrednost)
            {
                case int i: w.Write(i); break;
                case float f: w.Write(f); break;
                case bool b: w.Write(b); break;
                case string s when stringovi.TryGetValue(s, out int id): w.Write(ReferencaRec); w.Write(id); break;
                case string s:
                    stringovi[s] = sledeciId;
                    w.Write(StringRec); w.Write(sledeciId++); w.Write(s);
                    break;
                case int[] niz:
                    nizovi.Add((sledeciId, niz));
                    w.Write(ReferencaRec); w.Write(sledeciId++);
                    break;
                case null: w.Write(NullRec); break;
                default: throw new InvalidOperationException(c.Ime + " has no form in the file");
            }
        }
        foreach (var (id, vrednosti) in nizovi)
        {
            w.Write(NizPrimitivaRec);
            w.Write(id); w.Write(vrednosti.Length); w.Write(PrimInt32);
            foreach (int x in vrednosti) w.Write(x);
        }
        w.Write(KrajRec);
        w.Flush();
        return ms.ToArray();
    }

    private static byte PrimitivniTip(Type t) =>
        t == typeof(int) || t == typeof(int[]) ? PrimInt32 : t == typeof(float) ? PrimSingle : t == typeof(bool) ? PrimBool
            : throw new InvalidOperationException("no primitive kind for " + t);

    /// <summary>
    /// A record from bytes, complete and checked, or a <see cref="SnimakOstecenException"/> saying why
    /// not. Nothing is written anywhere: the caller writes the record once it has it whole.
    /// </summary>
    public static PlayerData Procitaj(ReadOnlySpan<byte> bajtovi)
    {
        if (bajtovi.Length > NajviseBajtova) throw new SnimakOstecenException($"the save is {bajtovi.Length} bytes, more than a save can be");
        if (!NrbfDecoder.StartsWithPayloadHeader(bajtovi)) throw new SnimakOstecenException("it is not a save of this game");

        ClassRecord koren;
        using (var ms = new MemoryStream(bajtovi.ToArray(), writable: false))
        {
            try
            {
                koren = NrbfDecoder.DecodeClassRecord(ms, new PayloadOptions(), leaveOpen: true);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                throw new SnimakOstecenException("the save is damaged or cut short (" + e.Message + ")", e);
            }
            if (ms.Position != ms.Length) throw new SnimakOstecenException($"the save has {ms.Length - ms.Position} bytes after its end");
        }

        string klasa = koren.TypeName.FullName, biblioteka = koren.TypeName.AssemblyName?.FullName ?? "";
        if (klasa != ImeKlase || biblioteka != ImeBiblioteke)
            throw new SnimakOstecenException($"the save holds a '{klasa}' of '{biblioteka}', not the player's data");

        var d = new PlayerData();
        foreach (var c in SnimakClanovi.Svi)
        {
            if (!koren.HasMember(c.Ime)) throw new SnimakOstecenException("the save lacks " + c.Ime);
            try
            {
                c.Stavi(d, Clan(koren, c));
            }
            catch (Exception e) when (e is not SnimakOstecenException and not OutOfMemoryException)
            {
                throw new SnimakOstecenException(c.Ime + " in the save is not of its kind (" + e.Message + ")", e);
            }
        }
        return d;
    }

    private static object? Clan(ClassRecord r, Clan c)
    {
        if (c.Tip == typeof(int)) return r.GetInt32(c.Ime);
        if (c.Tip == typeof(float)) return r.GetSingle(c.Ime);
        if (c.Tip == typeof(bool)) return r.GetBoolean(c.Ime);
        if (c.Tip == typeof(string)) return r.GetString(c.Ime);
        if (r.GetArrayRecord(c.Ime) is not SZArrayRecord<int> niz) throw new SnimakOstecenException(c.Ime + " in the save is not a list of numbers");
        if (niz.Length > c.duzina) throw new SnimakOstecenException($"{c.Ime} in the save has {niz.Length} entries, more than {c.duzina}");
        // A shorter list (fewer items in an older shop) reads as not bought and not seen past its end.
        var vrednosti = new int[c.duzina];
        if (c.Kako == Ogledalo.Zastave) Array.Fill(vrednosti, 2);
        niz.GetArray().CopyTo(vrednosti, 0);
        return vrednosti;
    }
}
