using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.needs;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.frame.flow;

/// <summary>The HUD parts every main room (living room, kitchen, bathroom, bedroom) has of its own:
/// the marker under its room button, and the wardrobe, decor and photo buttons.</summary>
public static class GlavneSobe
{
    private static readonly (string Ime, string Poruka)[] DugmadSoba =
    {
        ("DnevnaSobaDugme", nameof(K.UpaliSobuDnevnu)),
        ("KuhinjaSobaDugme", nameof(K.UpaliSobuKuhinju)),
        ("KupatiloSobaDugme", nameof(K.UpaliSobuKupatilo)),
        ("SpavacaSobaDugme", nameof(K.UpaliSobuSpavacu)),
    };

    private static readonly string[] DecorPoruke =
    {
        nameof(K.UpaliDecorSobuDnevnu), nameof(K.UpaliDecorSobuKuhinju), nameof(K.UpaliDecorSobuKupatilo), nameof(K.UpaliDecorSobuSpavacu),
    };

    /// <summary>The main room <paramref name="soba"/>'s own HUD buttons on <paramref name="hud"/>. With
    /// <paramref name="dugmad"/> (a frame room's button table) every button of the room's screen gets
    /// its action there; a room with its own controller passes null and answers the taps itself.</summary>
    public static void Dugmad(Transform hud, int soba, IDictionary<string, Action>? dugmad)
    {
        dugmad ??= new Dictionary<string, Action>();
        for (int b = 0; b < DugmadSoba.Length; b++)
        {
            var (ime, poruka) = DugmadSoba[b];
            if (b == soba) Oznaka(hud, ime, -3.3f + b * 2.2f);
            dugmad[ime] = GradnjaKuce.Poruka(poruka); // the button itself is the need meters' (common to the main rooms)
        }
        Okruglo(hud, "DressUpDugme", new Vector3(3.6f, 1.2f, 0), 0.58f, Palette.Pink, IkonaMajica, SlojHud, 10, 164);
        dugmad["DressUpDugme"] = GradnjaKuce.Poruka(nameof(K.UpaliDressUpSobu));
        Okruglo(hud, "DecorDugme", new Vector3(3.6f, -0.7f, 0), 0.5f, Palette.Leaf, IkonaCetka, SlojHud, 10);
        dugmad["DecorDugme"] = GradnjaKuce.Poruka(DecorPoruke[soba]);
        Okruglo(hud, "SlikajSeDugme", new Vector3(3.6f, 3.2f, 0), 0.5f, Palette.Sky, IkonaKamera, SlojHud, 10, 159);
        dugmad["SlikajSeDugme"] = GradnjaKuce.Poruka(nameof(K.UpaliSlikanjeKameromSobu));
        dugmad["ShopDugme"] = GradnjaKuce.Poruka(nameof(K.UpaliShopZaCoins));
        dugmad["SettingsDugme"] = GradnjaKuce.Poruka(nameof(K.UpaliSettings));
        dugmad["CoinsHolderDugme"] = GradnjaKuce.Poruka(nameof(K.UpaliShopZaCoins));
        dugmad["LevelDugme"] = GradnjaKuce.Poruka(nameof(K.UpaliLevelInfo));
    }

    /// <summary>A frame for a main room whose own controller comes later: the room's buttons, the
    /// back key that stores and quits, and the pet standing where the room puts it.</summary>
    public static OkvirSobe Okvir(GradnjaKuce kuca, GameObject hud, int soba, Vector3 mestoLjubimca)
    {
        var okvir = kuca.Okvir(hud);
        okvir.Nazad = null;
        okvir.PriPrikazu = () => kuca.Ljubimac.Model.Transform.Position = mestoLjubimca;
        Dugmad(hud.Transform, soba, okvir.Dugmad);
        return okvir;
    }

    /// <summary>The glowing marker under the button of the room that is shown.</summary>
    public static void Oznaka(Transform hud, string dugme, float x)
    {
        var oznaka = Hud("AktivnoDugmeZaSobu", hud, new Vector3(x, PotrebeHud.VisinaReda, 0.1f));
        Crtez(oznaka, SlojHud, 9, new RectF(-1, -1, 2, 2), (c, tint, t) =>
        {
            float r = 0.7f + 0.04f * MathF.Sin(t * 3);
            c.FillEllipse(Vector2.Zero, new Vector2(r + 0.05f), Palette.Outline.WithAlpha(0.6f) * tint);
            c.FillEllipse(Vector2.Zero, new Vector2(r), Palette.Sunny * tint);
            c.StrokeEllipse(Vector2.Zero, new Vector2(r - 0.07f), 0.05f, Color.White.WithAlpha(0.8f) * tint);
        }, realno: true);
        oznaka.AddComponent<PratiDugme>().ime = dugme;
    }

    /// <summary>The main room's message of room <paramref name="soba"/> (0-3; anything else is the living room).</summary>
    public static string Poruka(int soba) => soba switch
    {
        K.SobaKuhinja => nameof(K.UpaliSobuKuhinju),
        K.SobaKupatilo => nameof(K.UpaliSobuKupatilo),
        K.SobaSpavaca => nameof(K.UpaliSobuSpavacu),
        _ => nameof(K.UpaliSobuDnevnu),
    };
}

/// <summary>Keeps a HUD marker under the button of that name (the need buttons spread themselves
/// across the screen's width when the scene starts).</summary>
internal sealed class PratiDugme : Behaviour
{
    public string ime = "";
    private Transform? dugme;

    protected override void LateUpdate()
    {
        dugme ??= GameObject.Find(ime)?.Transform;
        if (dugme is null) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(dugme.Position.X, p.Y, p.Z);
    }
}
