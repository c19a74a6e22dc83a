using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.Tests.pet;

/// <summary>
/// A small room around the pet: the rooms' perspective camera, a HUD camera, the pet, and a room
/// that hands taps on the pet's colliders to the pet as the living room does (only while the tap
/// gate is open): head slaps, a held stomach tickles.
/// </summary>
public static class PetScena
{
    public sealed class Opcije
    {
        public bool Dodatni = true;
        public bool DnevnaSoba;
        public bool Kuhinja;
        public int BuildIndex = 1;
    }

    public static HeadlessHost Start(Opcije? o = null, IKeyValueStore? store = null)
    {
        o ??= new Opcije();
        return TestGame.StartScene(() => Napravi(o), o.BuildIndex, store: store);
    }

    private static void Napravi(Opcije o)
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = KontaktListaPoza.VidnoPolje;
        var hud = new GameObject("HudCamera") { Layer = 5 }.AddComponent<Camera>();
        hud.Depth = 1;
        hud.CullingMask = 1 << 5;
        var b = Brumce.Build();
        if (!o.Dodatni) EngineObject.Destroy(b.Dodatni.GameObject);
        if (o.DnevnaSoba) b.Kontrola.dnevnaSobaProvera = new GameObject("DnevnaSobaProvera");
        if (o.Kuhinja) new GameObject("1SobaKuhinjaa").AddComponent<LaznaKuhinja>();
        new GameObject("ProbnaSoba").AddComponent<ProbnaSoba>();
    }

    public static KontrolaAnimacijaAvatara Kontrola => GameObject.Find(KontrolaAnimacijaAvatara.ImeObjekta)!.GetComponent<KontrolaAnimacijaAvatara>()!;
    public static Animator AnimatorPeta => GameObject.Find("BrumceTelo")!.GetComponent<Animator>()!;
    /// <summary>The pose the pet's animator is told to show.</summary>
    public static int PozaSada => AnimatorPeta.GetInteger("BrojAnimacije");

    /// <summary>The poses of the next <paramref name="n"/> idles, each read inside its own time.</summary>
    public static List<int> SledeciIdle(HeadlessHost game, int n)
    {
        var niz = new List<int>();
        game.RunSeconds(0.2);
        for (int i = 0; i < n; i++)
        {
            int p = PozaSada;
            niz.Add(p);
            game.RunSeconds(Kontrola.niz_animacija[p].duzina_animacije);
        }
        return niz;
    }

    /// <summary>Records the pose every frame for a while.</summary>
    public static List<int> Snimi(HeadlessHost game, double sekunde)
    {
        var niz = new List<int>();
        int frames = (int)Math.Ceiling(sekunde / game.FrameSeconds);
        for (int i = 0; i < frames; i++) { game.Frame(); niz.Add(PozaSada); }
        return niz;
    }

    /// <summary>Presses on a collider and keeps the finger there.</summary>
    public static void Pritisni(HeadlessHost game, string ime) => game.PressAt(game.ScreenPointOf(ime));

    /// <summary>Counts the kitchen's "turn back after eating" messages.</summary>
    public sealed class LaznaKuhinja : Behaviour
    {
        public int poruke;
        public void RotacijaBrumcetaPoslePojedeneHraneNaklik() => poruke++;
    }

    /// <summary>The room's part of touching the pet, cast from the rooms' camera.</summary>
    public sealed class ProbnaSoba : Behaviour
    {
        private string pritisnut = "";
        private bool golica;

        private static string Kast()
        {
            var cam = Camera.Main!;
            var p = Input.MousePosition;
            return Physics3D.Raycast(cam.ScreenPointToRay(new Vector3(p.X, p.Y, 0)), out var hit, 30f) ? hit.GameObject.Name : "";
        }

        protected override void Update()
        {
            var k = Kontrola;
            if (Input.GetMouseButtonDown(0))
            {
                pritisnut = Kast();
                if (pritisnut == "StomakColl" && KontrolaAnimacijaAvatara.zabranaKlika) Invoke(nameof(ProveriStomak), 0.3f);
            }
            else if (Input.GetMouseButtonUp(0))
            {
                CancelInvoke(nameof(ProveriStomak));
                if (golica) { golica = false; k.ZavrshioGolicanje(); return; }
                if (Kast() != pritisnut || !KontrolaAnimacijaAvatara.zabranaKlika) return;
                switch (pritisnut)
                {
                    case "NosColl": k.KlikNaNos(); break;
                    case "Uvo": k.KlikNaUvo(); break;
                    case "StomakColl": k.KlikNaStomak(); break;
                    case "GlavaColl": k.SamarPravo(); break;
                    case "LevaNogaColl": k.KlikNaLevuNogu(); break;
                    case "DesnaNogaColl": k.KlikNaDesnuNogu(); break;
                    case "LevaRukaColl" or "DesnaRukaColl": k.PustaBaloncice(); break;
                }
            }
        }

        private void ProveriStomak()
        {
            if (!Input.GetMouseButton(0)) return;
            golica = true;
            Kontrola.PoceoGolicanje();
        }
    }
}
