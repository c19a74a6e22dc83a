/*
 * Keeps the older food counts in memory while the strip is enabled: OnEnable loads them and picks
 * the first food in stock, and OnDisable writes them back. The two Proveri_namirnice searches look
 * for a count above 0, set indeks_aktivne_namirnice and hand it to Prikazi_namirnicu, which shows
 * the child of Namirnice_Holder with that index. Update runs a press, hold and release cycle and
 * uses a camera ray to tell buttons, food and pet apart. The holder's children must stand in the
 * order of the counts, with the empty picture at index 94.
 */
using System.Numerics;
using ZembraNufo.Engine;
using Physics = ZembraNufo.Game.frame.input.Physics;

namespace ZembraNufo.Game.economy.legacy;

/// <summary>
/// The older pantry strip: one food in stock at a time with its count, steps to the next or previous
/// food in stock, a drag onto the pet uses one, and a button opens the older grocery shop. It keeps
/// its own keys and touches nothing of the current food system.
/// </summary>
public class Bot_interfejs_Kuhinja : Behaviour
{
    /// <summary>
    /// Foods are 0..93; Prazno is one past the last, so it can name the empty picture but must not
    /// index the counts.
    /// </summary>
    public const int BrojNamirnica = 94, Prazno = 94;

    public int[] namirnice = new int[BrojNamirnica];
    public int indeks_aktivne_namirnice = -1;
    public Transform? Namirnice_Holder;
    public TextRenderer? tekst_ispod_namirnice;
    public Transform? dugme_sledeci_item, dugme_prethodni_item, dugme_item, dugme_kupovina_namirnica;
    public GameObject? Ekran_Grad;
    public Transform? Karakter;
    public Vector3 reset_pozicija_namirnica = new(0.868f, -4, 0);
    /// <summary>
    /// The first is true while a food is held; the second is cleared at the press and set only when
    /// the release hits the pet.
    /// </summary>
    public bool kliknuta_namirnica, hrani_govno;
    public Transform? temp_transform, transform_koji_se_animira;
    public Camera? kamera;
    /// <summary>Shows the shop (its entry screen is inside it).</summary>
    public GameObject? prodavnica;

    protected override void OnEnable()
    {
        namirnice = Procitaj();
        Proveri_namirnice_Pocetak();
        Transform.LocalPosition = new Vector3(0, 0, -1);
    }

    /// <summary>
    /// Feeding lowers only the array in memory; the used foods reach the store here.
    /// </summary>
    protected override void OnDisable() => StoreKeys.SetIntArray("namirnice", namirnice);

    /// <summary>The stored counts; a negative count reads as none.</summary>
    public static int[] Procitaj()
    {
        var n = StoreKeys.GetIntArray("namirnice", BrojNamirnica);
        for (int i = 0; i < n.Length; i++) n[i] = Math.Max(0, n[i]);
        return n;
    }

    public void Proveri_namirnice_Pocetak() => Proveri_namirnice(0, namirnice);

    /// <summary>
    /// Searches s..93, then wraps to 0..s-1, and settles on Prazno when nothing is in stock. A step
    /// forward from food 93 gives s = 94: the first loop does not run and the second starts again
    /// at 0.
    /// </summary>
    public void Proveri_namirnice(int s, int[] kolicine)
    {
        s = Math.Clamp(s, 0, Prazno);
        int nadjen = Prazno;
        for (int i = s; i < BrojNamirnica && nadjen == Prazno; i++) if (kolicine[i] > 0) nadjen = i;
        for (int i = 0; i < s && nadjen == Prazno; i++) if (kolicine[i] > 0) nadjen = i;
        indeks_aktivne_namirnice = nadjen;
        Prikazi_namirnicu(nadjen);
    }

    /// <summary>
    /// Searches s down to 0, then 93 down to s+1. With s = 2 and only food 50 in stock, the second
    /// loop finds 50.
    /// </summary>
    public void Proveri_namirnice_unazad(int s, int[] kolicine)
    {
        s = Math.Clamp(s, 0, BrojNamirnica - 1);
        int nadjen = Prazno;
        for (int i = s; i >= 0 && nadjen == Prazno; i--) if (kolicine[i] > 0) nadjen = i;
        for (int i = BrojNamirnica - 1; i > s && nadjen == Prazno; i--) if (kolicine[i] > 0) nadjen = i;
        indeks_aktivne_namirnice = nadjen;
        Prikazi_namirnicu(nadjen);
    }

