using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.localization;

/// <summary>
/// The shared body of the text loaders: reads the stored language, loads its file of the loader's
/// family, switches the text objects to the Thai or the normal font, writes each slot's text and
/// scale by the node-index table, and shapes Arabic.
/// </summary>
public abstract class XmlTekstLoader : Behaviour
{
    /// <summary>The normal font family of the scene's text objects (null: the renderer's default).</summary>
    public string? ObicanFont;
    /// <summary>The Thai font family.</summary>
    public string? taiFont = Lokalizacija.TajlandskiFont;
    /// <summary>The text slots, in slot order.</summary>
    public TextRenderer?[] Tekstovi = Array.Empty<TextRenderer?>();
    /// <summary>The text asset loaded last.</summary>
    public string? aset;
    /// <summary>Slot i shows the root child at entry i.</summary>
    public int[] brojkeZaTekstove;

    protected XmlTekstLoader(int[] brojke) => brojkeZaTekstove = brojke;

    /// <summary>The family folder this loader reads.</summary>
    protected abstract string Porodica { get; }

    /// <summary>Logs each new text as "LOKALIZACIJA " + text.</summary>
    protected virtual bool LogujTekstove => false;

    /// <summary>The load pass.</summary>
    protected void Prolaz()
    {
        string jezik = Lokalizacija.TrenutniJezik;
        PocetakProlaza(jezik);
        var izvor = new IzvorTeksta(Porodica, jezik);
        aset = izvor.Aset;
        bool tai = jezik == Lokalizacija.Tajlandski;
        PostaviFontove(Tekstovi, brojkeZaTekstove.Length, tai);
        PostaviFontoveDodatno(tai);

        for (int i = 0; i < brojkeZaTekstove.Length; i++)
        {
            var slot = i < Tekstovi.Length ? Tekstovi[i] : null;
            if (slot is null)
            {
                Debug.LogWarning($"{GetType().Name}: nema tekstualnog objekta za mesto {i}");
                continue;
            }
            var (tekst, s) = izvor.Procitaj(brojkeZaTekstove[i]);
            if (tekst is null)
            {
                Debug.LogError($"{GetType().Name}: prolaz prekinut na mestu {i}, ostali tekstovi ostaju kakvi su bili");
                return;
            }
            slot.Text = tekst;
            if (LogujTekstove) Debug.Log("LOKALIZACIJA " + tekst);
            slot.Transform.LocalScale = new Vector3(s, s, s);
        }
        if (!PosleTekstova(izvor)) return;

        if (jezik == Lokalizacija.Arapski)
        {
            foreach (var slot in Tekstovi.Take(brojkeZaTekstove.Length))
                if (slot is not null) slot.Text = Lokalizacija.Oblikuj(slot.Text);
            OblikujDodatno();
        }
        KrajProlaza();
    }

    protected static void PostaviFontove(TextRenderer?[] tekstovi, int koliko, string? font)
    {
        for (int i = 0; i < Math.Min(koliko, tekstovi.Length); i++)
            if (tekstovi[i] is { } t) t.FontFamily = font;
    }

    private void PostaviFontove(TextRenderer?[] tekstovi, int koliko, bool tai)
        => PostaviFontove(tekstovi, koliko, tai ? taiFont : ObicanFont);

    protected virtual void PocetakProlaza(string jezik) { }
    protected virtual void PostaviFontoveDodatno(bool tai) { }
    /// <summary>The loader's own texts after the slots; false abandons the pass.</summary>
    protected virtual bool PosleTekstova(IzvorTeksta izvor) => true;
    protected virtual void OblikujDodatno() { }
    protected virtual void KrajProlaza() { }

    // ---- the developer language keys ----------------------------------------------------------

    /// <summary>Position of the developer-key cycle in <see cref="ImenaLok"/> (0 whatever is stored).</summary>
    public int brojPom;
    public string[] ImenaLok = Lokalizacija.ImenaLokZaTastere();

    /// <summary>With the developer option: Z steps to the next language, X (when allowed) to the one before, wrapping; the
    /// choice is stored and the pass runs again. True when a key acted.</summary>
    protected bool RazvojniTasteri(bool iX)
    {
        if (!ZembraNufoGame.RazvojniTasteri || ImenaLok.Length == 0) return false;
        if (Input.GetKeyUp(KeyCode.Z)) brojPom = (brojPom + 1) % ImenaLok.Length;
        else if (iX && Input.GetKeyUp(KeyCode.X)) brojPom = (brojPom - 1 + ImenaLok.Length) % ImenaLok.Length;
        else return false;
        Store.SetString(Lokalizacija.KljucJezik, ImenaLok[brojPom]);
        return true;
    }
}
