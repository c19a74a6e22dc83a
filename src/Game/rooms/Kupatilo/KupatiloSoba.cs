using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>
/// The bathroom, room 2 of the house: the pet goes to the toilet behind the sliding door when its
/// bladder needs it (as the room is shown, or when the door is dragged across and let go), is
/// soaped with the bar of soap (foam follows the finger over its body), and showered from the tub
/// until the foam is gone; then it is clean, and a really dirty pet leaves 5 coins behind.
/// </summary>
public class KupatiloSoba : SobaSaKlikom
{
    public const string ImeObjekta = "2SobaKupatiloHUD";
    /// <summary>Foam pieces at most on the pet, and shower rounds at most for one wash.</summary>
    public const int NajviseFoam = 100, NajviseTusiranja = 4;
    public const int PragNagrade = 44, Nagrada = 5;
    public const float XVrataMin = -0.02629696f, XVrataMax = 0.01552155f, XVrataPiski = 0.015f, ZVrata = 0.353f, DubinaPrsta = 0.404241f;

    /// <summary>The wardrobe was opened from the bathroom.</summary>
    public static bool DressUpIzKupatilo;
    /// <summary>The pet is on the toilet now (the pet's resume idle waits for it).</summary>
    public static bool pisaTrenutnoZbogOnResume;

    [OnProcessStart]
    internal static void ResetujStatike() => DressUpIzKupatilo = pisaTrenutnoZbogOnResume = false;

    // ---- scene references --------------------------------------------------------------------

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public EnergyKontroler? kontrolaEnergija;
    public Transform? BrumceModel, BrumceModelPoz;
    public GameObject? novcic, korito, KapljiceNaEkranu, AktivnoDugmeZaSobu;
    public Prefab? mehuriciParticlePrefab;
    public Transform? VrataCela, sapunTransform, drzacPene;
    public Prefab?[] penaPrefab = new Prefab?[4];
    public ZvuciSve? kojiZvuk;

    // ---- state -------------------------------------------------------------------------------

    public bool PoceoVrata, piskiTrenutno, PoceoStomak, PoceoSwipe, PoceoGlava, drziPristisnuto, PoceoSapun, nasapunjan;
    public bool blokirajKlikNaKorito;
    public Vector3 PozicijaMisPocetna, PozicijaMisKrajnja;
    public float Sirina = Screen.Width;
    public Vector3 pocetnaPozSapun, pocetniUgaoSapun;
    public int brojacPena;
    /// <summary>Shower rounds of the wash now running (the water may miss a piece of foam).</summary>
    public int brojTusiranja;
    /// <summary>The soap's reward was paid in this wash: a really dirty pet pays once per soaping, not per press.</summary>
    public bool nagradaSapunaIsplacena;

    public static Func<Random> Slucaj = static () => Random.Shared;

    private float ugaoSapuna;

    private const string Pishanje = nameof(PishanjeRutina), UpaliVodu = nameof(UpaliVoduRutina), DajNovcic = nameof(DajNovcicRutina),
        Kapljice = nameof(KapljiceRutina);

    protected override void Awake() => KontrolaAnimacijaAvatara.PisaTrenutnoZbogOnResume = static () => pisaTrenutnoZbogOnResume;

    protected override void Start()
    {
        Sirina = Screen.Width;
        if (sapunTransform is not null)
        {
            pocetnaPozSapun = sapunTransform.LocalPosition;
            pocetniUgaoSapun = sapunTransform.LocalEulerAngles;
        }
    }

