/*
 * Builds three dialog cards and fills the fields their components work with: texts to write, the
 * wallet and the room objects. Much of this comes from kuca, so its HudKoren, Novcanik and the
 * rooms that SobaHud looks up must be available before the method that uses them runs. Each method
 * returns the dialog's GameObject; ToTired also makes a burst of stars that lives outside its
 * card.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.dialogs.KartaDijaloga;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.dialogs;

/// <summary>Dialogs 2-4 of the shops and the pet's needs: too tired (with the sleep potion), not
/// enough coins, and an item locked until a level (bought early for its price plus 500).</summary>
public static class ProdavnicaDijalozi
{
    public static GameObject ToTired(GradnjaKuce kuca)
    {
        var (tired, kt) = Karta<ToTiredDijalog>(kuca, "2ToTiredDialog", Palette.Purple, 139, 140, 6.2f, IkonaMesecVelika, "xDugmeToTired");
        Dugme(kt, "PotionDugme", new Vector3(0, -2.3f, 0), new Vector2(4.4f, 1.2f), Palette.Purple, -1, SlojDijalog, 10, IkonaNapitak);
        // The button itself gets -1 as its text id; this count is laid over it, at order 12
        // against the button's 10, and reads "0" until brojPotionaText is written.
        tired.brojPotionaText = Tekst(kt, "BrojPotionaTekst", new Vector3(0.35f, -2.28f, -0.02f), -1, 0.62f, Color.White, SlojDijalog, 12, 0, "0");
        // Hung on HudKoren and not on the card, so hiding the card does not hide the burst with
        // it.
        var zvezdice = Hud("ZvezdiceNapitak", kuca.HudKoren, new Vector3(0, 0.5f, Z - 0.5f));
        // The same 1.6 ends the fade in the drawing below, where the stars reach zero alpha;
        // change both together.
        zvezdice.AddComponent<SamoGasenje>().posle = 1.6f;
        Crtez(zvezdice, SlojDijalog, 40, new RectF(-4, -4, 8, 8), (c, tint, tz) =>
        {
            for (int i = 0; i < 10; i++)
            {
                // Ten stars, 36 degrees apart, move outwards as they fade: at tz = 0 the radius is
                // 0.8 with full alpha, at tz = 0.8 it is 2.72 with half.
                float a = i * MathF.Tau / 10, rr = 0.8f + tz * 2.4f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr), 0.3f, Palette.Sunny.WithAlpha(Mathf.Clamp01(1 - tz / 1.6f)));
            }
        }, realno: true, odPrikaza: true);
        zvezdice.SetActive(false);
        tired.zvezdice = zvezdice;
        return tired.GameObject;
    }

    public static GameObject NotEnoughCoins(GradnjaKuce kuca)
    {
        var (ne, kn) = Karta<NotEnoughCoinsDijalog>(kuca, "3NotEnoughCoinsDijalog", Palette.Orange, 82, -1, 5.6f, IkonaNovcici, "xDugmeNotEnough");
        Dugme(kn, "GoDugme", new Vector3(0, -1.7f, 0), new Vector2(4.6f, 1.2f), Palette.Leaf, 83, SlojDijalog, 10, IkonaNovcic);
        return ne.GameObject;
    }

    public static GameObject LockedUntil(GradnjaKuce kuca)
    {
        var (lo, kl) = Karta<LockedUntilDijalog>(kuca, "4LockedUntilDijalog", Palette.Blue, -1, 138, 6.6f, IkonaKatanac);
        lo.kontrolaNovcica = kuca.Novcanik;
        var levelZvezda = Hud("LevelZvezda", kl, new Vector3(-1.4f, -0.95f, -0.01f));
        // Order 9 keeps the star under the level number, which is drawn at order 12 on the same x
        // of -1.4.
        Crtez(levelZvezda, SlojDijalog, 9, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), (c, tint) => Kit.Star(c, Vector2.Zero, 0.62f, Palette.Sunny * tint));
        lo.brojLevela = Tekst(kl, "BrojLevelaTekst", new Vector3(-1.4f, -0.98f, -0.02f), -1, 0.42f, Palette.Outline, SlojDijalog, 12);
        var cenaNovcic = Hud("CenaNovcic", kl, new Vector3(0.55f, -0.95f, -0.01f));
        Crtez(cenaNovcic, SlojDijalog, 9, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) => Kit.Coin(c, Vector2.Zero, 0.42f));
        // No starting text is given here or for brojLevela; the dialog holds both renderers so the
        // level and price can be written for the item at hand.
        lo.cena = Tekst(kl, "CenaTekst", new Vector3(1.7f, -0.95f, -0.02f), -1, 0.62f, Palette.Outline, SlojDijalog, 12);
        Dugme(kl, "BuyNowDugme", new Vector3(0, -2.45f, 0), new Vector2(4.2f, 1.15f), Palette.Leaf, 133, SlojDijalog, 10, IkonaNovcic);
        (lo.DnevnaSoba, lo.KuhinjaSoba, lo.KupatiloSoba, lo.SpavacaSoba, lo.DressUpSobaO) =
            (kuca.SobaHud(K.DecorDnevna), kuca.SobaHud(K.DecorKuhinja), kuca.SobaHud(K.DecorKupatilo), kuca.SobaHud(K.DecorSpavaca), kuca.SobaHud(K.DressUp));
        return lo.GameObject;
    }
}
