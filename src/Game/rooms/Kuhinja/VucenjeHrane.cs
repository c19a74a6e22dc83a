using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>
/// A food dragged to the pet's mouth, as every kitchen drags it: the food follows the finger at
/// HUD depth 10, its distance to the mouth is measured, the waving sound starts when the food
/// moves faster than a limit (and may start again only once it has slowed below it), and the
/// pet's head follows the food.
/// </summary>
public static class VucenjeHrane
{
    public const float Dubina = 10f;

    /// <summary>Moves the food to the finger; returns where it is now and its distance to the mouth.</summary>
    public static Vector3 Pomeri(Camera hud, Vector3 ekran, Transform hrana, Vector3 usta, out float razdaljina)
    {
        var tacka = hud.ScreenToWorldPoint(new Vector3(ekran.X, ekran.Y, Dubina));
        hrana.Position = tacka;
        razdaljina = Vector2.Distance(new Vector2(tacka.X, tacka.Y), new Vector2(usta.X, usta.Y));
        return tacka;
    }

    /// <summary>The food's speed since the last frame, and the waving sound when it crosses the limit.</summary>
    public static void Mahanje(Vector3 tacka, Vector3 prosla, float granica, ref float brzina, ref bool prekoGranice, AudioSource? zvuk)
    {
        float dt = Time.DeltaTime;
        if (dt <= 0) return;
        brzina = Vector3.Distance(tacka, prosla) * 0.05f / dt;
        if (!prekoGranice && brzina > granica)
        {
            prekoGranice = true;
            if (zvuk is { IsPlaying: false } && ZvuciSve.ZvukUkljucen) zvuk.Play();
        }
        else if (prekoGranice && brzina < granica) prekoGranice = false;
    }

    /// <summary>The pet's head turns after the food.</summary>
    public static void Glava(Animator? anim, Vector3 tacka, Vector3 usta)
    {
        anim?.SetFloat("PozicijaGlaveVodoravno", (tacka.X - usta.X) / -1.5f);
        anim?.SetFloat("PozicijaGlaveUspravno", (tacka.Y - usta.Y) / 1.5f);
    }
}
