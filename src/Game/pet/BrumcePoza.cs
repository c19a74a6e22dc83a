using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>What the pet's hand holds or shows in a pose.</summary>
public enum RukaPredmet { Nista, Kamen, Papir, Makaze, Stapic, Pesnica, Mikrofon }

/// <summary>
/// The pet's pose at one moment: where the body, head, arms and feet are, and what the face does.
/// Angles in degrees; arms 0 hanging down, 90 straight out, 170 up; feet lift in model units.
/// </summary>
public struct Poza
{
    public float TeloX, TeloY, Nagib, SirX, SirY;
    public float GlavaX, GlavaY, GlavaNagib, Okret;
    public float RukaL, RukaD, NogaL, NogaD;
    public float Oci, Srecne, Vrtoglavica, Zmuri, GledajX, GledajY, Namig;
    public float Obrve, ObrveY;
    public float Usta, Osmeh, UstaO, Jezik, Cmok, Obrazi;
    public float Rumen, Suze, Znoj, Zzz, Srca, Zvezde, Note, Pena, Mlaz, Iskre, UvoMrda, Drhti, Ljut;
    public RukaPredmet PredmetL, PredmetD;

    public static readonly Poza Mirno = new() { SirX = 1, SirY = 1, Oci = 1, Osmeh = 0.6f };

    public static Poza Lerp(in Poza a, in Poza b, float t)
    {
        float L(float x, float y) => x + (y - x) * t;
        var p = new Poza
        {
            TeloX = L(a.TeloX, b.TeloX), TeloY = L(a.TeloY, b.TeloY), Nagib = L(a.Nagib, b.Nagib),
            SirX = L(a.SirX, b.SirX), SirY = L(a.SirY, b.SirY),
            GlavaX = L(a.GlavaX, b.GlavaX), GlavaY = L(a.GlavaY, b.GlavaY), GlavaNagib = L(a.GlavaNagib, b.GlavaNagib), Okret = L(a.Okret, b.Okret),
            RukaL = L(a.RukaL, b.RukaL), RukaD = L(a.RukaD, b.RukaD), NogaL = L(a.NogaL, b.NogaL), NogaD = L(a.NogaD, b.NogaD),
            Oci = L(a.Oci, b.Oci), Srecne = L(a.Srecne, b.Srecne), Vrtoglavica = L(a.Vrtoglavica, b.Vrtoglavica), Zmuri = L(a.Zmuri, b.Zmuri),
            GledajX = L(a.GledajX, b.GledajX), GledajY = L(a.GledajY, b.GledajY), Namig = L(a.Namig, b.Namig),
            Obrve = L(a.Obrve, b.Obrve), ObrveY = L(a.ObrveY, b.ObrveY),
            Usta = L(a.Usta, b.Usta), Osmeh = L(a.Osmeh, b.Osmeh), UstaO = L(a.UstaO, b.UstaO), Jezik = L(a.Jezik, b.Jezik), Cmok = L(a.Cmok, b.Cmok), Obrazi = L(a.Obrazi, b.Obrazi),
            Rumen = L(a.Rumen, b.Rumen), Suze = L(a.Suze, b.Suze), Znoj = L(a.Znoj, b.Znoj), Zzz = L(a.Zzz, b.Zzz), Srca = L(a.Srca, b.Srca),
            Zvezde = L(a.Zvezde, b.Zvezde), Note = L(a.Note, b.Note), Pena = L(a.Pena, b.Pena), Mlaz = L(a.Mlaz, b.Mlaz), Iskre = L(a.Iskre, b.Iskre),
            UvoMrda = L(a.UvoMrda, b.UvoMrda), Drhti = L(a.Drhti, b.Drhti), Ljut = L(a.Ljut, b.Ljut),
            PredmetL = t < 0.5f ? a.PredmetL : b.PredmetL, PredmetD = t < 0.5f ? a.PredmetD : b.PredmetD,
        };
        return p;
    }
}

/// <summary>The pose of every animation index over its time: one clearly different pose per row.</summary>
public static class BrumcePoze
{
    private static float S(float t, float hz) => MathF.Sin(t * hz * MathF.PI * 2);
    private static float C(float t, float hz) => MathF.Cos(t * hz * MathF.PI * 2);
    private static float Glatko(float x) { x = Math.Clamp(x, 0, 1); return x * x * (3 - 2 * x); }
    /// <summary>0 before a, rising to 1 by a + ramp, falling back to 0 from b - ramp to b.</summary>
    private static float Prozor(float f, float a, float b, float ramp = 0.1f)
        => Glatko((f - a) / ramp) * (1 - Glatko((f - (b - ramp)) / ramp));
    private static float Skok(float t, float hz) => MathF.Abs(S(t, hz * 0.5f));

