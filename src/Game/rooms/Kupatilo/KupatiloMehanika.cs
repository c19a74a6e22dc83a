using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>
/// What every bathroom does the same way, the house's and the tutorial's: the sliding door that
/// follows the finger and slides back, the soap that follows the finger, leans as it is rubbed and
/// leaves foam on the pet's body, the foam washed off by the shower's water, the toilet's start and
/// the shower's rounds. A bathroom adds what happens around them (needs, rewards, steps).
/// </summary>
public abstract class KupatiloMehanika : SobaSaKlikom
{
    /// <summary>Foam pieces at most on the pet, and shower rounds at most for one wash.</summary>
    public const int NajviseFoam = 100, NajviseTusiranja = 4;
    public const float XVrataMin = -0.02629696f, XVrataMax = 0.01552155f, XVrataPiski = 0.015f, ZVrata = 0.353f, DubinaPrsta = 0.404241f;

    public static Func<Random> Slucaj = static () => Random.Shared;

    // ---- scene references --------------------------------------------------------------------

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public Transform? BrumceModel, BrumceModelPoz;
    public GameObject? korito, AktivnoDugmeZaSobu;
    public Prefab? mehuriciParticlePrefab;
    public Transform? VrataCela, sapunTransform, drzacPene;
    public Prefab?[] penaPrefab = new Prefab?[4];
    public ZvuciSve? kojiZvuk;

    // ---- state -------------------------------------------------------------------------------

    public bool PoceoVrata, piskiTrenutno, drziPristisnuto, PoceoSapun, nasapunjan;
    public Vector3 pocetnaPozSapun, pocetniUgaoSapun;
    public int brojacPena;
    /// <summary>Shower rounds of the wash now running (the water may miss a piece of foam).</summary>
    public int brojTusiranja;

    protected float ugaoSapuna;

    protected const string UpaliVodu = nameof(UpaliVoduRutina);

    protected override void Start()
    {
        if (sapunTransform is not null)
        {
            pocetnaPozSapun = sapunTransform.LocalPosition;
            pocetniUgaoSapun = sapunTransform.LocalEulerAngles;
        }
    }

    protected int BrojPena => drzacPene?.ChildCount ?? 0;

    protected void Postavi(Vector3 mesto)
    {
        if (BrumceModelPoz is not null) BrumceModelPoz.Position = mesto;
    }

    protected void ObrisiPenu()
    {
        if (drzacPene is null) return;
        for (int i = drzacPene.ChildCount - 1; i >= 0; i--)
        {
            var p = drzacPene.GetChild(i).GameObject;
            p.Transform.SetParent(null);
            Destroy(p);
        }
    }

    /// <summary>The soap back on the tub's rim, upright.</summary>
    protected void SapunNaMesto()
    {
        if (sapunTransform is null) return;
        sapunTransform.LocalPosition = pocetnaPozSapun;
        sapunTransform.LocalEulerAngles = pocetniUgaoSapun;
        ugaoSapuna = pocetniUgaoSapun.Z;
    }

    /// <summary>The release of the soap: back on the rim; a pet rubbed even once is soaped.</summary>
    protected void SapunPusten(Action? nasapunjanJe)
    {
        PoceoSapun = false;
        SapunNaMesto();
        if (brojacPena > 0)
        {
            nasapunjan = true;
            nasapunjanJe?.Invoke();
        }
        kontrolaAnimacija?.PustiIdle("zavrshio sapun");
        kojiZvuk?.ZaustaviLoop(30);
    }

    /// <summary>The door and the soap, every frame.</summary>
    protected override void Update()
    {
        base.Update();
        Vrata();
        if (PoceoSapun) Sapun();
    }

    private void Vrata()
    {
        if (VrataCela is null) return;
        var p = VrataCela.Position;
        if (PoceoVrata)
        {
            var kam = GlavnaKamera ?? Camera.Main;
            if (kam is null) return;
            var m = Input.MousePosition;
            float x = kam.ScreenToWorldPoint(new Vector3(m.X, m.Y, DubinaPrsta)).X;
            VrataCela.Position = new Vector3(Math.Clamp(x, XVrataMin, XVrataMax), p.Y, ZVrata);
        }
        else if (!piskiTrenutno)
        {
            float d = KupatiloScena.VrataOdmor - p.X;
            VrataCela.Position = new Vector3(MathF.Abs(d) < 0.005f ? KupatiloScena.VrataOdmor : p.X + MathF.Sign(d) * 0.005f, p.Y, p.Z);
        }
    }

    private void Sapun()
    {
        var s = sapunTransform;
        var kam = GlavnaKamera ?? Camera.Main;
        if (s is null || kam is null) return;
        var m = Input.MousePosition;
        s.Position = kam.ScreenToWorldPoint(new Vector3(m.X, m.Y, KupatiloScena.DubinaSapuna));
        var lok = s.LocalPosition;
        // The bar leans the way it is rubbed: one way over the left of the body, the other over the right.
        float cilj = lok.X < 0.02f ? 35f : -20f;
        ugaoSapuna += (cilj - ugaoSapuna) * 0.1f;
        s.LocalEulerAngles = new Vector3(0, 0, ugaoSapuna);

        bool naTelu = lok.X > 0.008f && lok.X < 0.04f && lok.Y > -0.02f && lok.Y < 0.02f;
        if (!naTelu)
        {
            kojiZvuk?.ZaustaviLoop(30);
            return;
        }
        brojacPena++;
        if (brojacPena % 10 != 0 || BrojPena >= NajviseFoam) return;
        nasapunjan = true;
        NapraviPenu(s.Position, cilj);
        if (brojacPena % 30 == 0) Mehurici(s.Position);
        if (kojiZvuk?.Zvuci is { Length: > 30 } z && z[30] is { IsPlaying: false }) kojiZvuk.PustiZvuk(30);
    }

