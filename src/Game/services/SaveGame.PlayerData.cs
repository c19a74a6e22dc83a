/*
 * Holds one player's progress as plain public fields, which SnimakClanovi copies from the store in
 * Setuj_Podatke and back in Zapamti_U_Player_Prefs. Because the fields themselves define the save
 * format, renaming, reordering, retyping or resizing one changes the file.
 * Zapamti_U_Player_PrefsNaPocetku is separate: it writes only the short summary row of one save
 * slot and does not copy the record into the store.
 */
namespace ZembraNufo.Game.services;

public sealed partial class SaveGame
{
    /// <summary>
    /// The profile snapshot: nearly everything the player has, mirrored from the store. Its members,
    /// in this order and with these names and types, are the save file's format (see
    /// <see cref="SnimakClanovi"/> for what each one mirrors); the arrays always have these sizes.
    /// </summary>
    public sealed class PlayerData
    {
        /// <summary>
        /// The constructor puts this value into defaultna_vrednost, the one number that is not zero
        /// in a new record.
        /// </summary>
        public const int DefaultnaVrednost = -987654321;

        /// <summary>
        /// May be null, as in a new record; the slot row then gets an empty text instead.
        /// </summary>
        public string? DeviceID;
        public int sesija;
        public float ukupnoVremeUApplikaciji;
        public int br_xp;
        public int lvl_igraca;
        public int brojKoina;
        public string? jezik;
        /// <summary>
        /// These four are separate from the energija...Soba fields near the end, which differ in
        /// spelling and in the first letter's case. Both sets belong to the format, so they must
        /// not be merged.
        /// </summary>
        public int EnergijaSobaIgra;
        public int EnergijaKuhinja;
        public int EnergijaKupatilo;
        public int EnergijaSpavacaSoba;
        public string? OstavljenDaSpava;
        public bool muzika;
        public bool notif;
        public bool widget;
        public bool PresaoTutorijal;
        public int brojInvite;
        public bool lajkovao;
        public bool lajkovao_2;
        public bool inviteovao;
        public bool shareovao;
        public bool zapratio;
        public bool tvitovao;
        public bool zapratio_vk;
        public bool subscribovaoYouTube;
        public bool subscribovao;
        public int defaultna_vrednost;
        public int BrojIzabranZidDnevna;
        public int BrojIzabranPodDnevna;
        public int BrojIzabranTepihDnevna;
        /// <summary>
        /// Each kupljeni array (bought) has a pregledao array (seen) of the same length for the
        /// same kind of item; here all have 10 entries. Change the size of one and its partner no
        /// longer matches.
        /// </summary>
        public int[] kupljeniZidoviDnevna = new int[10];
        public int[] kupljeniPodoviDnevna = new int[10];
        public int[] kupljeniTepisiDnevna = new int[10];
        public int[] pregledaoZidoveDnevna = new int[10];
        public int[] pregledaoPodoveDnevna = new int[10];
        public int[] pregledaoTepiheDnevna = new int[10];
        public int BrojIzabranZidKuhinja;
        public int BrojIzabranSto;
        public int BrojIzabranFrizider;
        public int[] kupljeniZidoviKuhinja = new int[20];
        public int[] kupljeniStoloviKuhinja = new int[20];
        /// <summary>
        /// Fridges have 12 entries in both arrays, while the kitchen's walls and tables have 20.
        /// </summary>
        public int[] kupljeniFrizideri = new int[12];
        public int[] pregledaoZidoveKuhinja = new int[20];
        public int[] pregledaoStolove = new int[20];
        public int[] pregledaoFrizidere = new int[12];
        public int BrojIzabranZidKupatilo;
        public int BrojIzabranPodKupatilo;
        public int BrojIzabranTepihKupatilo;
        public int brojIzabranaVrata;
        public int[] kupljeniZidoviKupatilo = new int[20];
        public int[] kupljeniPodoviKupatilo = new int[20];
        public int[] kupljeniTepisiKupatilo = new int[20];
        public int[] kupljenaVrataKupatilo = new int[20];
        public int[] pregledaoZidoveKupatilo = new int[20];
        public int[] pregledaoPodoveKupatilo = new int[20];
        public int[] pregledaoTepiheKupatilo = new int[20];
        public int[] pregledaoVrata = new int[20];
        public int BrojIzabranZidSpavaca;
        public int BrojIzabranaPosteljina;
        public int BrojIzabranaLampa;
        /// <summary>
        /// From the bedroom on, the seen arrays come before the bought ones, the reverse of the
        /// rooms above. Keep it so, since the order is part of the format.
        /// </summary>
        public int[] pregledaoZidoveSpavaca = new int[20];
        public int[] pregledaoPosteljine = new int[20];
        public int[] pregledaoLampe = new int[12];
        public int[] kupljeniZidoviSpavaca = new int[20];
        public int[] kupljenePosteljine = new int[20];
        public int[] kupljeneLampe = new int[12];
        public int BrojIzabranaKapa;
        public int BrojIzabraneOci;
        public int BrojIzabraneNaocare;
        public int BrojIzabranOutfit;
        public int BrojIzabranSkin;
        /// <summary>
        /// Wardrobe sizes differ by kind: 10 for hats and glasses, 11 for eyes and outfits, 14 for
        /// skins, each the same in its seen and bought array.
        /// </summary>
        public int[] pregledaoKape = new int[10];
        public int[] pregledaoOci = new int[11];
        public int[] pregledaoNaocare = new int[10];
        public int[] pregledaoOutfite = new int[11];
        public int[] pregledaoSkinove = new int[14];
        public int[] kupljeneKape = new int[10];
        public int[] kupljeneOci = new int[11];
        public int[] kupljeneNaocare = new int[10];
        public int[] kupljeniOutfiti = new int[11];
        public int[] kupljeniSkinovi = new int[14];
        /// <summary>
        /// The mix of Skor, Score and Scoreza is part of the saved names, so making the spelling
        /// uniform would change the format.
        /// </summary>
        public int SkorZaFlappy;
        public int SkorZaFoodDrop;
        public int ScoreZaWatchOut;
        public int ScorezaCatSpikes;
        public int ScorezaJump;
        public int SkorZaMastermind;
        public int ScoreZaEggs;
        public int ScoreZaSmash;
        public int ScoreZaBubble;
        /// <summary>
        /// Amounts per item: six food groups of 8 and one potion group of 4, 52 counters in all,
        /// each zero in a new record.
        /// </summary>
        public int[] kolicinaNamirnicaDrinks = new int[8];
        public int[] kolicinaNamirnicaFastFood = new int[8];
        public int[] kolicinaNamirnicaFruits = new int[8];
        public int[] kolicinaNamirnicaMeals = new int[8];
        public int[] kolicinaNamirnicaSweets = new int[8];
        public int[] kolicinaNamirnicaVeggies = new int[8];
        public int[] kolicinaNamirnicaPotions = new int[4];
        public int brojWatchOut;
        public int brojJump;
        public int brojSpikes;
        public int brojFlappy;
        public int brojFood;
        public int energijaDnevnaSoba;
        public int energijaKuhinjaSoba;
        public int energijaKupatiloSoba;
        public int energijaSpavacaSoba;
        public int trenutnaVrednostCistoce;
        public int UsaoMiniGames;
        public int UsaoKasetofon;
        /// <summary>
        /// Field initialisers run before this body, so a new record already has every array
        /// allocated and filled with zeros; its strings are null and its flags false.
        /// </summary>
        public PlayerData() => defaultna_vrednost = DefaultnaVrednost;

