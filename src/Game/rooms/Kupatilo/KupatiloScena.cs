using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.pet;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>
/// The bathroom's props at their places in front of the camera: the sliding toilet door "Vrata",
/// the tub "Korito" the pet stands in, the toilet "SholjaColl", the soap "SapunCeo" on the tub's
/// rim, the holder of the foam, the four foam templates, the bubble template, the drops over the
/// screen, and the coin of the cleaning reward. Each is drawn in HUD units at its own depth.
/// </summary>
public static class KupatiloScena
{
    /// <summary>The depths of the door, the tub, the soap and the foam holder (the pet's).</summary>
    public const float DubinaVrata = 0.353f, DubinaKorita = 0.3f, DubinaSapuna = 0.2f, DubinaPene = 0.305f;
    /// <summary>The door's x (world) when resting, and its y (HUD units at its depth).</summary>
    public const float VrataOdmor = -0.06249f, VrataVisina = -1.1f;
    /// <summary>The soap holder's place (HUD units at the soap's depth): the soap's body window starts 0.008 to its right.</summary>
    public static readonly Vector2 MestoDrzacaSapuna = new(-1.65f, -1.9f);
    /// <summary>The soap's resting place on the tub's rim, relative to its holder (world units).</summary>
    public static readonly Vector3 OdmorSapuna = new(-0.0238f, -0.0217f, 0);

    public sealed class Rekviziti
    {
        public Transform Vrata = null!, Sapun = null!, DrzacPene = null!;
        public GameObject Korito = null!, Kapljice = null!, Novcic = null!;
        public Prefab[] Pena = new Prefab[4];
        public Prefab Mehurici = null!;
    }

    public static Vector3 Svet(Vector2 h, float z) => KucaSobe.Svet(h, z);

    private static GameObject UProstoru(Transform roditelj, string ime, Vector3 svet) => KucaSobe.UProstoru(roditelj, ime, svet);

    public static Rekviziti Napravi(Transform soba3D)
    {
        var r = new Rekviziti();

        var sholja = new GameObject("SholjaColl", soba3D);
        sholja.Transform.LocalPosition = new Vector3(KupatiloIzgled.Sholja.X + 0.2f, KupatiloIzgled.Sholja.Y + 0.4f, -0.01f);
        sholja.AddComponent<BoxCollider>().Size = new Vector3(2.0f, 2.4f, 0);

        var vrata = UProstoru(soba3D, "Vrata", new Vector3(VrataOdmor, VrataVisina * KucaSobe.Mera * DubinaVrata, DubinaVrata));
        vrata.AddComponent<BoxCollider>().Size = new Vector3(KupatiloIzgled.Vrata.Width, KupatiloIzgled.Vrata.Height, 0);
        MirniCrtez(vrata, SlojLjubimac, 0, Kit.Grow(KupatiloIzgled.Vrata, 0.3f), static () => KupatiloFinisi.VrataMat.Verzija, (c, tint) => KupatiloIzgled.CrtajVrata(c, tint));
        r.Vrata = vrata.Transform;

        r.Korito = UProstoru(soba3D, "Korito", Svet(new Vector2(0, -3.85f), DubinaKorita));
        r.Korito.AddComponent<BoxCollider>().Size = new Vector3(7.6f, 1.8f, 0);
        Crtez(r.Korito, SlojLjubimac, 10, new RectF(-4.4f, -1.6f, 8.8f, 3f), (c, tint, t) => KupatiloIzgled.CrtajKorito(c, tint, t), realno: true);

        var drzac = UProstoru(soba3D, "SapunDrzac", Svet(MestoDrzacaSapuna, DubinaSapuna));
        drzac.Transform.LocalScale = Vector3.One / soba3D.LossyScale.X; // one world unit: the soap's body window is in world units
        var sapun = new GameObject("SapunCeo", drzac.Transform);
        sapun.Transform.LocalPosition = OdmorSapuna;
        sapun.Transform.LocalScale = Vector3.One * (KucaSobe.Mera * DubinaSapuna);
        sapun.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 1f, 0);
        MirniCrtez(sapun, SlojLjubimac, 20, new RectF(-1.2f, -1f, 2.4f, 2f), static () => 0, (c, tint) => KupatiloIzgled.CrtajSapun(c, tint));
        r.Sapun = sapun.Transform;

