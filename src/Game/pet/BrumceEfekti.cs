/*
 * Builds the pet's particle and splash objects under a model transform, and paints the kiss
 * straight onto a canvas. The particle builders go through Cestice, which makes, places and
 * switches off the object; they then set their own emission values and return the object. Nothing
 * here turns an effect on, so the caller must keep the returned object and activate it. PrskaEkran
 * uses no particle system: it attaches a drawing callback to a shape renderer.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>The pet's effect objects (each built switched off) and the kiss on the screen.</summary>
public static class BrumceEfekti
{
    private static readonly Color Linija = Color.Rgb(74, 44, 82);

    /// <summary>
    /// Returns the system with its object already inactive, so the builders fill in the settings
    /// while the effect is off. The position is local to the parent, and the uniform scale
    /// Brumce.Razmera means speeds and sizes set later are in that scaled space.
    /// </summary>
    private static ParticleSystem Cestice(string ime, Transform roditelj, Vector3 gde)
    {
        var go = new GameObject(ime, roditelj);
        go.Transform.LocalPosition = gde;
        go.Transform.LocalScale = new Vector3(Brumce.Razmera);
        var ps = go.AddComponent<ParticleSystem>();
        ps.SortingOrder = 5;
        go.SetActive(false);
        return ps;
    }

    /// <summary>Soap bubbles rising from the wand, wobbling.</summary>
    public static GameObject Baloncici(Transform model)
    {
        var ps = Cestice("BalonciciEfekat", model, new Vector3(0.035f, 0.06f, -0.005f));
        ps.Shape = ParticleShape.Bubble; ps.EmissionRate = 6; ps.LifetimeMin = 1.5f; ps.LifetimeMax = 2.5f;
        ps.SpeedMin = 0.15f; ps.SpeedMax = 0.35f; ps.SizeMin = 0.06f; ps.SizeMax = 0.14f; ps.EndSizeFactor = 1.2f;
        ps.Direction = new Vector2(0.5f, 1); ps.SpreadAngle = 70; ps.StartColor = Color.Rgb(200, 240, 255, 230); ps.EndColor = Color.Rgb(255, 200, 255, 0);
        return ps.GameObject;
    }

    /// <summary>Shower water falling over the pet.</summary>
    public static GameObject Tus(Transform model)
    {
        var ps = Cestice("PustaVoduKadSeKupa", model, new Vector3(0, 0.14f, -0.004f));
        // The drop shape comes from Kapljica, which gets the size and current colour for each
        // particle.
        ps.DrawParticle = Kapljica; ps.EmissionRate = 40; ps.LifetimeMin = 0.6f; ps.LifetimeMax = 0.9f; ps.ShapeRadius = 0.35f;
        ps.SpeedMin = 1.2f; ps.SpeedMax = 1.6f; ps.Direction = new Vector2(0, -1); ps.SpreadAngle = 8; ps.SizeMin = 0.04f; ps.SizeMax = 0.06f;
        ps.MaxSpin = 0; ps.EndSizeFactor = 1; ps.StartColor = Color.Rgb(130, 200, 255, 230); ps.EndColor = Color.Rgb(130, 200, 255, 60);
        return ps.GameObject;
    }

    /// <summary>Drops the clean pet shakes off.</summary>
    public static GameObject Kapljice(Transform model)
    {
        var ps = Cestice("KadJeCistTreseSeKapljice", model, new Vector3(0, 0.02f, -0.004f));
        ps.DrawParticle = Kapljica; ps.EmissionRate = 30; ps.LifetimeMin = 0.5f; ps.LifetimeMax = 0.8f; ps.ShapeRadius = 0.2f;
        // Gravity pulls against the upward launch: at speed 1.3 a drop rises for 1.3 / 2.5 = 0.52
        // and then falls, within a lifetime of at most 0.8.
        ps.SpeedMin = 0.8f; ps.SpeedMax = 1.3f; ps.Direction = new Vector2(0, 1); ps.SpreadAngle = 200; ps.Gravity = new Vector2(0, -2.5f);
        ps.SizeMin = 0.03f; ps.SizeMax = 0.05f; ps.StartColor = Color.Rgb(150, 215, 255, 240); ps.EndColor = Color.Rgb(150, 215, 255, 0);
        return ps.GameObject;
    }

    /// <summary>
    /// Draws one drop around the origin, taller than wide, with all measures scaled by the size v.
    /// </summary>
    private static void Kapljica(ICanvas c, float v, Color boja)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(v * 0.5f, v * 0.7f), boja);
        // The highlight takes its alpha from the drop's own, so both fade together as the particle
        // ages.
        c.FillEllipse(new Vector2(-v * 0.15f, v * 0.2f), new Vector2(v * 0.15f), Color.White.WithAlpha(boja.A * 0.8f));
    }

    /// <summary>Water splashed on the screen: big drops right in front of the camera.</summary>
    public static GameObject PrskaEkran(Transform model)
    {
        var go = new GameObject("PrskaEkranEfekat", model);
        go.Transform.LocalPosition = new Vector3(0, -0.005f, -0.2f);
        go.Transform.LocalScale = new Vector3(0.03f);
        var sr = go.AddComponent<ShapeRenderer>();
        // Far above the particles' order of 5, so the splash is drawn over them.
        sr.SortingOrder = 50;
        sr.Bounds = new RectF(-2, -3, 4, 6);
        sr.Shape = (c, _) =>
        {
            // The fixed seed gives the same sequence on each redraw, so the drops hold still; an
            // unseeded generator would make them jump. Adding, removing or reordering a NextDouble
            // call moves the later drops.
            var rnd = new Random(7);
            for (int i = 0; i < 14; i++)
            {
                var p = new Vector2((float)rnd.NextDouble() * 3.4f - 1.7f, (float)rnd.NextDouble() * 5f - 2.5f);
                float v = 0.12f + (float)rnd.NextDouble() * 0.3f;
                c.FillEllipse(p, new Vector2(v, v * 1.1f), Color.Rgb(170, 220, 255, 90));
                c.StrokeEllipse(p, new Vector2(v, v * 1.1f), v * 0.12f, Color.Rgb(255, 255, 255, 150));
                c.FillEllipse(p + new Vector2(-v * 0.35f, v * 0.4f), new Vector2(v * 0.22f, v * 0.15f), Color.White.WithAlpha(0.8f));
            }
        };
        go.SetActive(false);
        return go;
    }

    /// <summary>The kiss: puckered lips in a heart.</summary>
    public static void Poljubac(ICanvas c)
    {
        BrumceCrtez.Srce(c, Vector2.Zero, 1f, Color.Rgb(255, 120, 160, 230));
        var usne = Color.Rgb(230, 40, 90);
        // The dark ellipse goes down before the lips, which leave about 0.03 of it showing at each
        // side as an outline.
        c.FillEllipse(new Vector2(0, 0.08f), new Vector2(0.42f, 0.2f), Linija);
        c.FillEllipse(new Vector2(-0.17f, 0.12f), new Vector2(0.22f, 0.14f), usne);
        c.FillEllipse(new Vector2(0.17f, 0.12f), new Vector2(0.22f, 0.14f), usne);
        c.FillEllipse(new Vector2(0, -0.02f), new Vector2(0.32f, 0.14f), usne);
        c.FillEllipse(new Vector2(-0.12f, 0.16f), new Vector2(0.08f, 0.04f), Color.White.WithAlpha(0.7f));
    }
}
