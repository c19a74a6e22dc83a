using ZembraNufo.Engine;

namespace ZembraNufo.Game.panels.Subscribe;

/// <summary>
/// A one-line text field: while it is being edited the keys typed go into it (Backspace takes the
/// last character back; Return or Tab ends the edit), its caret blinks and its placeholder hides.
/// Its screen focuses it on a tap and ends the edit on a tap elsewhere.
/// </summary>
public sealed class PoljeZaUnos : Behaviour
{
    public const int NajviseZnakova = 80;

    public TextRenderer? prikaz;
    public TextRenderer? placeholder;
    /// <summary>Called when an edit ends (Return, Tab or focus moving away).</summary>
    public Action? NaKrajuUnosa;

    public string text = "";
    public bool interactable = true;
    public bool isFocused;

    public void Aktiviraj()
    {
        if (!interactable || isFocused) return;
        isFocused = true;
        Osvezi();
    }

    public void ZavrsiUnos()
    {
        if (!isFocused) return;
        isFocused = false;
        Osvezi();
        NaKrajuUnosa?.Invoke();
    }

    public void Postavi(string novi)
    {
        text = novi;
        Osvezi();
    }

    protected override void Update()
    {
        if (!isFocused) { Osvezi(); return; }
        if (!interactable) { ZavrsiUnos(); return; }
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Tab)) { ZavrsiUnos(); return; }
        if (Input.GetKeyDown(KeyCode.Backspace) && text.Length > 0)
            text = text[..^(char.IsLowSurrogate(text[^1]) && text.Length > 1 ? 2 : 1)];
        foreach (char c in Input.InputString)
            if (!char.IsControl(c) && text.Length < NajviseZnakova) text += c;
        Osvezi();
    }

    private void Osvezi()
    {
        bool treptaj = isFocused && (int)(Time.UnscaledTime * 2) % 2 == 0;
        if (prikaz is not null) prikaz.Text = text + (treptaj ? "|" : "");
        if (placeholder is not null) placeholder.Enabled = text.Length == 0 && !isFocused && placeholderVidljiv;
    }

    /// <summary>The screen hides the placeholder while an error marker stands in its place.</summary>
    public bool placeholderVidljiv = true;
}