    private int Mehur => kontrolaEnergija?.VratiEnergijuKupatilo() ?? 100;
    private int Cistoca => kontrolaEnergija?.VratiEnergijuCistoce() ?? 100;
    private int BrojPena => drzacPene?.ChildCount ?? 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        DressUpIzKupatilo = false;
        blokirajKlikNaKorito = false;
        pisaTrenutnoZbogOnResume = false;
        nagradaSapunaIsplacena = false;
        brojTusiranja = 0;
        GameObject.Find("MiniGamesBubble")?.SetActive(false);
        GameObject.Find("KasetifonBubble")?.SetActive(false);
        AktivnoDugmeZaSobu?.SetActive(true);
        Postavi(PozicijeBrumceta.PozKupatilo);
        korito?.SetActive(true);
        Ambijent.Svetlo = 1f;
        if (EnergyKontroler.mozeDaPiski)
        {
            StartCoroutine(Pishanje);
            Postavi(PozicijeBrumceta.PozKupatiloPiski);
        }
        else kontrolaAnimacija?.PustiIdle(Mehur == 100 ? "promenaSobe" : "KupatiloSoba");
        brojacPena = 0;
        nasapunjan = false;
    }

    protected override void OnDisable()
    {
        novcic?.SetActive(false);
        blokirajKlikNaKorito = false;
        StopCoroutine(Pishanje);
        StopCoroutine(UpaliVodu);
        StopCoroutine(DajNovcic);
        StopCoroutine(Kapljice);
        CancelInvoke(nameof(ProveriSwipeStomaka));
        KapljiceNaEkranu?.SetActive(false);
        kontrolaEnergija?.PrekinuoPisanje();
        piskiTrenutno = nasapunjan = pisaTrenutnoZbogOnResume = false;
        PoceoSapun = PoceoVrata = PoceoStomak = PoceoSwipe = PoceoGlava = drziPristisnuto = false;
        if (sapunTransform is not null)
        {
            sapunTransform.LocalPosition = pocetnaPozSapun;
            sapunTransform.LocalEulerAngles = pocetniUgaoSapun;
        }
        kojiZvuk?.ZaustaviLoop(30);
        ObrisiPenu();
        AktivnoDugmeZaSobu?.SetActive(false);
        korito?.SetActive(false);
    }

    private void Postavi(Vector3 mesto)
    {
        if (BrumceModelPoz is not null) BrumceModelPoz.Position = mesto;
    }

    private void ObrisiPenu()
    {
        if (drzacPene is null) return;
        for (int i = drzacPene.ChildCount - 1; i >= 0; i--)
        {
            var p = drzacPene.GetChild(i).GameObject;
            p.Transform.SetParent(null);
            Destroy(p);
        }
    }

    // ---- the back key ----------------------------------------------------------------------

    protected override void NazadAkcija()
    {
        Debug.Log("ugasi igricu iz Kupatila");
        if (kontrolaEnergija is not null) kontrolaEnergija.ZapamtiNaIzlazuIzIgre(2);
        else Application.Quit();
    }

    // ---- every frame -----------------------------------------------------------------------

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

    // ---- press and release -----------------------------------------------------------------

    protected override void Pritisak(Vector3 p)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        PozicijaMisPocetna = p;
        base.Pritisak(p);
    }

    protected override void PritisakNaSobu(string ime)
    {
        bool moze = KontrolaAnimacijaAvatara.zabranaKlika;
        if (ime == "StomakColl" && !piskiTrenutno && !nasapunjan && moze)
        {
            Invoke(nameof(ProveriSwipeStomaka), 0.3f);
            drziPristisnuto = true;
        }
        else if (ime == "GlavaColl" && !piskiTrenutno && !nasapunjan && moze) PoceoGlava = true;
        else if (ime == "SapunCeo" && !piskiTrenutno && moze)
        {
            StopCoroutine(UpaliVodu);
            PoceoSapun = true;
            brojacPena = 0;
            kontrolaAnimacija?.PustiSapun();
            if (Cistoca <= PragNagrade && !nagradaSapunaIsplacena) StartCoroutine(DajNovcic);
            KapljiceNaEkranu?.SetActive(false);
        }
        else if (ime == "Vrata" && !piskiTrenutno && !nasapunjan && moze)
        {
            PoceoVrata = true;
            Zvuk(61);
        }
        else if (ime == "Korito" && !piskiTrenutno && moze && !blokirajKlikNaKorito)
        {
            if (BrojPena == 0 && !nasapunjan)
            {
                kontrolaAnimacija?.PrskanjeEkrana();
                StopCoroutine(Kapljice);
                StartCoroutine(Kapljice);
            }
            else if (nasapunjan)
            {
                brojTusiranja = 1;
                kontrolaAnimacija?.TusiraSe();
                StopCoroutine(UpaliVodu);
                StartCoroutine(UpaliVodu);
            }
        }
        else if (ime.Length == 0) PoceoSwipe = true;
    }

    protected override void Pustanje(Vector3 p)
    {
        PozicijaMisKrajnja = p;
        drziPristisnuto = false;
        base.Pustanje(p);
    }

    protected override bool ZavrsiGest(string ime3D)
    {
        if (PoceoGlava) Glava();
        else if (PoceoSwipe) PrazanSwipe();
        else if (PoceoStomak)
        {
            PoceoStomak = false;
            kontrolaAnimacija?.ZavrshioGolicanje();
        }
        else if (PoceoVrata)
        {
            PoceoVrata = false;
            if (EnergyKontroler.mozeDaPiski)
            {
                StartCoroutine(Pishanje);
                Postavi(PozicijeBrumceta.PozKupatiloPiski);
            }
        }
        else if (PoceoSapun)
        {
            StopCoroutine(DajNovcic);
            PoceoSapun = false;
            if (sapunTransform is not null)
            {
                sapunTransform.LocalPosition = pocetnaPozSapun;
                sapunTransform.LocalEulerAngles = pocetniUgaoSapun;
                ugaoSapuna = pocetniUgaoSapun.Z;
            }
            if (brojacPena > 0)
            {
                nasapunjan = true;
                kontrolaEnergija?.Nasapunjan();
            }
            kontrolaAnimacija?.PustiIdle("zavrshio sapun");
            kojiZvuk?.ZaustaviLoop(30);
        }
        else return false;
        return true;
    }

    private float Prag => Sirina / 5f;

    private void Glava()
    {
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        float w = Prag;
        PoceoGlava = false;
        if (MathF.Abs(dx) <= w && MathF.Abs(dy) > w) return; // an up or down swipe over the head
        if (MathF.Abs(dx) <= w) Debug.Log("Nije SWAJP GLAVE Udarac u glavu");
        kontrolaAnimacija?.SamarPravo();
    }

    private void PrazanSwipe()
    {
        PoceoSwipe = false;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        float w = Prag;
        if (dx > w) Debug.Log("Animacija:SwipeLevo");
        else if (dx < -w) Debug.Log("Animacija:SwipeDesno");
        else if (dy > w) Debug.Log("SWIPE DOLE");
        else if (dy < -w) Debug.Log("SWIPE GORE");
    }

    /// <summary>0.3 s after a press on the stomach: a swipe across it, or a hold that starts the tickle.</summary>
    public void ProveriSwipeStomaka()
    {
        var m = Input.MousePosition;
        float dx = PozicijaMisPocetna.X - m.X, dy = PozicijaMisPocetna.Y - m.Y;
        float w = Prag;
        var k = kontrolaAnimacija;
        if (dx > w) k?.SvajpLevo();
        else if (dx < -w) k?.SvajpDesno();
        else if (dy > w) k?.SvajpDole();
        else if (dy < -w) k?.SvajpGore();
        else if (drziPristisnuto)
        {
            PoceoStomak = true;
            k?.PoceoGolicanje();
        }
    }

    // ---- taps ------------------------------------------------------------------------------

    public override void KlikNa3DObjekat(string ime)
    {
        if (!KontrolaAnimacijaAvatara.zabranaKlika) return;
        var k = kontrolaAnimacija;
        bool slobodan = !piskiTrenutno && !nasapunjan;
        switch (ime)
        {
            case "StomakColl" when slobodan: k?.KlikNaStomak(); break;
            case "LevaNogaColl" when !nasapunjan:
                if (piskiTrenutno) k?.LevaNogaPiski(); else k?.KlikNaLevuNogu();
                break;
            case "DesnaNogaColl" when !nasapunjan:
                if (piskiTrenutno) k?.DesnaNogaPiski(); else k?.KlikNaDesnuNogu();
                break;
            case "NosColl" when slobodan: k?.KlikNaNos(); break;
            case "Uvo" when slobodan: k?.KlikNaUvo(); break;
            case "SholjaColl" when slobodan: Zvuk(66); break;
        }
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case "KuhinjaSobaDugme": ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuKuhinju)); return;
            case "DnevnaSobaDugme": ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuDnevnu)); return;
            case "SpavacaSobaDugme": ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuSpavacu)); return;
            case "DressUpDugme":
                if (piskiTrenutno) return;
                DressUpIzKupatilo = true;
                ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliDressUpSobu));
                return;
            case "DecorDugme":
                if (!piskiTrenutno) ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliDecorSobuKupatilo));
                return;
            case "RecordVideosDugme": Kamkorder("SnimanjeDugme"); return;
            case "WatchVideosDugme": Kamkorder("PrikaziVideoKlipove"); return;
        }
        ZajednickiKlikovi.Obradi(ime, kojiZvuk);
    }

    private void Kamkorder(string poruka)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        kontrolaAnimacija?.PustiIdle("kamkorde");
        Zvuk(0);
        GameObject.Find("KamcordKontrola")?.SendMessage(poruka);
    }

    private void Zvuk(int broj) => kojiZvuk?.PustiZvuk(broj);

    // ---- routines --------------------------------------------------------------------------

    /// <summary>The toilet: 8 s behind the closed door while the bladder refills.</summary>
    private IEnumerator PishanjeRutina()
    {
        if (VrataCela is not null) VrataCela.Position = new Vector3(XVrataPiski, VrataCela.Position.Y, ZVrata);
        piskiTrenutno = true;
        pisaTrenutnoZbogOnResume = true;
        Debug.Log("piski");
        kontrolaAnimacija?.ZaustaviCekanje(1);
        kontrolaAnimacija?.Piski();
        kontrolaEnergija?.Pishkio(100);
        yield return new WaitForSeconds(8f);
        kontrolaAnimacija?.IspiskioSe();
        piskiTrenutno = false;
        pisaTrenutnoZbogOnResume = false;
        Postavi(PozicijeBrumceta.PozKupatilo);
    }

    /// <summary>One round of the shower; it runs again while foam is left, at most
    /// <see cref="NajviseTusiranja"/> rounds, after which the last of the foam is rinsed off.</summary>
    private IEnumerator UpaliVoduRutina()
    {
        yield return new WaitForSeconds(4f);
        kontrolaEnergija?.KrecePranje();
        yield return new WaitForSeconds(2f);
        kontrolaAnimacija?.PustiAnimacijuBre(0);
        yield return new WaitForSeconds(0.5f);
        if (BrojPena > 0 && brojTusiranja < NajviseTusiranja)
        {
            yield return new WaitForSeconds(0.01f);
            blokirajKlikNaKorito = true;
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
        if (Cistoca <= PragNagrade) yield return Nagradi();
        kontrolaEnergija?.Opran();
        nagradaSapunaIsplacena = false;
        brojTusiranja = 0;
        yield return new WaitForSeconds(3f);
        blokirajKlikNaKorito = false;
    }

    private IEnumerator KapljiceRutina()
    {
        yield return new WaitForSeconds(3.9f);
        KapljiceNaEkranu?.SetActive(true);
        yield return new WaitForSeconds(4f);
        KapljiceNaEkranu?.SetActive(false);
    }

    /// <summary>3 s into a soaping of a really dirty pet with foam on it: 5 coins, once per wash.</summary>
    private IEnumerator DajNovcicRutina()
    {
        yield return new WaitForSeconds(3f);
        if (BrojPena == 0 || nagradaSapunaIsplacena) yield break;
        nagradaSapunaIsplacena = true;
        yield return Nagradi();
    }

    /// <summary>The coin with stars: shown 0.7 s, then paid into the wallet.</summary>
    private IEnumerator Nagradi()
    {
        Zvuk(3);
        novcic?.SetActive(true);
        yield return new WaitForSeconds(0.7f);
        if (novcic is not null && novcic.Transform.Parent is { } roditelj) KupatiloScena.ZvezdiceNovcic(roditelj, novcic.Transform.Position);
        novcic?.SetActive(false);
        CoinsKontroler.brojKoina += Nagrada;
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
    public KupatiloSoba? soba;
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
