using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>
/// Builds the pet into a scene: the model "BrumceModel" (its styling, its drawing with the
/// animator, the touch colliders "GlavaColl", "NosColl", "Uvo", "StomakColl", "LevaNogaColl",
/// "DesnaNogaColl", "LevaRukaColl", "DesnaRukaColl", the worn items and the effects), the
/// controller "KontrolaAnimacijaAvatara", the extras "DodatniObjektiZaAnimacije" with the kiss,
/// and the talk-back listener "ObjekatZaSlushanje" (switched off).
/// </summary>
public sealed class Brumce
{
    /// <summary>World units per model unit: the pet stands about 0.16 tall, which at the rooms'
    /// depth of about 0.29 fills half the height of the main camera's view.</summary>
    public const float Razmera = 0.13f;
    /// <summary>The kitchen's resting turn of "BrumceModelRotacija"; a turn away from it turns the pet's face.</summary>
    public const float OdmorniOkret = 188.8f;

    public required GameObject Model { get; init; }
    public required GameObject Telo { get; init; }
    public required Animator Animator { get; init; }
    public required BrumceCrtez Crtez { get; init; }
    public required PozicijeBrumceta Stajling { get; init; }
    public required KontrolaAnimacijaAvatara Kontrola { get; init; }
    public required DodatniObjekti Dodatni { get; init; }
    /// <summary>The dirt over the pet's fur, which the need meters set from cleanliness.</summary>
    public economy.needs.MaterijalPrljavstine Prljavstina => Crtez.prljavstina!;

    private static AnimatorController? kontroler;

    /// <summary>The pet's animator definition: a state per row of the table, entered from any
    /// state when "BrojAnimacije" takes its index, blended over 0.12 s.</summary>
    public static AnimatorController Kontroler
    {
        get
        {
            if (kontroler is not null) return kontroler;
            var k = new AnimatorController("Brumce");
            k.AddParameter("BrojAnimacije", AnimatorParameterType.Int)
                .AddParameter("PozicijaGlaveVodoravno", AnimatorParameterType.Float)
                .AddParameter("PozicijaGlaveUspravno", AnimatorParameterType.Float)
                .AddParameter("OtvorenaUsta", AnimatorParameterType.Float)
                .AddParameter("PKMRuka", AnimatorParameterType.Int);
            var tabela = KontrolaAnimacijaAvatara.NapraviTabelu();
            for (int i = 0; i < tabela.Length; i++)
                k.AddState(BrumceCrtez.ImeStanja(i), Math.Max(0.1f, tabela[i].duzina_animacije), tabela[i].petlja);
            for (int i = 0; i < tabela.Length; i++)
                k.AddAnyStateTransition(BrumceCrtez.ImeStanja(i)).WhenInt("BrojAnimacije", AnimatorConditionMode.Equals, i).Over(0.12f);
            return kontroler = k;
        }
    }

