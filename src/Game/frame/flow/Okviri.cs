using ZembraNufo.Game.economy;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The HUD of a room whose own controller is not in the game yet: its buttons lead to the other
/// rooms and screens, and its back key does what the room's would (the main rooms store and quit
/// when no dialog is open; the side rooms go back). The room's own controller replaces it.
/// </summary>
public class OkvirSobe : SobaSaKlikom
{
    public ZvuciSve? kojiZvuk;
    /// <summary>What each button does.</summary>
    public readonly Dictionary<string, Action> Dugmad = new(StringComparer.Ordinal);
    /// <summary>The back key; null for the main rooms, whose back key stores and quits.</summary>
    public Action? Nazad;
    /// <summary>Runs when the room is shown.</summary>
    public Action? PriPrikazu, PriSkrivanju;

    protected override void OnEnable()
    {
        base.OnEnable();
        PriPrikazu?.Invoke();
    }

    protected override void OnDisable() => PriSkrivanju?.Invoke();

    public override void KlikNa2DObjekat(string ime)
    {
        if (!Dugmad.TryGetValue(ime, out var akcija)) return;
        kojiZvuk?.PustiZvuk(0);
        akcija();
    }

    public override void KlikNa3DObjekat(string ime) { }

    /// <summary>A shop bought an item while this room was shown: a frame shows no items, so it has
    /// nothing to refresh (the room's own screen refreshes its shelves).</summary>
    public void PodesiPosleSkupljeKupovine() { }

    protected override bool MozeNazad() => Nazad is not null || !KontrolaDijaloga.upaljenDijalog;

    protected override void NazadAkcija()
    {
        if (Nazad is not null) { Nazad(); return; }
        var potrebe = GameObject.Find("EnergyKontroler");
        if (potrebe is not null) potrebe.SendMessage(nameof(EnergyKontroler.ZapamtiNaIzlazuIzIgre), 2);
        else Application.Quit();
    }
}

/// <summary>
/// A full-screen panel whose own screen is not in the game yet: a drawn frame with its title, the
/// buttons that lead on, and a back button and back key that go where the panel's own would.
/// </summary>
public class OkvirEkrana : EkranSaKlikom
{
    public ZvuciSve? kojiZvuk;
    public readonly Dictionary<string, Action> Dugmad = new(StringComparer.Ordinal);
    public Action? Nazad;

    public override void KlikNa2DObjekat(string ime)
    {
        kojiZvuk?.PustiZvuk(0);
        if (Dugmad.TryGetValue(ime, out var akcija)) akcija();
    }

    protected override void NazadAkcija() => Nazad?.Invoke();
}