    /// <param name="i">animation index</param><param name="t">seconds in the pose</param>
    /// <param name="f">fraction of the pose (of the current loop for a looping pose)</param>
    public static Poza Za(int i, float t, float f)
    {
        var p = Poza.Mirno;
        switch (i)
        {
            case 0: // standard idle: a gentle sway, looking about
                p.TeloX = S(t, 0.25f) * 0.015f; p.GlavaNagib = S(t, 0.25f) * 4; p.GledajX = S(t, 0.13f) * 0.6f;
                p.RukaL = 8 + S(t, 0.5f) * 3; p.RukaD = 8 - S(t, 0.5f) * 3;
                break;
            case 1: // slapped: the head knocked aside, a pained squint
            {
                float k = Glatko(f * 6) * (1 - Glatko((f - 0.6f) * 3));
                p.GlavaNagib = -28 * k; p.GlavaX = -0.08f * k; p.Nagib = -8 * k; p.Zmuri = k; p.Oci = 1 - k;
                p.UstaO = 0.6f * k; p.Osmeh = -0.6f; p.Suze = 0.6f * k; p.Rumen = k; p.RukaL = 40 * k; p.RukaD = 70 * k;
                p.Obrve = -0.7f; p.Ljut = 0.4f * k; p.Drhti = 0.4f * k;
                break;
            }
            case 2: // faints: tips over backwards, dizzy, and gets up again
            {
                float pad = Glatko(f / 0.2f) * (1 - Glatko((f - 0.8f) / 0.2f));
                p.Nagib = 82 * pad; p.TeloY = 0.04f * pad; p.TeloX = 0.42f * pad; p.Vrtoglavica = pad; p.Oci = 1;
                p.Zvezde = pad; p.Jezik = pad; p.Usta = 0.4f * pad; p.Osmeh = -0.2f;
                p.RukaL = 30 + 60 * pad; p.RukaD = 30 + 60 * pad; p.NogaL = 0.15f * pad; p.NogaD = 0.2f * pad;
                break;
            }
            case 3: // faints the second way: spins dizzy and slumps down
            {
                float pad = Glatko((f - 0.25f) / 0.15f) * (1 - Glatko((f - 0.82f) / 0.18f));
                float vrti = (1 - pad) * Prozor(f, 0, 0.45f, 0.1f);
                p.TeloX = S(t, 1.6f) * 0.06f * vrti; p.Nagib = S(t, 1.6f) * 18 * vrti; p.GlavaNagib = S(t, 1.6f) * 20 * vrti;
                p.SirY = 1 - 0.32f * pad; p.SirX = 1 + 0.22f * pad; p.TeloY = -0.12f * pad; p.GlavaNagib += 22 * pad; p.GlavaY = -0.08f * pad;
                p.Vrtoglavica = Math.Max(vrti, pad); p.Zvezde = Math.Max(vrti, pad); p.Jezik = pad; p.Usta = 0.3f;
                p.RukaL = 60 * vrti + 10; p.RukaD = 60 * vrti + 10; p.Osmeh = -0.1f;
                break;
            }
            case 4: // nose touched: cross-eyed look at the nose, then a sneeze
            {
                float gleda = Prozor(f, 0, 0.5f, 0.12f), kija = Prozor(f, 0.45f, 0.8f, 0.06f);
                float nazad = Glatko((f - 0.35f) / 0.12f) * (1 - Glatko((f - 0.5f) / 0.04f));
                p.GledajY = -0.8f * gleda; p.GledajX = 0; p.Oci = 1; p.Obrve = -0.4f * gleda;
                p.GlavaNagib = 0; p.GlavaY = 0.04f * nazad - 0.05f * kija; p.SirY = 1 + 0.06f * nazad - 0.1f * kija; p.SirX = 1 + 0.08f * kija;
                p.Zmuri = kija; p.Usta = 0.9f * kija + 0.2f * nazad; p.UstaO = 0.4f * nazad; p.Osmeh = 0.2f;
                p.RukaD = 60 * gleda + 100 * kija; p.Iskre = kija * 0.6f; p.Rumen = gleda * 0.5f;
                break;
            }
            case 5: // ear touched: the ear wiggles, a shy giggle
                p.UvoMrda = Prozor(f, 0.05f, 0.9f); p.GlavaNagib = 14 * Prozor(f, 0, 1f, 0.2f) + S(t, 3f) * 4;
                p.Srecne = Prozor(f, 0.1f, 0.95f); p.Oci = 1; p.Rumen = Prozor(f, 0, 1f, 0.2f); p.Osmeh = 1; p.Usta = 0.35f;
                p.RukaL = 120 * Prozor(f, 0.05f, 0.85f, 0.15f); p.RukaD = 20;
                break;
            case 6: // left foot touched: the foot jumps up
            case 7: // right foot touched
            {
                float dize = Prozor(f, 0.02f, 0.85f, 0.12f) * (0.85f + 0.15f * S(t, 3f));
                if (i == 6) { p.NogaL = 0.3f * dize; p.Nagib = -9 * dize; p.TeloX = 0.03f * dize; }
                else { p.NogaD = 0.3f * dize; p.Nagib = 9 * dize; p.TeloX = -0.03f * dize; }
                p.Oci = 1 + 0.2f * dize; p.UstaO = 0.5f * Prozor(f, 0, 0.35f); p.Srecne = Prozor(f, 0.35f, 1f);
                p.Osmeh = 1; p.Usta = 0.3f + 0.3f * Prozor(f, 0.35f, 1f); p.RukaL = 70 * dize; p.RukaD = 70 * dize;
                p.GledajY = -0.7f * dize; p.GledajX = (i == 6 ? -0.5f : 0.5f) * dize;
                break;
            }
            case 8: // foot touched, second way: hops on both feet
            {
                float hop = Skok(t, 3.2f) * Prozor(f, 0.05f, 0.9f);
                p.TeloY = 0.16f * hop; p.SirY = 1 + 0.08f * hop - 0.06f * (1 - hop); p.SirX = 1 - 0.04f * hop;
                p.RukaL = 140 * hop + 30; p.RukaD = 140 * hop + 30; p.Srecne = 1; p.Osmeh = 1; p.Usta = 0.6f; p.Iskre = 0.6f;
                break;
            }
            case 9: // stomach touched: the belly wobbles, a giggle, paws on the belly
            {
                float w = Prozor(f, 0, 1f, 0.15f);
                p.SirX = 1 + 0.06f * S(t, 4f) * w; p.SirY = 1 - 0.06f * S(t, 4f) * w; p.Srecne = w; p.Osmeh = 1; p.Usta = 0.45f * w;
                p.RukaL = -25 * w; p.RukaD = -25 * w; p.Rumen = w * 0.8f; p.GlavaNagib = S(t, 2f) * 6 * w;
                break;
            }
            case 10: // tickled: laughing hard, shaking, arms flailing
                p.Srecne = 1; p.Zmuri = 0.2f; p.Usta = 0.85f + 0.15f * S(t, 5f); p.Osmeh = 1; p.Rumen = 1; p.Suze = 0.5f;
                p.TeloX = S(t, 5f) * 0.02f; p.SirY = 1 + 0.05f * S(t, 5f); p.SirX = 1 - 0.04f * S(t, 5f);
                p.RukaL = 100 + 40 * S(t, 2.5f); p.RukaD = 100 - 40 * S(t, 2.5f); p.GlavaNagib = S(t, 2.5f) * 10; p.Drhti = 0.3f;
                p.NogaL = 0.06f * Math.Max(0, S(t, 2.5f)); p.NogaD = 0.06f * Math.Max(0, -S(t, 2.5f));
                break;
            case 11: // tickled longer: rolls side to side, kicking, tears of laughter
                p.Srecne = 1; p.Zmuri = 0.6f; p.Usta = 1; p.Osmeh = 1; p.Rumen = 1; p.Suze = 1; p.Jezik = 0.3f;
                p.Nagib = S(t, 0.7f) * 28; p.TeloX = -S(t, 0.7f) * 0.08f; p.TeloY = -0.06f; p.SirX = 1.05f; p.SirY = 0.95f;
                p.NogaL = 0.2f * Math.Max(0, S(t, 3f)); p.NogaD = 0.2f * Math.Max(0, -S(t, 3f));
                p.RukaL = -30 + 20 * S(t, 3f); p.RukaD = -30 - 20 * S(t, 3f); p.Drhti = 0.4f;
                break;
            case 12: // calms down after a long tickle and blows a kiss
            {
                float smiri = Glatko(f / 0.3f), poljubac = Prozor(f, 0.4f, 0.75f, 0.08f);
                p.Srecne = 1; p.Osmeh = 1; p.Usta = 0.6f * (1 - smiri); p.Rumen = 1; p.Srca = Glatko((f - 0.45f) / 0.2f);
                p.Cmok = poljubac; p.RukaD = 150 * poljubac + 10; p.RukaL = 10; p.Nagib = -6 * poljubac; p.GlavaNagib = 10 * smiri;
                p.SirY = 1 + 0.03f * S(t, 0.8f);
                break;
            }
            case 13: // tickle starts: flinches, eyes wide
                p.SirY = 1 - 0.12f * (1 - f); p.SirX = 1 + 0.1f * (1 - f); p.Oci = 1.25f; p.UstaO = 0.8f; p.Osmeh = 0.3f;
                p.RukaL = 60; p.RukaD = 60; p.Rumen = 0.6f; p.Obrve = -0.2f; p.ObrveY = 0.6f; p.TeloY = 0.06f * f;
                break;
            case 14: // off to the piano: excited, fingers wiggling, notes
                p.Srecne = Prozor(f, 0, 1, 0.1f); p.Osmeh = 1; p.Usta = 0.5f; p.Note = Glatko(f / 0.3f);
                p.RukaL = 80 + 12 * S(t, 6f); p.RukaD = 80 - 12 * S(t, 6f); p.TeloY = 0.05f * Skok(t, 2f); p.Okret = 0.4f * Glatko(f / 0.5f);
                break;
            case 15: // dance 1: side to side bounce, arms take turns
                p.TeloX = S(t, 1f) * 0.08f; p.Nagib = -S(t, 1f) * 10; p.TeloY = 0.06f * Skok(t, 2f); p.SirY = 1 + 0.05f * C(t, 2f);
                p.RukaL = 90 + 70 * Math.Max(0, S(t, 1f)); p.RukaD = 90 + 70 * Math.Max(0, -S(t, 1f)); p.Srecne = 1; p.Usta = 0.5f; p.Note = 1;
                p.NogaL = 0.08f * Math.Max(0, S(t, 1f)); p.NogaD = 0.08f * Math.Max(0, -S(t, 1f));
                break;
            case 16: // dance 2: twists with arms wide, head bobbing
                p.Okret = S(t, 0.8f) * 0.8f; p.RukaL = 95 + 20 * S(t, 1.6f); p.RukaD = 95 - 20 * S(t, 1.6f); p.GlavaY = 0.03f * S(t, 1.6f);
                p.GlavaNagib = S(t, 0.8f) * 12; p.SirX = 1 + 0.05f * S(t, 1.6f); p.SirY = 1 - 0.05f * S(t, 1.6f); p.Oci = 1; p.Osmeh = 1; p.Usta = 0.4f; p.Note = 1;
                break;
            case 17: // dance 3 and the photo pose: a wink, a paw up, hip out
                p.Nagib = 8 + S(t, 0.625f) * 4; p.TeloX = 0.03f; p.Namig = 1; p.Osmeh = 1; p.Usta = 0.3f; p.Iskre = 1;
                p.RukaD = 155 + 8 * S(t, 1.25f); p.RukaL = -20; p.GlavaNagib = -10; p.PredmetD = RukaPredmet.Papir; p.Rumen = 0.5f;
                break;
            case 18: // hungry: rubs the belly, sad eyes, drools
                p.Obrve = -0.8f; p.Osmeh = -0.5f; p.Usta = 0.25f; p.Jezik = 0.4f * Prozor(f, 0.4f, 0.9f); p.GledajY = -0.3f;
                p.RukaL = -20 + 10 * S(t, 1.2f); p.RukaD = -20 - 10 * S(t, 1.2f); p.SirX = 1 + 0.03f * S(t, 3f); p.GlavaNagib = 6;
                p.Oci = 0.85f;
                break;
            case 19: // needs the toilet: knees together, hopping, worried sweat
                p.TeloY = 0.04f * Skok(t, 2.4f); p.TeloX = S(t, 1.2f) * 0.025f; p.NogaL = 0.05f * Math.Max(0, S(t, 1.2f)); p.NogaD = 0.05f * Math.Max(0, -S(t, 1.2f));
                p.Obrve = -0.9f; p.ObrveY = 0.3f; p.Osmeh = -0.4f; p.Usta = 0.15f; p.Znoj = 1; p.RukaL = -35; p.RukaD = -35; p.Drhti = 0.2f; p.Oci = 1.1f;
                break;
            case 20: // bored: a sigh, droopy lids, looking away
                p.Oci = 0.45f; p.GledajX = 0.8f; p.GledajY = -0.3f; p.Osmeh = -0.25f; p.Obrve = -0.2f; p.ObrveY = -0.3f;
                p.GlavaNagib = 12 + 3 * S(t, 0.25f); p.GlavaY = -0.03f; p.SirY = 1 - 0.03f * Glatko(Prozor(f, 0.3f, 0.7f)); p.RukaL = 5; p.RukaD = 5; p.Okret = 0.3f;
                break;
            case 21: // tired: a long yawn, heavy lids
            {
                float zev = Prozor(f, 0.15f, 0.6f, 0.12f);
                p.Oci = 0.35f - 0.3f * zev; p.Usta = zev; p.UstaO = 0.6f * zev; p.Osmeh = 0; p.ObrveY = -0.3f; p.RukaD = 160 * zev; p.RukaL = 10;
                p.GlavaNagib = -8 * zev + 6; p.SirY = 1 + 0.06f * zev; p.Zzz = 0.5f * (1 - zev); p.Suze = 0.4f * zev;
                break;
            }
            case 22: // hungry, second way: looks around and licks its lips
                p.GledajX = S(t, 0.5f); p.Okret = S(t, 0.5f) * 0.35f; p.Jezik = 0.7f * Prozor(f, 0.55f, 0.95f); p.Usta = 0.3f; p.Osmeh = 0.3f;
                p.RukaL = -15; p.RukaD = -15 + 5 * S(t, 2f); p.Obrve = -0.3f;
                break;
            case 23: // hungry with fork and knife: bangs them, eager
                p.RukaL = 70 + 25 * Skok(t, 2.5f); p.RukaD = 70 + 25 * Skok(t, 2.5f + 0.2f); p.Usta = 0.7f; p.Osmeh = 0.8f; p.Oci = 1.1f;
                p.TeloY = 0.03f * Skok(t, 2.5f); p.Obrve = 0.3f; p.Jezik = 0.4f; p.Iskre = 0.4f;
                break;
            case 24: // standard idle, every fourth: waves hello
                p.RukaD = 145 + 20 * S(t, 2.2f) * Prozor(f, 0.1f, 0.9f); p.RukaL = 10; p.Osmeh = 1; p.Usta = 0.45f; p.Srecne = Prozor(f, 0.2f, 0.8f);
                p.GlavaNagib = -8; p.Nagib = 4 * S(t, 1.1f);
                break;
            case 25: // standard idle, every eighth: a happy hop and a little spin
            {
                float hop = Prozor(f, 0.2f, 0.55f, 0.17f);
                p.TeloY = 0.2f * hop; p.Okret = MathF.Sin(Glatko((f - 0.2f) / 0.35f) * MathF.PI * 2) * 0.9f; p.SirY = 1 + 0.1f * hop - 0.1f * Prozor(f, 0.1f, 0.25f, 0.07f);
                p.RukaL = 150 * hop + 20; p.RukaD = 150 * hop + 20; p.Srecne = 1; p.Usta = 0.6f; p.Iskre = hop;
                break;
            }
            case 26: // enters a room whose need is full: jumps for joy, hearts
                p.TeloY = 0.18f * Skok(t, 1.6f); p.SirY = 1 + 0.08f * Skok(t, 1.6f); p.RukaL = 165; p.RukaD = 165; p.Srecne = 1; p.Usta = 0.8f;
                p.Srca = 1; p.Rumen = 0.8f;
                break;
            case 27: // rock-paper-scissors: ready, fists up, bouncing
                p.RukaL = 60; p.RukaD = 60; p.PredmetL = RukaPredmet.Pesnica; p.PredmetD = RukaPredmet.Pesnica; p.TeloY = 0.03f * Skok(t, 1.6f);
                p.Obrve = 0.7f; p.Osmeh = 0.5f; p.Usta = 0.1f; p.GledajY = 0.1f;
                break;
            case 28: // rock-paper-scissors: pumps its fist three times, then shows its hand
            {
                float pumpa = f < 0.45f ? Skok(t, 2.2f) : 0;
                p.RukaD = 70 + 70 * pumpa + (f >= 0.45f ? 40 : 0); p.RukaL = 20; p.PredmetD = f < 0.45f ? RukaPredmet.Pesnica : RukaPredmet.Kamen;
                p.Obrve = 0.6f; p.Osmeh = f < 0.45f ? 0.3f : 0.9f; p.Usta = f < 0.45f ? 0.1f : 0.4f; p.TeloY = 0.03f * pumpa; p.GledajX = 0.3f;
                break;
            }
            case 29: // the pet wins: a cheer, stars
                p.TeloY = 0.16f * Skok(t, 1.8f); p.RukaL = 160 + 10 * S(t, 3.6f); p.RukaD = 160 - 10 * S(t, 3.6f); p.Srecne = 1; p.Usta = 0.9f; p.Osmeh = 1;
                p.Iskre = 1; p.Zvezde = 0.6f; p.PredmetL = RukaPredmet.Pesnica; p.PredmetD = RukaPredmet.Pesnica;
                break;
            case 30: // draw: a shrug, palms up
            {
                float slegne = Prozor(f, 0.1f, 0.9f, 0.2f);
                p.RukaL = 75 * slegne + 10; p.RukaD = 75 * slegne + 10; p.PredmetL = RukaPredmet.Papir; p.PredmetD = RukaPredmet.Papir;
                p.TeloY = 0.03f * slegne; p.GlavaNagib = 10 * slegne; p.Osmeh = 0; p.Usta = 0.1f; p.ObrveY = 0.5f * slegne; p.GledajX = -0.4f; p.Okret = -0.15f;
                break;
            }
            case 31: // the pet loses: droops, a tear
                p.SirY = 0.94f; p.GlavaY = -0.06f; p.GlavaNagib = -6; p.Osmeh = -1; p.Obrve = -1; p.Suze = 1; p.Oci = 0.8f; p.GledajY = -0.6f;
                p.RukaL = 0; p.RukaD = 0; p.TeloY = -0.02f; p.Drhti = 0.15f;
                break;
            case 32: // tired, every fourth: nods off and jerks awake
            {
                float zaspi = Glatko(f / 0.55f) * (1 - Glatko((f - 0.62f) / 0.06f));
                p.Oci = 0.5f * (1 - zaspi) + (f > 0.62f ? 0.7f * Prozor(f, 0.62f, 1f, 0.05f) : 0); p.GlavaY = -0.1f * zaspi; p.GlavaNagib = 14 * zaspi;
                p.Zzz = zaspi; p.Osmeh = 0; p.UstaO = (f > 0.62f ? 0.5f * Prozor(f, 0.62f, 0.85f, 0.05f) : 0); p.ObrveY = f > 0.62f ? 0.6f : -0.3f;
                p.SirY = 1 - 0.04f * zaspi; p.RukaL = 0; p.RukaD = 0;
                break;
            }
            case 33: // new style: turns to show it off, hand on hip, sparkles
                p.Okret = MathF.Sin(Glatko(f / 0.5f) * MathF.PI * 2) * 0.8f; p.Iskre = 1; p.Osmeh = 1; p.Usta = 0.35f; p.Srecne = Prozor(f, 0.5f, 1, 0.1f);
                p.RukaL = -40; p.RukaD = 150 * Prozor(f, 0.5f, 1f, 0.15f) + 10; p.Nagib = 6 * Prozor(f, 0.5f, 1f, 0.15f); p.Rumen = 0.6f;
                break;
            case 34: // gets ready to sleep: stretches, yawns and sinks down
            {
                float rasteg = Prozor(f, 0, 0.5f, 0.15f), spusti = Glatko((f - 0.5f) / 0.4f);
                p.RukaL = 170 * rasteg; p.RukaD = 170 * rasteg; p.SirY = 1 + 0.08f * rasteg - 0.16f * spusti; p.SirX = 1 + 0.12f * spusti;
                p.Usta = rasteg; p.UstaO = 0.6f * rasteg; p.Oci = 0.5f - 0.5f * spusti; p.TeloY = -0.08f * spusti; p.GlavaNagib = 12 * spusti;
                p.Zzz = spusti * 0.6f;
                break;
            }
            case 35: // sleeping: curled down, slow deep breaths, snoring
                p.Oci = 0; p.SirY = 0.86f + 0.04f * S(t, 0.33f); p.SirX = 1.12f - 0.03f * S(t, 0.33f); p.TeloY = -0.08f; p.GlavaNagib = 12; p.GlavaY = -0.04f;
                p.Zzz = 1; p.UstaO = 0.25f + 0.15f * S(t, 0.33f); p.Osmeh = 0.2f; p.RukaL = -10; p.RukaD = -10; p.Rumen = 0.4f;
                break;
            case 36: // hit while sleeping: one angry eye, a grumble
            {
                float k = Prozor(f, 0, 0.8f, 0.1f);
                p.Oci = 0; p.Namig = -k; p.SirY = 0.88f + 0.08f * k; p.SirX = 1.1f; p.TeloY = -0.07f + 0.04f * k; p.GlavaNagib = 12 - 10 * k;
                p.Obrve = 0.9f * k; p.Ljut = k; p.Osmeh = -0.7f * k; p.Usta = 0.2f * k; p.Drhti = 0.3f * k; p.Zzz = 1 - k;
                break;
            }
            case 37: // wakes up: stretches tall, eyes open slowly, yawns
            {
                float rasteg = Prozor(f, 0.1f, 0.75f, 0.2f);
                p.Oci = Glatko(f / 0.7f); p.RukaL = 170 * rasteg; p.RukaD = 170 * rasteg; p.SirY = 0.9f + 0.2f * rasteg; p.SirX = 1.08f - 0.12f * rasteg;
                p.Usta = Prozor(f, 0.2f, 0.6f) * 0.9f; p.UstaO = 0.5f * Prozor(f, 0.2f, 0.6f); p.Osmeh = 0.5f * Glatko((f - 0.6f) / 0.3f);
                p.TeloY = -0.06f * (1 - Glatko(f / 0.4f)); p.Iskre = Glatko((f - 0.75f) / 0.2f) * 0.6f;
                break;
            }
            case 38: // wakes up, second way: startled awake, then rubs its eyes
            {
                float trgne = Prozor(f, 0, 0.4f, 0.05f), trlja = Prozor(f, 0.45f, 0.95f, 0.1f);
                p.TeloY = 0.15f * Prozor(f, 0.02f, 0.3f, 0.1f); p.Oci = 1.3f * trgne + (1 - trgne) * (1 - trlja); p.UstaO = trgne; p.ObrveY = trgne;
                p.RukaL = 80 * trgne + 120 * trlja; p.RukaD = 80 * trgne + 120 * trlja; p.Zmuri = trlja; p.Znoj = trgne * 0.6f; p.Osmeh = 0.2f;
                break;
            }
            case 39: // a big stretch
                p.RukaL = 165 * Prozor(f, 0, 1f, 0.3f); p.RukaD = p.RukaL; p.SirY = 1 + 0.1f * Prozor(f, 0, 1f, 0.3f); p.Srecne = 1; p.Usta = 0.3f;
                break;
            case 40: // peeing: squats, relieved, a little stream
                p.SirY = 0.92f; p.SirX = 1.06f; p.TeloY = -0.04f; p.Srecne = 1; p.Rumen = 0.9f; p.Osmeh = 0.6f; p.Usta = 0.2f; p.Mlaz = 1;
                p.NogaL = 0; p.RukaL = -30; p.RukaD = -30; p.GlavaNagib = 4 * S(t, 0.5f);
                break;
            case 41: // peeing with the left leg raised
            case 42: // peeing with the right leg raised
            {
                float dize = Prozor(f, 0.05f, 0.95f, 0.15f);
                if (i == 41) { p.NogaL = 0.28f * dize; p.Nagib = -14 * dize; } else { p.NogaD = 0.28f * dize; p.Nagib = 14 * dize; }
                p.Srecne = dize; p.Rumen = dize; p.Osmeh = 0.7f; p.Mlaz = Prozor(f, 0.2f, 0.9f); p.RukaL = 40 * dize; p.RukaD = 40 * dize;
                break;
            }
            case 43: // done peeing: a shake and a happy hop
                p.TeloX = S(t, 6f) * 0.03f * Prozor(f, 0, 0.5f); p.TeloY = 0.1f * Prozor(f, 0.55f, 0.9f, 0.15f); p.Srecne = 1; p.Osmeh = 1; p.Usta = 0.5f;
                p.RukaL = 120 * Prozor(f, 0.5f, 1f); p.RukaD = 120 * Prozor(f, 0.5f, 1f); p.Iskre = Prozor(f, 0.5f, 1f);
                break;
            case 44: // showering: eyes shut happily, scrubbing its head, suds
                p.Srecne = 1; p.Osmeh = 1; p.Usta = 0.4f + 0.2f * S(t, 1f); p.Pena = 1; p.RukaL = 150 + 15 * S(t, 3f); p.RukaD = 150 - 15 * S(t, 3f);
                p.TeloX = S(t, 0.5f) * 0.02f; p.GlavaNagib = S(t, 0.5f) * 6; p.Note = 0.5f;
                break;
            case 45: // soaped: giggling in the foam, rubbing its belly
                p.Pena = 1; p.Srecne = 1; p.Osmeh = 1; p.Usta = 0.5f; p.RukaL = -20 + 20 * S(t, 2f); p.RukaD = -20 - 20 * S(t, 2f); p.Rumen = 0.6f;
                p.SirX = 1 + 0.03f * S(t, 2f);
                break;
            case 46: // clean after the bath: sparkles and a proud pose
                p.Iskre = 1; p.Oci = 1; p.Osmeh = 1; p.Usta = 0.35f; p.RukaL = -30; p.RukaD = -30; p.SirY = 1.04f; p.GlavaNagib = -6; p.Obrve = 0.3f;
                p.TeloX = S(t, 5f) * 0.02f * Prozor(f, 0, 0.3f);
                break;
            case 47: // hug: arms open wide, then a squeeze, hearts
            {
                float grli = Glatko((f - 0.3f) / 0.2f);
                p.RukaL = 110 * (1 - grli) - 40 * grli; p.RukaD = 110 * (1 - grli) - 40 * grli; p.Srecne = 1; p.Osmeh = 1; p.Usta = 0.4f * (1 - grli);
                p.Srca = grli; p.Rumen = 1; p.SirX = 1 - 0.05f * grli; p.SirY = 1 + 0.04f * grli; p.Nagib = 4 * S(t, 0.7f) * grli;
                break;
            }
            case 48: // splashes the screen: a mouthful of water, puffed cheeks, and pfff
            {
                float puni = Prozor(f, 0.1f, 0.72f, 0.1f), prska = Prozor(f, 0.72f, 0.95f, 0.05f);
                p.Obrazi = puni; p.Cmok = puni * 0.6f; p.Usta = prska; p.UstaO = prska; p.Oci = 1 - 0.5f * puni; p.Zmuri = prska * 0.7f;
                p.TeloY = -0.03f * puni; p.SirY = 1 - 0.05f * puni + 0.06f * prska; p.GlavaNagib = 0; p.Namig = 0.5f * puni; p.RukaL = 20; p.RukaD = 20;
                break;
            }
            case 49: // blows bubbles through a wand
                p.PredmetD = RukaPredmet.Stapic; p.RukaD = 110; p.RukaL = 10; p.Cmok = Prozor(f, 0.4f, 0.95f); p.Obrazi = 0.5f * Prozor(f, 0.45f, 0.7f);
                p.GledajX = 0.6f; p.GledajY = 0.3f; p.Osmeh = 0.5f; p.Oci = 1; p.Okret = 0.25f;
                break;
            case 50: // attention: looks up eagerly, mouth open, paws ready
                p.Oci = 1.2f; p.GledajY = 0.6f; p.Usta = 0.55f; p.Osmeh = 0.8f; p.RukaL = 50 + 8 * S(t, 2f); p.RukaD = 50 - 8 * S(t, 2f);
                p.TeloY = 0.02f * Skok(t, 1f); p.ObrveY = 0.5f; p.Iskre = 0.4f;
                break;
            case 51: // eating: chewing, cheeks full, paws to the mouth
            {
                float zvace = MathF.Abs(S(t, 2.4f));
                p.Obrazi = 0.7f; p.Usta = 0.4f * zvace; p.Srecne = 1; p.Osmeh = 0.8f; p.RukaL = 60; p.RukaD = 60; p.SirY = 1 + 0.03f * zvace;
                p.GlavaY = 0.02f * zvace; p.Rumen = 0.6f; p.Srca = Glatko((f - 0.6f) / 0.3f);
                break;
            }
            case 52: // refuses food: shakes its head, arms crossed, bleh
                p.Okret = S(t, 2f) * 0.5f * Prozor(f, 0, 0.7f); p.GlavaNagib = S(t, 2f) * 8; p.Osmeh = -0.8f; p.Obrve = 0.8f; p.Ljut = 0.5f;
                p.Jezik = Prozor(f, 0.6f, 1f); p.Usta = 0.3f; p.RukaL = -60; p.RukaD = -60; p.Zmuri = Prozor(f, 0.6f, 1f) * 0.8f;
                break;
            case 53: // eats briefly: a quick munch munch
                p.Obrazi = 0.5f; p.Usta = 0.5f * MathF.Abs(S(t, 4f)); p.Srecne = 1; p.Osmeh = 0.8f; p.RukaL = 55; p.RukaD = 55; p.SirY = 1 + 0.04f * MathF.Abs(S(t, 4f));
                break;
            case 54: // scared: jumps back, trembling, huge eyes
            {
                float k = Glatko(f / 0.12f);
                p.TeloY = 0.12f * Prozor(f, 0, 0.3f, 0.1f); p.Oci = 1.35f; p.UstaO = 1; p.Usta = 0.7f; p.ObrveY = 1; p.Obrve = -0.9f; p.Znoj = k;
                p.RukaL = 150 * k; p.RukaD = 150 * k; p.Drhti = 0.8f * k; p.SirY = 1.06f; p.Okret = -0.2f;
                break;
            }
            case 55: // plays the instrument: eyes closed, swaying, notes
                p.Srecne = 1; p.Osmeh = 0.7f; p.Note = 1; p.RukaL = 65 + 15 * S(t, 1.3f); p.RukaD = 65 - 15 * S(t, 1.3f);
                p.Nagib = S(t, 0.66f) * 8; p.GlavaNagib = S(t, 0.66f) * 10;
                break;
            case 56: // looks left, then right
            {
                float smer = f < 0.5f ? -Prozor(f, 0.05f, 0.5f, 0.12f) : Prozor(f, 0.5f, 0.95f, 0.12f);
                p.Okret = 0.7f * smer; p.GledajX = smer; p.GlavaX = 0.03f * smer; p.Obrve = -0.2f; p.ObrveY = 0.3f; p.Osmeh = 0.2f; p.Oci = 1.1f;
                break;
            }
            case 57: // listening: a paw at the ear, head tilted
                p.RukaD = 135; p.GlavaNagib = -14; p.GledajX = 0.5f; p.GledajY = 0.2f; p.ObrveY = 0.4f; p.Osmeh = 0.3f; p.UvoMrda = 0.4f * Prozor(f, 0, 1);
                p.Oci = 1.1f;
                break;
            case 58: // speaks: gesturing with both paws (the mouth follows "OtvorenaUsta")
                p.RukaL = 50 + 25 * S(t, 2f); p.RukaD = 50 + 25 * C(t, 2f); p.Osmeh = 0.6f; p.Oci = 1; p.GlavaNagib = S(t, 1f) * 6; p.TeloY = 0.01f * S(t, 4f);
                p.PredmetD = RukaPredmet.Mikrofon;
                break;
        }
        return p;
    }
}
