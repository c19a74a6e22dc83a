using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The one rule of every switcher: of an array of screens, exactly entry <c>i</c> is on. Entries
/// that go off are switched off first (in index order), then the new entry comes on, so a screen's
/// hidden step never runs after the shown step of the screen that replaces it.
/// </summary>
internal static class Prekidac
{
    public static void Ukljuci(GameObject?[] niz, int i)
    {
        for (int k = 0; k < niz.Length; k++)
            if (k != i) niz[k]?.SetActive(false);
        if (i >= 0 && i < niz.Length) niz[i]?.SetActive(true);
    }

    public static int Upaljen(GameObject?[] niz)
    {
        for (int k = 0; k < niz.Length; k++)
            if (niz[k] is { ActiveSelf: true }) return k;
        return -1;
    }
}

/// <summary>The rooms' 3D views: entry i of <see cref="sobe3D"/> is room i.</summary>
public class KontrolaEkrana3D : Behaviour
{
    public GameObject?[] sobe3D = Array.Empty<GameObject?>();
    /// <summary>The parent of all 3D views.</summary>
    public GameObject? sve3D;
    /// <summary>The pet's model.</summary>
    public GameObject? TriDModel;
    /// <summary>The screen-splash effects of the 3D view.</summary>
    public GameObject? Prskanjeekrana1, Prskanjeekrana2, Prskanjeekrana3;

    public void UkljuciSobu(int soba) => Prekidac.Ukljuci(sobe3D, soba);

    public void UgasiSveSobe() => Prekidac.Ukljuci(sobe3D, -1);

    /// <summary>Room <paramref name="soba"/>'s view on; the decor shops (4-7) show no pet and no splashes.</summary>
    public void PromeniSobu(int soba)
    {
        UkljuciSobu(soba);
        sve3D?.SetActive(true);
        if (soba is >= 4 and <= 7)
        {
            TriDModel?.SetActive(false);
            Prskanjeekrana1?.SetActive(false);
            Prskanjeekrana2?.SetActive(false);
            Prskanjeekrana3?.SetActive(false);
        }
        else TriDModel?.SetActive(true);
    }

    public void UgasiSve()
    {
        UgasiSveSobe();
        sve3D?.SetActive(false);
    }

    public int Upaljena => Prekidac.Upaljen(sobe3D);
}

/// <summary>The rooms' HUD sets: entry i of <see cref="sobe2D"/> is room i.</summary>
public class KontrolaEkranaHUD : Behaviour
{
    public GameObject?[] sobe2D = Array.Empty<GameObject?>();

    public void UkljuciSobu(int soba) => Prekidac.Ukljuci(sobe2D, soba);
    public void PromeniSobu(int soba) => UkljuciSobu(soba);
    public void UgasiSveSobe() => Prekidac.Ukljuci(sobe2D, -1);
    public void UgasiSve() => UgasiSveSobe();

    public int Upaljena => Prekidac.Upaljen(sobe2D);
}

/// <summary>The full-screen panels by index.</summary>
public class KontrolaFullScreenEkrana : Behaviour
{
    public GameObject?[] ekraniFullScreen = Array.Empty<GameObject?>();

    public void UkljuciEkran(int ekran) => Prekidac.Ukljuci(ekraniFullScreen, ekran);
    public void UgasiSveEkrane() => Prekidac.Ukljuci(ekraniFullScreen, -1);

    public int Upaljen => Prekidac.Upaljen(ekraniFullScreen);
}
