using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.input;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.economy.coins;

/// <summary>
/// The coin wallet and the coin badges as scene objects. The house builds the wallet once
/// (<see cref="NapraviNovcanik"/>) after its badges (<see cref="Build"/>), so the wallet knows
/// every coin text it counts in.
/// </summary>
public static class NovciHud
{
    /// <summary>The three badge designs: 1 the room HUD's, 2 the wider one, 3 the one sized only when shown.</summary>
    public const int Sobni = 1, Siroki = 2, Staticni = 3;

    /// <summary>The object "CoinsKontroler": <paramref name="sobni"/> is the room HUD's coin text,
    /// <paramref name="shop"/> the coin shop screen's, <paramref name="ostali"/> every other coin text.</summary>
    public static CoinsKontroler NapraviNovcanik(TextRenderer? sobni, TextRenderer? shop, params TextRenderer?[] ostali)
    {
        var w = new GameObject(CoinsKontroler.ImeObjekta).AddComponent<CoinsKontroler>();
        w.brojCoinaSobeText = sobni;
        w.brojCoinaShopEkranText = shop;
        w.brojCoinaTextovi = ostali.Where(t => t is not null && !ReferenceEquals(t, sobni)).ToArray();
        return w;
    }

    /// <summary>The object "AchCounter" of the mini-game start counters ("brojacAchivement").</summary>
    public static AchCounter NapraviBrojacStartova() => new GameObject(AchCounter.ImeObjekta).AddComponent<AchCounter>();

    /// <summary>
    /// A coin badge at <paramref name="mesto"/> under <paramref name="hudRoditelj"/>: a coin, a pill
    /// of four lengths with a plus at its end, and the number (its <c>brojCoinaTxt</c>). It is a
    /// button named <paramref name="ime"/> (the rooms open the coin shop on it).
    /// </summary>
    public static CoinsBedz Build(Transform hudRoditelj, Vector3 mesto, int dizajn = Sobni, string sloj = SlojHud, int red = 10,
        string ime = "CoinsHolderDugme")
    {
        var go = Hud(ime, hudRoditelj, mesto);
        CoinsBedz bedz = dizajn switch
        {
            Siroki => go.AddComponent<CoinsHolderDugme2>(),
            Staticni => go.AddComponent<CoinsHolderDugme3>(),
            _ => go.AddComponent<CoinsHolderDugme>(),
        };
        var anim = go.AddComponent<Animator>();
        // The number's x comes in the badge's own units; this scale makes them HUD units.
        float mera = dizajn == Sobni ? 4f : 1.6f;
        float[] desno = new float[4];
        var pomaci = bedz.Pomaci;
        float[] polaSirine = { 0.32f, 0.46f, 0.62f, 1.0f };
        for (int g = 0; g < 4; g++) desno[g] = pomaci[g + 1] * mera + polaSirine[g] + 0.3f;
        go.AddComponent<BoxCollider>().Size = new Vector3(desno[3] + 1.3f, 1.1f, 0.2f);
        go.GetComponent<BoxCollider>()!.Center = new Vector3((desno[3] - 1.3f) / 2 + 0.3f, 0, 0);

        var grafike = new GameObject[4];
        for (int g = 0; g < 4; g++)
        {
            float kraj = desno[g];
            var pill = Hud("grafika" + (g + 1), go.Transform, new Vector3(0, 0, 0.01f));
            MirniCrtez(pill, sloj, red, new RectF(-1.4f, -0.8f, kraj + 2.2f, 1.6f), Pritisak(anim), (c, tint) =>
            {
                float pad = anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? -0.06f : 0;
                Kit.Panel(c, new RectF(-0.9f, -0.42f + pad, kraj + 0.9f, 0.84f), 0.42f, Palette.Cream * tint);
                c.FillRoundedRect(new RectF(-0.6f, 0.12f + pad, kraj + 0.3f, 0.16f), 0.08f, Palette.Highlight.WithAlpha(0.5f) * tint);
                Kit.RoundButton(c, new Vector2(kraj + 0.05f, pad), 0.3f, Palette.Leaf * tint, ic =>
                {
                    ic.FillRoundedRect(new RectF(-0.6f, -0.16f, 1.2f, 0.32f), 0.1f, Color.White);
                    ic.FillRoundedRect(new RectF(-0.16f, -0.6f, 0.32f, 1.2f), 0.1f, Color.White);
                });
            });
            pill.SetActive(false);
            grafike[g] = pill;
        }
        var novcic = Hud("NovcicIkona", go.Transform, new Vector3(-0.85f, 0, -0.01f));
        MirniCrtez(novcic, sloj, red + 1, new RectF(-0.7f, -0.7f, 1.4f, 1.4f), Pritisak(anim), (c, tint) =>
        {
            float pad = anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? -0.06f : 0;
            Kit.Coin(c, new Vector2(0, pad), 0.56f);
        });

        var sadrzaj = Hud("BrojKoinaMesto", go.Transform, new Vector3(0, 0, -0.02f));
        sadrzaj.Transform.LocalScale = new Vector3(mera, mera, 1);
        var broj = Tekst(sadrzaj.Transform, "BrojKoinaTekst", Vector3.Zero, -1, 0.5f / mera, Palette.Outline, sloj, red + 2, 0, "0");

        (bedz.grafika1, bedz.grafika2, bedz.grafika3, bedz.grafika4) = (grafike[0], grafike[1], grafike[2], grafike[3]);
        bedz.brojCoinaTxt = broj;
        return bedz;
    }
}
