using ZembraNufo.Engine;
using ZembraNufo.Game.frame.sound;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.frame.flow;

/// <summary>The HUD taps every main room answers the same way (level, screenshot, photo mode, the
/// coin shop from either badge, settings): true when the name was one of them.</summary>
public static class ZajednickiKlikovi
{
    public static bool Obradi(string ime, ZvuciSve? zvuk)
    {
        switch (ime)
        {
            case "LevelDugme": Poruka(zvuk, nameof(K.UpaliLevelInfo)); return true;
            case "ScreenshotDugme":
                zvuk?.PustiZvuk(2);
                Slikaj();
                return true;
            case "SlikajSeDugme":
                zvuk?.PustiZvuk(0);
                if (Komunikacija.CheckCameraPermision()) K.Posalji(nameof(K.UpaliSlikanjeKameromSobu));
                else Komunikacija.instance?.PozoviPermisijuCamera();
                return true;
            case "CoinsHolderDugme": Prodavnica(zvuk, "OtvaraShopDugmeGoreLevo"); return true;
            case "CoinsHolderDugmeDole": Prodavnica(zvuk, "OtvaraShopDugmeGoreDesno"); return true;
            case "ShopDugme": Poruka(zvuk, nameof(K.UpaliShopZaCoins)); return true;
            case "SettingsDugme": Poruka(zvuk, nameof(K.UpaliSettings)); return true;
            default: return false;
        }
    }

    /// <summary>A picture of the screen, taken by the screenshot controller.</summary>
    public static void Slikaj() => GameObject.Find("ScreenshotKontroler")?.SendMessage("Slikaj");

    public static void Poruka(ZvuciSve? zvuk, string poruka)
    {
        zvuk?.PustiZvuk(0);
        K.Posalji(poruka);
    }

    private static void Prodavnica(ZvuciSve? zvuk, string dogadjaj)
    {
        zvuk?.PustiZvuk(0);
        K.Analitika(dogadjaj);
        K.Posalji(nameof(K.UpaliShopZaCoins));
    }
}
