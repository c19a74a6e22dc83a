using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.rooms.SlusanjeMuzike;

/// <summary>
/// The steady pay of the music and piano rooms: every 15 s while the room is shown a coin pops up
/// with the coin sound, and 0.7 s later a burst of stars, 5 coins and 5 fun.
/// </summary>
public static class NagradaSobe
{
    public const float Razmak = 15f, DoIsplate = 0.7f;
    public const int Koina = 5, Zabave = 5;

    /// <summary>One reward: the coin, then the pay.</summary>
    public static IEnumerator Isplata(GameObject? novcic, GameObject? zvezdice, ZvuciSve? zvuk, EnergyKontroler? energija)
    {
        novcic?.SetActive(true);
        zvuk?.PustiZvuk(3);
        yield return new WaitForSeconds(DoIsplate);
        // One burst object is shown again each time rather than a new copy each reward.
        if (zvezdice is not null)
        {
            zvezdice.SetActive(false);
            zvezdice.SetActive(true);
        }
        novcic?.SetActive(false);
        Dobitak.Isplati(Koina);
        energija?.DodajEnergijuDnevna(Zabave);
    }

    /// <summary>The coin shown before a reward: it jumps up and spins.</summary>
    public static GameObject Novcic(Transform h, Vector3 mesto)
    {
        var go = Hud("novcic", h, mesto);
        Crtez(go, SlojHud, 20, new RectF(-1.5f, -1.5f, 3f, 4f), (c, tint, t) =>
        {
            float y = 1.6f * MathF.Sin(MathF.Min(1, t / 0.7f) * MathF.PI * 0.5f);
            float okret = MathF.Abs(MathF.Cos(t * 9));
            c.PushTransform(Matrix3x2.CreateScale(0.35f + 0.65f * okret, 1) * Matrix3x2.CreateTranslation(0, y));
            Kit.Coin(c, Vector2.Zero, 0.75f);
            c.PopTransform();
        }, odPrikaza: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>The star burst of a paid reward: it fades and hides itself.</summary>
    public static GameObject Zvezdice(Transform h, Vector3 mesto)
    {
        var go = Hud("zvezdiceEfekat", h, mesto);
        Crtez(go, SlojHud, 21, new RectF(-3, -3, 6, 6), (c, tint, t) =>
        {
            float f = Mathf.Clamp01(t / 0.9f);
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.Tau / 10 + f;
                float r = 0.3f + f * 2.0f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), 0.22f * (1 - f * 0.5f), Palette.Sunny.WithAlpha(1 - f) * tint);
            }
            Kit.Caption(c, "+" + Koina, new Vector2(0, 0.6f + f), 0.8f, Palette.Sunny.WithAlpha(1 - f * f) * tint);
        }, odPrikaza: true);
        go.AddComponent<SakrijSePosle>();
        go.SetActive(false);
        return go;
    }
}

/// <summary>Hides its object a second after each showing.</summary>
public sealed class SakrijSePosle : Behaviour
{
    public float Sekundi = 1f;

    protected override void OnEnable() => Invoke(nameof(Sakrij), Sekundi);

    protected override void OnDisable() => CancelInvoke(nameof(Sakrij));

    public void Sakrij() => GameObject.SetActive(false);
}