        r.DrzacPene = UProstoru(soba3D, "DrzacPene", Svet(Vector2.Zero, DubinaPene)).Transform;
        for (int i = 0; i < r.Pena.Length; i++)
        {
            int vrsta = i;
            r.Pena[i] = new Prefab("Pena" + i, roditelj =>
            {
                var pena = new GameObject("Pena" + vrsta, roditelj);
                pena.AddComponent<proveraKolizijePenaNovo>();
                var oblik = new GameObject("PenaOblik", pena.Transform);
                oblik.Transform.LocalScale = new Vector3(0.06f);
                Crtez(oblik, SlojLjubimac, 3, new RectF(-2.2f, -2.2f, 4.4f, 4.4f), (c, tint, t) => KupatiloIzgled.CrtajPenu(c, tint, t, vrsta));
                return pena;
            });
        }
        r.Mehurici = new Prefab("MehuriciSapuna", roditelj =>
        {
            var mehurici = new GameObject("MehuriciSapuna", roditelj);
            var ps = mehurici.AddComponent<ParticleSystem>();
            ps.SortingLayerName = SlojLjubimac; ps.SortingOrder = 25;
            ps.Shape = ParticleShape.Bubble; ps.Loop = false; ps.Duration = 0.35f; ps.EmissionRate = 24;
            ps.LifetimeMin = 0.9f; ps.LifetimeMax = 1.6f; ps.SpeedMin = 0.8f; ps.SpeedMax = 1.8f; ps.SizeMin = 0.15f; ps.SizeMax = 0.4f;
            ps.EndSizeFactor = 1.3f; ps.Direction = new Vector2(0, 1); ps.SpreadAngle = 80;
            ps.StartColor = Color.Rgb(215, 245, 255, 235); ps.EndColor = Color.Rgb(255, 210, 255, 0);
            return mehurici;
        });

        r.Kapljice = UProstoru(soba3D, "KapljiceNaEkranu", Svet(Vector2.Zero, 0.12f));
        Crtez(r.Kapljice, SlojLjubimac, 60, new RectF(-4.6f, -8.2f, 9.2f, 16.4f), (c, tint, t) => KupatiloIzgled.CrtajKapljice(c, tint, t), odPrikaza: true);
        r.Kapljice.SetActive(false);

        r.Novcic = UProstoru(soba3D, "novcic", Svet(new Vector2(0, 4.6f), 0.2f));
        Crtez(r.Novcic, SlojLjubimac, 70, new RectF(-1.5f, -1.5f, 3f, 3f), (c, tint, t) => KupatiloIzgled.CrtajNovcic(c, tint, t), odPrikaza: true);
        r.Novcic.SetActive(false);
        return r;
    }

    /// <summary>The stars of a paid coin: a burst that rises from the coin and is gone in 1.2 s.</summary>
    public static GameObject ZvezdiceNovcic(Transform roditelj, Vector3 gde)
    {
        var go = UProstoru(roditelj, "ZvezdiceNovcic", gde);
        Crtez(go, SlojLjubimac, 71, new RectF(-3, -3, 6, 6), (c, tint, t) =>
        {
            float f = Mathf.Clamp01(t / 1.2f);
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.Tau / 12 + f * 0.8f;
                float rr = 0.5f + f * 2.2f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr + f * 0.6f), 0.22f * (1 - f * 0.6f),
                    (i % 2 == 0 ? Palette.Sunny : Color.White).WithAlpha(1 - f) * tint);
            }
        }, odPrikaza: true);
        EngineObject.Destroy(go, 1.2f);
        return go;
    }
}