        /// <summary>Fills the record from the store (the live need values first).</summary>
        public void Setuj_Podatke() => SnimakClanovi.IzStora(this);

        /// <summary>Writes the record into the store: bought and seen items and paid rewards are only
        /// ever added, the rest takes the record's values; then the store is flushed once.</summary>
        public void Zapamti_U_Player_Prefs() => SnimakClanovi.UStore(this);

        /// <summary>Stores the record's level, coins and device label as the row texts of the slot
        /// <see cref="brojZaUcitavanjeVremenaFajla"/>, and refreshes the save screen.</summary>
        public void Zapamti_U_Player_PrefsNaPocetku()
        {
            // The slot number must be set before the call. Invariant formatting keeps the slot's
            // text the same whatever the system's language.
            string n = brojZaUcitavanjeVremenaFajla.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Level and coins come from this record and not from the store, so the record has to
            // be filled first.
            SlotoviSnimaka.ZapamtiRed(n, lvl_igraca, brojKoina, DeviceID ?? "", null);
            // Runs after the row is stored, so a refresh comes too late to miss it. If the save
            // screen is not found, the row stays stored and nothing is refreshed.
            Engine.GameObject.Find(SlotoviSnimaka.SaveEkran)?.SendMessage("OsveziEkran");
        }
    }
}
