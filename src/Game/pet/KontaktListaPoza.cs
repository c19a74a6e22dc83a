using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>
/// A look at the pet for its makers: page 0 and 1 show every pose of the table in a grid (each
/// held at a telling moment), page 2 the fourteen skins with eyes, hats, glasses and outfits, and
/// page 3 one dressed pet at the living-room spot seen by the rooms' camera.
/// </summary>
public static class KontaktListaPoza
{
    public const string ImeScene = "PozeBrumceta";
    public const int HudSloj = 5;

    /// <summary>The rooms' camera: a perspective view from the origin along +z. A vertical field of
    /// view of 60 degrees shows 0.33 units of height at the pet's depth of 0.29, so the pet (0.16 tall)
    /// fills about half the picture's height.</summary>
    public const float VidnoPolje = 60f;

    /// <summary>The moment (fraction of the pose) each pose is held at on the sheet.</summary>
    private static float Trenutak(int i) => i switch
    {
        1 => 0.2f, 2 => 0.5f, 3 => 0.6f, 4 => 0.6f, 12 => 0.55f, 13 => 0.2f, 21 => 0.38f, 28 => 0.7f, 32 => 0.5f,
        34 => 0.3f, 36 => 0.4f, 37 => 0.45f, 38 => 0.2f, 41 => 0.5f, 42 => 0.5f, 47 => 0.7f, 48 => 0.85f, 52 => 0.75f, 54 => 0.3f, 56 => 0.3f,
        _ => 0.35f,
    };

    public static GameDefinition Definition(int strana)
        => new(() => SceneManager.Register(0, ImeScene, () => Napravi(strana)), 0);

    public static void Napravi(int strana)
    {
        var kamera = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = kamera.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = VidnoPolje;
        cam.BackgroundColor = Color.Rgb(255, 236, 214);
        cam.CullingMask = ~(1 << HudSloj);
        var hud = new GameObject("HudCamera");
        var hc = hud.AddComponent<Camera>();
        hc.OrthographicSize = 6.4f;
        hc.Depth = 1;
        hc.ClearFlags = CameraClear.Depth;
        hc.CullingMask = 1 << HudSloj;

        // A warm wall far behind the pets.
        var zid = new GameObject("Zid");
        zid.Transform.Position = new Vector3(0, 0, 5);
        var zr = zid.AddComponent<ShapeRenderer>();
        zr.Bounds = new RectF(-4, -6, 8, 12);
        zr.Shape = (c, _) => c.FillGradientRect(new RectF(-4, -6, 8, 12), Color.Rgb(255, 240, 222), Color.Rgb(255, 214, 196));
        var lista = new GameObject("KontaktLista").AddComponent<Lista>();
        lista.strana = strana;
        if (strana == 3)
        {
            var b = Brumce.Build();
            lista.ljubimci.Add((b, -1));
            return;
        }
        int od = strana == 1 ? 30 : 0, broj = strana == 2 ? 14 : strana == 1 ? 29 : 30;
        int kolone = strana == 2 ? 4 : 5, redovi = (broj + kolone - 1) / kolone;
        const float dubina = 1f;
        float pola = dubina * MathF.Tan(VidnoPolje * 0.5f * Mathf.Deg2Rad);
        float sirina = pola * 2 * 9f / 16f, visina = pola * 2;
        for (int k = 0; k < broj; k++)
        {
            int x = k % kolone, y = k / kolone;
            var centar = new Vector3(-sirina / 2 + sirina * (x + 0.5f) / kolone, visina / 2 - visina * (y + 0.5f) / redovi + 0.01f, dubina);
            var b = Brumce.Build(null, centar);
            b.Model.Transform.LocalScale = new Vector3(strana == 2 ? 0.95f : 0.78f);
            b.Crtez.pomakVremena = k * 0.77f;
            lista.ljubimci.Add((b, strana == 2 ? 0 : od + k));
            // A label under each cell, on the HUD.
            var s = cam.WorldToScreenPoint(centar - new Vector3(0, visina / redovi * 0.47f, 0));
            var oznaka = new GameObject("Oznaka" + k) { Layer = HudSloj };
            oznaka.Transform.Position = new Vector3((s.X / Screen.Width - 0.5f) * 2 * hc.OrthographicSize * 9f / 16f, (s.Y / Screen.Height - 0.5f) * 2 * hc.OrthographicSize, 10);
            var t = oznaka.AddComponent<TextRenderer>();
            t.FontSize = 0.22f;
            t.Color = Color.Rgb(74, 44, 82);
            int indeks = od + k;
            t.Text = strana == 2 ? $"skin {k}" : $"{indeks} {KontrolaAnimacijaAvatara.NapraviTabelu()[indeks].ime_animacije}";
        }
    }

    /// <summary>Holds each pet in its pose (page 2: dresses them) once their styling has started.</summary>
    public sealed class Lista : Behaviour
    {
        public int strana;
        public readonly List<(Brumce b, int poza)> ljubimci = new();

        private bool gotovo;

        /// <summary>On the first frame, once every pet's styling has read the store.</summary>
        protected override void Update()
        {
            if (gotovo) return;
            gotovo = true;
            for (int k = 0; k < ljubimci.Count; k++)
            {
                var (b, poza) = ljubimci[k];
                var st = b.Stajling;
                if (strana >= 2)
                {
                    int n = strana == 3 ? 3 : k;
                    st.kojiSkin = n;
                    st.kojeOko = n % KozaTeksture.BrojOciju;
                    st.kojeKape = strana == 3 ? 1 : n % (BrumceOprema.BrojKapa + 1) - 1;
                    st.kojeNaocare = strana == 3 ? 4 : (n + 3) % (BrumceOprema.BrojNaocara + 1) - 1;
                    st.kojeOdelo = strana == 3 ? 2 : (n + 5) % BrumceOprema.BrojOdela;
                    st.PodesiStajling();
                }
                if (poza < 0) continue;
                b.Animator.SetInteger("BrojAnimacije", poza);
                b.Animator.Play(BrumceCrtez.ImeStanja(poza), normalizedTime: strana == 2 ? 0.3f : Trenutak(poza));
                b.Animator.Speed = strana == 2 ? 1 : 0;
                if (poza == 23) { b.Kontrola.viljuska?.SetActive(true); b.Kontrola.noz?.SetActive(true); }
            }
        }
    }
}