    private void NapraviPenu(Vector3 gde, float ugao)
    {
        var sablon = penaPrefab[Slucaj().Next(penaPrefab.Length)];
        if (sablon is null || drzacPene is null) return;
        var pena = sablon.Instantiate(drzacPene);
        float z = drzacPene.Position.Z - 0.02f;
        pena.Transform.Position = new Vector3(gde.X, gde.Y, z);
        pena.Transform.LocalScale = Vector3.One * (z * KucaSobe.Mera / drzacPene.LossyScale.X);
        pena.Transform.LocalEulerAngles = new Vector3(0, 0, ugao);
        if (pena.Transform.ChildCount > 0)
        {
            float k = 5f + (float)Slucaj().NextDouble() * 3f;
            var oblik = pena.Transform.GetChild(0);
            oblik.LocalScale = oblik.LocalScale * k;
        }
    }

    private void Mehurici(Vector3 gde)
    {
        if (mehuriciParticlePrefab is null || drzacPene is null) return;
        var m = mehuriciParticlePrefab.Instantiate(drzacPene.Parent);
        m.Transform.Position = new Vector3(gde.X, gde.Y, KupatiloScena.DubinaSapuna);
        m.Transform.LocalScale = Vector3.One * (KupatiloScena.DubinaSapuna * KucaSobe.Mera / (drzacPene.Parent?.LossyScale.X ?? 1));
        m.GetComponent<ParticleSystem>()?.Play();
        Destroy(m, 2f);
    }

    // ---- the toilet and the shower ------------------------------------------------------------

    /// <summary>The start of a visit to the toilet: the door closes over it and the pet sits down.</summary>
    protected void SedneNaWC()
    {
        if (VrataCela is not null) VrataCela.Position = new Vector3(XVrataPiski, VrataCela.Position.Y, ZVrata);
        piskiTrenutno = true;
        Debug.Log("piski");
        kontrolaAnimacija?.ZaustaviCekanje(1);
        kontrolaAnimacija?.Piski();
    }

    /// <summary>The shower is turned on over a soaped pet.</summary>
    protected void PocniTusiranje()
    {
        brojTusiranja = 1;
        kontrolaAnimacija?.TusiraSe();
        StopCoroutine(UpaliVodu);
        StartCoroutine(UpaliVodu);
    }

    /// <summary>The washing starts under the water (the need meters' washing fade).</summary>
    protected abstract void KrecePranje();

    /// <summary>Another round of the shower begins because foam is left.</summary>
    protected virtual void NovaRundaTusa() { }

    /// <summary>The wash is over: the foam is gone and the pet has shaken itself dry.</summary>
    protected abstract IEnumerator PosleTusa();

    /// <summary>One round of the shower; it runs again while foam is left, at most
    /// <see cref="NajviseTusiranja"/> rounds, after which the last of the foam is rinsed off.</summary>
    protected IEnumerator UpaliVoduRutina()
    {
        yield return new WaitForSeconds(4f);
        KrecePranje();
        yield return new WaitForSeconds(2f);
        kontrolaAnimacija?.PustiAnimacijuBre(0);
        yield return new WaitForSeconds(0.5f);
        if (BrojPena > 0 && brojTusiranja < NajviseTusiranja)
        {
            yield return new WaitForSeconds(0.01f);
            NovaRundaTusa();
            brojTusiranja++;
            kontrolaAnimacija?.TusiraSe();
            StartCoroutine(UpaliVodu);
            yield break;
        }
        if (BrojPena > 0)
        {
            Debug.Log("Kupatilo: the water missed some foam " + brojTusiranja + " times; it is rinsed off");
            ObrisiPenu();
        }
        yield return new WaitForSeconds(0.5f);
        nasapunjan = false;
        kontrolaAnimacija?.KadSeOkupao();
        yield return PosleTusa();
    }

    /// <summary>While the shower's water falls, it washes off the foam it reaches, from the top down.</summary>
    public void VodaPada(float koliko)
    {
        if (drzacPene is null || BrumceModelPoz is null) return;
        float vrh = BrumceModelPoz.Position.Y + 0.06f, domet = 0.05f;
        for (int i = drzacPene.ChildCount - 1; i >= 0; i--)
        {
            var p = drzacPene.GetChild(i);
            var w = p.Position;
            if (MathF.Abs(w.X - BrumceModelPoz.Position.X) > domet) continue; // out of the water's reach
            float dubina = Math.Clamp((vrh - w.Y) / 0.1f, 0, 1);
            if (koliko >= 0.3f + dubina * 1.6f) p.GameObject.SendMessage(nameof(proveraKolizijePenaNovo.OnParticleCollision), p.GameObject);
        }
    }
}

/// <summary>The shower's water over the pet: it tells the bathroom how long it has been falling.</summary>
public sealed class VodaTusa : Behaviour
{
    public KupatiloMehanika? soba;
    public GameObject? voda;
    private float pada;

    protected override void Update()
    {
        if (soba is null || voda is null || !voda.ActiveInHierarchy)
        {
            pada = 0;
            return;
        }
        pada += Time.DeltaTime;
        soba.VodaPada(pada);
    }
}