    /// <summary>Builds the pet at <paramref name="pozicija"/> (the living-room position when not given).</summary>
    public static Brumce Build(Transform? parent = null, Vector3? pozicija = null)
    {
        var (model, telo, animator, crtez, stajling) = SamoCrtez(parent, pozicija ?? PozicijeBrumceta.PozDnevnaSoba, Razmera);
        var rotacija = new GameObject("BrumceModelRotacija", model.Transform);
        rotacija.Transform.LocalEulerAngles = new Vector3(0, OdmorniOkret, 0);
        crtez.rotacija = rotacija.Transform;

        Transform Kolajder(string ime, Vector2 velicina)
        {
            var go = new GameObject(ime, telo.Transform);
            go.AddComponent<BoxCollider>().Size = new Vector3(velicina.X, velicina.Y, 0.01f);
            return go.Transform;
        }
        crtez.glava = Kolajder("GlavaColl", new Vector2(0.84f, 0.72f));
        crtez.nos = Kolajder("NosColl", new Vector2(0.14f, 0.11f));
        crtez.uvo = Kolajder("Uvo", new Vector2(0.24f, 0.24f));
        crtez.stomak = Kolajder("StomakColl", new Vector2(0.56f, 0.5f));
        crtez.levaNoga = Kolajder("LevaNogaColl", new Vector2(0.26f, 0.15f));
        crtez.desnaNoga = Kolajder("DesnaNogaColl", new Vector2(0.26f, 0.15f));
        crtez.levaRuka = Kolajder("LevaRukaColl", new Vector2(0.15f, 0.15f));
        crtez.desnaRuka = Kolajder("DesnaRukaColl", new Vector2(0.15f, 0.15f));
        crtez.PostaviKolajdere();

        var viljuska = Predmet("Viljuska", telo.Transform);
        var noz = Predmet("Noz", telo.Transform);
        crtez.viljuska = viljuska;
        crtez.noz = noz;
        var senka = new GameObject("Senka", model.Transform);

        var dodatniGo = new GameObject(KontrolaAnimacijaAvatara.DodatniObjektiIme, parent);
        var dodatni = dodatniGo.AddComponent<DodatniObjekti>();
        // The kiss lands on the screen, just in front of the camera.
        var poljubac = new GameObject("Poljubac", model.Transform);
        poljubac.Transform.LocalPosition = new Vector3(0.01f, 0.01f, -0.2f);
        poljubac.Transform.LocalScale = new Vector3(0.03f);
        poljubac.AddComponent<ShapeRenderer>().Shape = (c, _) => BrumceEfekti.Poljubac(c);
        poljubac.GetComponent<ShapeRenderer>()!.SortingOrder = 50;
        poljubac.SetActive(false);
        dodatni.poljubac = poljubac;

        var kontrolaGo = new GameObject(KontrolaAnimacijaAvatara.ImeObjekta, parent);
        var kontrola = kontrolaGo.AddComponent<KontrolaAnimacijaAvatara>();
        kontrola.avatarAnimator = animator;
        kontrola.ceoAvatar = model;
        kontrola.viljuska = viljuska;
        kontrola.noz = noz;
        kontrola.senka = senka;
        kontrola.pocPozSenka = senka.Transform.Position;
        kontrola.BalonciciEfekat = BrumceEfekti.Baloncici(model.Transform);
        kontrola.PustaVoduKadSeKupa = BrumceEfekti.Tus(model.Transform);
        kontrola.KadJeCistTreseSeKapljice = BrumceEfekti.Kapljice(model.Transform);
        kontrola.PrskaEkranEfekat = BrumceEfekti.PrskaEkran(model.Transform);
        var slusanje = new GameObject("ObjekatZaSlushanje", parent);
        slusanje.SetActive(false);
        talkback.Razgovor.Opremi(slusanje, animator, kontrola);
        kontrola.objekatZaSlushanje = slusanje;

        return new Brumce
        {
            Model = model, Telo = telo, Animator = animator, Crtez = crtez, Stajling = stajling,
            Kontrola = kontrola, Dodatni = dodatni,
        };
    }

    /// <summary>The pet's drawing alone, dressed from the stored choices and idling: the model, its
    /// body with the animator and the drawing, and the worn items. The house's pet is built on it,
    /// and so is the start screen's, so both screens show one and the same pet.</summary>
    public static (GameObject Model, GameObject Telo, Animator Animator, BrumceCrtez Crtez, PozicijeBrumceta Stajling)
        SamoCrtez(Transform? parent, Vector3 pozicija, float razmera)
    {
        KozaTeksture.Registruj();
        var model = new GameObject("BrumceModel", parent);
        model.Transform.Position = pozicija;
        var telo = new GameObject("BrumceTelo", model.Transform);
        telo.Transform.LocalScale = new Vector3(razmera);
        var animator = telo.AddComponent<Animator>();
        animator.Controller = Kontroler;
        var crtez = telo.AddComponent<BrumceCrtez>();
        crtez.animator = animator;

        GameObject?[] Predmeti(string ime, int broj)
        {
            var niz = new GameObject?[broj];
            for (int i = 0; i < broj; i++) niz[i] = Predmet(ime + i, telo.Transform);
            return niz;
        }
        var stajling = model.AddComponent<PozicijeBrumceta>();
        stajling.kapeObjekti = Predmeti("Kapa", BrumceOprema.BrojKapa);
        stajling.naocareObjekti = Predmeti("Naocare", BrumceOprema.BrojNaocara);
        stajling.odelaObjekti = Predmeti("Odelo", BrumceOprema.BrojOdela);
        crtez.stajling = stajling;
        crtez.prljavstina = new economy.needs.MaterijalPrljavstine();
        return (model, telo, animator, crtez, stajling);
    }

    private static GameObject Predmet(string ime, Transform roditelj)
    {
        var go = new GameObject(ime, roditelj);
        go.SetActive(false);
        return go;
    }
}
