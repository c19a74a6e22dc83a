/*
 * Builds the pet's animation table as plain data: what each pose's animator value is, how long it
 * lasts, whether it can be interrupted, how it ends and which sound goes with it. NapraviTabelu
 * lists the rows through Red, which fills in the common defaults, then numbers them by position,
 * so index and animator value agree. The order of the rows is therefore part of the contract:
 * slusanjeIsmaranje writes 57 and 58 straight into "BrojAnimacije" for its listening and speaking
 * poses. Nothing here plays a pose; a row only describes one.
 */
namespace ZembraNufo.Game.pet;

public partial class KontrolaAnimacijaAvatara
{
    /// <summary>One row of the pet's animation table.</summary>
    public sealed class Animacija
    {
        /// <summary>A label; nothing depends on it.</summary>
        public string ime_animacije = "";
        /// <summary>The value written into "BrojAnimacije" when the row plays.</summary>
        public int brojka_animacije;
        /// <summary>Seconds the pose lasts before the pet returns to idle.</summary>
        public float duzina_animacije;
        /// <summary>A tap may interrupt the pose; a repeated request restarts it.</summary>
        public bool moze_da_se_prekine = true;
        /// <summary>The pet returns to idle <see cref="duzina_animacije"/> seconds after the start.</summary>
        public bool vraca_se_u_idle = true;
        /// <summary>
        /// Must be checked before broj_zvuka, because a row without a sound also holds number 0
        /// there.
        /// </summary>
        public bool ima_zvuk;
        /// <summary>
        /// Several rows may share one number: both leg taps, rows 6 and 7, use 14.
        /// </summary>
        public int broj_zvuka;
        /// <summary>
        /// Counts only when ima_zvuk is set. Each delay in the table is shorter than its row's
        /// duration, as in row 48, with 2.8 against 4, so the sound begins while the pose is still
        /// on.
        /// </summary>
        public float kashnjenje_zvuka;
        /// <summary>The pose repeats while it lasts (idles, loops, dances); otherwise it plays once and holds.</summary>
        public bool petlja;
    }

    /// <summary>
    /// Leaving the options out gives a silent pose that can be interrupted, plays once and returns
    /// to idle. A negative zvuk means no sound: -1 becomes ima_zvuk false with broj_zvuka raised to
    /// 0, while 9 becomes true and 9, and 0 would be a real sound. brojka_animacije stays 0 here,
    /// as the row's position isn't known yet.
    /// </summary>
    private static Animacija Red(string ime, float sekunde, bool prekid = true, bool idle = true, int zvuk = -1,
        float kasni = 0f, bool petlja = false)
        => new()
        {
            ime_animacije = ime, duzina_animacije = sekunde, moze_da_se_prekine = prekid, vraca_se_u_idle = idle,
            ima_zvuk = zvuk >= 0, broj_zvuka = Math.Max(0, zvuk), kashnjenje_zvuka = kasni, petlja = petlja,
        };

