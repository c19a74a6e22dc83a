using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.input;

/// <summary>
/// A scrolling panel (settings, mini-games menu): dragging moves the content up and down between
/// two bounds; a tap counts only when it is quick, so a drag that ends on a button launches nothing.
/// </summary>
public abstract class PanelSaSkrolom : EkranSaKlikom
{
    /// <summary>The scrolled content.</summary>
    public Transform? sliderHolder;
    public Vector3 pocetnaSlider;
    public Vector3 pocetnaMis;
    public float vremeKlika;
    /// <summary>Lower and upper bound of the content's local y.</summary>
    public float granicaDole, granicaGore;

    private bool pritisnutoOvde;

    /// <summary>A release later than this many seconds after the press is no tap.</summary>
    protected abstract float NajduziKlik { get; }

    /// <summary>Whether dragging is off for now (a list short enough to need no scrolling).</summary>
    protected virtual bool ZaustavljenSlide => false;

    /// <summary>Whether a tap needs a button under the press (the empty name never dispatches).</summary>
    protected virtual bool KlikTraziDugme => false;

    protected override void Pritisak(Vector3 p)
    {
        base.Pritisak(p);
        if (sliderHolder is not null) pocetnaSlider = sliderHolder.LocalPosition;
        if (HudCamera is not null) pocetnaMis = HudCamera.ScreenToWorldPoint(p);
        vremeKlika = Time.TimeSinceStart;
        pritisnutoOvde = true;
    }

    protected override void Pustanje(Vector3 p)
    {
        pritisnutoOvde = false;
        base.Pustanje(p);
    }

    /// <summary>The finger held down: the content follows it in y, within the bounds.</summary>
    protected override void Drzanje(Vector3 p)
    {
        // Only a drag that began on this panel moves it.
        if (!pritisnutoOvde || ZaustavljenSlide || sliderHolder is null || HudCamera is null) return;
        var mis = HudCamera.ScreenToWorldPoint(p);
        var lp = sliderHolder.LocalPosition;
        lp.Y = Math.Clamp(pocetnaSlider.Y + (mis.Y - pocetnaMis.Y), granicaDole, Math.Max(granicaDole, granicaGore));
        sliderHolder.LocalPosition = lp;
    }

    protected override bool JeKlik()
        => Time.TimeSinceStart - vremeKlika < NajduziKlik && (!KlikTraziDugme || rez2dKamera.Length > 0);
}