    public void Prikazi_namirnicu(int i)
    {
        Deaktiviraj_Sve();
        if (Namirnice_Holder is null || i < 0 || i >= Namirnice_Holder.Children.Count) return;
        Namirnice_Holder.GetChild(i).GameObject.SetActive(true);
        if (tekst_ispod_namirnice is null) return;
        // Must return before the count is read below, since namirnice has no element 94.
        if (i == Prazno) { tekst_ispod_namirnice.Text = "Empty"; return; }
        // The caption is the picture's name from its fifth character, at most ten of them.
        var ime = Namirnice_Holder.GetChild(i).GameObject.Name;
        var deo = ime.Length > 4 ? ime.Substring(4, Math.Min(10, ime.Length - 4)) : ime;
        tekst_ispod_namirnice.Text = deo + " ( " + namirnice[i] + " ) ";
    }

    public void Deaktiviraj_Sve()
    {
        if (Namirnice_Holder is null) return;
        foreach (var c in Namirnice_Holder.Children) c.GameObject.SetActive(false);
    }

    public void Klik_na_dole_na_dugme(Transform dugme) => transform_koji_se_animira = dugme;

    private Transform? Pogodak()
    {
        if (kamera is null) return null;
        var zrak = kamera.ScreenPointToRay(Input.MousePosition);
        return Physics.Raycast(zrak, out var hit) ? hit.Transform : null;
    }

    /// <summary>
    /// Null before the first search and when the stock is empty, so the empty picture can't be
    /// picked up.
    /// </summary>
    private Transform? Prikazana => Namirnice_Holder is not null && indeks_aktivne_namirnice is >= 0 and < Prazno
        ? Namirnice_Holder.GetChild(indeks_aktivne_namirnice) : null;

    protected override void Update()
    {
        if (prodavnica is { ActiveSelf: true }) return; // the shop over the strip takes the taps
        if (Input.GetMouseButtonDown(0))
        {
            var t = Pogodak();
            if (t is not null && (t == dugme_kupovina_namirnica || t == dugme_sledeci_item || t == dugme_prethodni_item))
                temp_transform = transform_koji_se_animira = t;
            else if (t is not null && Prikazana is { } p && (t == dugme_item || t == p))
            {
                (kliknuta_namirnica, hrani_govno) = (true, false);
                // The food in the hand must not hide the pet from the release's ray.
                if (p.GameObject.GetComponent<Collider>() is { } k) k.Enabled = false;
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            // A button acts only when press and release hit the same one; sliding off it cancels
            // the tap.
            var t = Pogodak();
            if (t is not null && t == temp_transform)
            {
                if (t == dugme_kupovina_namirnica)
                {
                    // Prodavnica_Hrane_I_Pica.OnEnable chooses its first screen by this key, so it
                    // is stored before the shop is activated.
                    Store.SetInt("grad_ukljucen_start", 1);
                    prodavnica?.SetActive(true);
                    Ekran_Grad?.SetActive(true);
                }
                else if (t == dugme_sledeci_item) Proveri_namirnice(indeks_aktivne_namirnice + 1, namirnice);
                else if (t == dugme_prethodni_item) Proveri_namirnice_unazad(indeks_aktivne_namirnice - 1, namirnice);
            }
            else if (kliknuta_namirnica && Karakter is not null && Karakter.Children.Count > 0 && t == Karakter.GetChild(0)) hrani_govno = true;
            temp_transform = null;
            if (kliknuta_namirnica)
            {
                kliknuta_namirnica = false;
                if (hrani_govno && indeks_aktivne_namirnice is >= 0 and < Prazno)
                    namirnice[indeks_aktivne_namirnice] = Math.Max(0, namirnice[indeks_aktivne_namirnice] - 1);
                // The picture goes back to its place and gets its collider back before the search
                // below, which may change the index and so what Prikazana returns.
                if (Prikazana is { } p)
                {
                    p.LocalPosition = reset_pozicija_namirnica;
                    if (p.GameObject.GetComponent<Collider>() is { } k) k.Enabled = true;
                }
                Proveri_namirnice(indeks_aktivne_namirnice - 1, namirnice);
            }
        }
        else if (kliknuta_namirnica && kamera is not null && Prikazana is { } p)
        {
            // While the button is held, the pointer is turned into the holder's own coordinates,
            // because LocalPosition is relative to it.
            var w = kamera.ScreenToWorldPoint(Input.MousePosition);
            var lokalno = Namirnice_Holder!.InverseTransformPoint(w);
            p.LocalPosition = new Vector3(lokalno.X, lokalno.Y, 0);
        }
    }
}