    /// <summary>The pet's table, row i for animation index i (its animator value is i too).</summary>
    public static Animacija[] NapraviTabelu()
    {
        // Add new rows at the end: one inserted earlier shifts the later ones, and the talk-back's
        // 57 would then show the wrong pose. The two flags petlja and idle are independent. Row 18
        // repeats yet goes back to idle after 3.5 s, row 10 repeats with no timed return, and row
        // 28 plays once and holds. Row 57 names no sound because the talk-back plays its own when
        // listening starts.
        var t = new[]
        {
            /* 0 */ Red("Idle", 4f, petlja: true),
            /* 1 */ Red("Samar", 1.2f, zvuk: 9),
            /* 2 */ Red("Onesvesti se", 3.2f, prekid: false, zvuk: 10, kasni: 0.3f),
            /* 3 */ Red("Onesvesti se 2", 3.2f, prekid: false, zvuk: 11, kasni: 0.4f),
            /* 4 */ Red("Nos", 1.5f, zvuk: 12),
            /* 5 */ Red("Uvo", 1.5f, zvuk: 13),
            /* 6 */ Red("Leva noga", 1.5f, zvuk: 14),
            /* 7 */ Red("Desna noga", 1.5f, zvuk: 14),
            /* 8 */ Red("Noga skakuce", 1.8f, zvuk: 15),
            /* 9 */ Red("Stomak", 1.6f, zvuk: 16),
            /* 10 */ Red("Golicanje", 1.2f, idle: false, zvuk: 53, petlja: true),
            /* 11 */ Red("Golicanje duze", 1.4f, idle: false, zvuk: 53, petlja: true),
            /* 12 */ Red("Kraj golicanja", 4.6f, zvuk: 18, kasni: 0.4f),
            /* 13 */ Red("Pocetak golicanja", 0.66f, idle: false, zvuk: 53),
            /* 14 */ Red("Klavir", 4f, prekid: false, zvuk: 19),
            /* 15 */ Red("Ples 1", 1f, idle: false, petlja: true),
            /* 16 */ Red("Ples 2", 1.2f, idle: false, petlja: true),
            /* 17 */ Red("Ples 3 / slikanje", 1.6f, idle: false, petlja: true),
            /* 18 */ Red("Gladan", 3.5f, zvuk: 20, kasni: 0.5f, petlja: true),
            /* 19 */ Red("Piski mu se", 3.5f, zvuk: 23, kasni: 0.3f, petlja: true),
            /* 20 */ Red("Smoren", 4f, zvuk: 24, kasni: 1f, petlja: true),
            /* 21 */ Red("Umoran", 4f, zvuk: 25, kasni: 1f),
            /* 22 */ Red("Gladan 2", 3.5f, zvuk: 20, kasni: 0.3f),
            /* 23 */ Red("Gladan viljuska", 3.5f, zvuk: 27, kasni: 0.5f),
            /* 24 */ Red("Idle cetvrti", 3f, zvuk: 28, kasni: 0.5f),
            /* 25 */ Red("Idle osmi", 3.5f, zvuk: 29, kasni: 0.6f),
            /* 26 */ Red("Puna soba", 2.5f, zvuk: 31, kasni: 0.2f),
            /* 27 */ Red("PKM spreman", 1.2f, idle: false, petlja: true),
            /* 28 */ Red("PKM izbor", 3.5f, idle: false),
            /* 29 */ Red("PKM pobedio", 2.5f, idle: false, zvuk: 31),
            /* 30 */ Red("PKM nereseno", 2.5f, idle: false),
            /* 31 */ Red("PKM izgubio", 2.5f, idle: false, zvuk: 32),
            /* 32 */ Red("Umoran cetvrti", 4f, zvuk: 25, kasni: 0.4f),
            /* 33 */ Red("Novi stajling", 3.5f, idle: false),
            /* 34 */ Red("Priprema spavanja", 3f, prekid: false, idle: false, zvuk: 41, kasni: 0.5f),
            /* 35 */ Red("Spavanje", 3f, idle: false, petlja: true),
            /* 36 */ Red("Udarac u snu", 1.6f, idle: false, zvuk: 9),
            /* 37 */ Red("Budjenje 1", 3f, prekid: false),
            /* 38 */ Red("Budjenje 2", 3f, prekid: false),
            /* 39 */ Red("Istezanje", 1.5f),
            /* 40 */ Red("Piski", 4f, prekid: false, zvuk: 39, petlja: true),
            /* 41 */ Red("Leva noga piski", 3.3f, prekid: false, zvuk: 39, kasni: 0.6f),
            /* 42 */ Red("Desna noga piski", 3.3f, prekid: false, zvuk: 39, kasni: 0.6f),
            /* 43 */ Red("Ispiskio se", 2.5f, zvuk: 46),
            /* 44 */ Red("Tusira se", 9.3f, prekid: false, petlja: true),
            /* 45 */ Red("Sapun", 3f),
            /* 46 */ Red("Cist posle kupanja", 3f, zvuk: 31, kasni: 0.3f),
            /* 47 */ Red("Zagrljaj", 3f, prekid: false, zvuk: 49, kasni: 0.3f),
            /* 48 */ Red("Prska ekran", 4f, zvuk: 51, kasni: 2.8f),
            /* 49 */ Red("Baloncici", 5f, zvuk: 54, kasni: 3.2f),
            /* 50 */ Red("Paznja", 2f, idle: false, petlja: true),
            /* 51 */ Red("Jede", 3.3f, prekid: false),
            /* 52 */ Red("Nece da jede", 2f, zvuk: 55, kasni: 0.2f),
            /* 53 */ Red("Jede krace", 1.6f),
            /* 54 */ Red("Uplasi se", 2.5f, zvuk: 56),
            /* 55 */ Red("Svira", 1.5f, idle: false, petlja: true),
            /* 56 */ Red("Pogled levo desno", 3f),
            /* 57 */ Red("Slusanje", 1.5f, idle: false, petlja: true),
            /* 58 */ Red("Govori", 0.5f, idle: false, petlja: true),
        };
        // The number comes from the position, not from the comments beside the rows, so those must
        // be kept in step by hand.
        for (int i = 0; i < t.Length; i++) t[i].brojka_animacije = i;
        // Each call builds new rows, so changing one caller's table leaves another's untouched.
        return t;
    }
}
