/*
 * Passes the game's requests out to the advert, score, share, permission and toast services and
 * brings their answers back into the scene. Services held as single instances are looked up at the
 * moment of the call, and the request is dropped when none is live. Answers for the screens go by
 * name to the screen flow object. A rewarded video runs from PustiVideoReklame, which stores
 * videoLocation, to OdgledaoVideoReklame, which reads it back, pays and counts. The advert sound
 * callbacks share ZvukUgasenZaReklamu with the resume handler, and camera grants pass through the
 * main-thread queue before they touch the scene.
 */
using ZembraNufo.Game.frame.flow;
using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.frame;

// The hub as the game's one door to the outside services: adverts, analytics, scores, sharing,
// permissions, toasts, links, and the native side's callbacks by method name.
public partial class Komunikacija
{
    /// <summary>
    /// The name of the scene object that receives the flow messages. It must match the object's
    /// name exactly, or the lookups find nothing and the messages are dropped without an error.
    /// </summary>
    public const string KontrolaProtoka = "KontrolaProtokaKrozEkrane";
    public const string Kamera = PermissionsController.Camera;

    private static AdsManager? Reklame => SingleInstance.Live(AdsManager.Instance);

    /// <summary>
    /// Looks the object up afresh on each call, so no reference outlives a scene load; in a scene
    /// without the flow the message is simply lost. A caller that must act on its absence has to do
    /// its own lookup, as OdgledaoVideoReklame does.
    /// </summary>
    private static void PosaljiKontroliProtoka(string message, object? argument = null)
        => GameObject.Find(KontrolaProtoka)?.SendMessage(message, argument);

    /// <summary>Started by everything that sends the player out of the app; it only waits.</summary>
    public IEnumerator DozvoliNotifikacije()
    {
        // Nothing follows the wait, so the routine changes no state when it ends.
        yield return new WaitForSeconds(10f);
    }

    private void CekajNotifikacije() => StartCoroutine(DozvoliNotifikacije());

    // ---- adverts -------------------------------------------------------------------------------

    public void LoadAdsOnStart()
    {
        Debug.Log("AdsManager LoadAdsOnStart");
        var ads = Reklame;
        ads?.LoadAd(GameAds.InterstitialAd);
        ads?.LoadAd(GameAds.RewardedVideo);
        // The native advert is set up apart from the ads manager, so it starts even when no
        // manager is live.
        if (adMobNativeAd) adMobNativeAd!.InitAdMob();
    }

    public void InterstitialReklame_Default(string location) => Debug.Log("AdsManager InterstitialReklame_Default : " + location);

    public void InterstitialReklame_MiniGame(string location) => Debug.Log("AdsManager InterstitialReklame_MiniGame : " + location);

    public void PustiVideoReklame(GameAdInfo placement, string location)
    {
        // Stored before the advert is shown, because the later callbacks carry no location and
        // read this field. There is one field for all videos: a new start overwrites the location
        // of the one before.
        videoLocation = location;
        CekajNotifikacije();
        Reklame?.ShowAd(placement, VideoReklamaPrikazana);
        LogujFlurryDogadjaj("rewarded_all_start");
        // The location is joined without a separator: "shop" logs "shopstart" here and "shopdone"
        // once the video is watched.
        LogujFlurryDogadjaj(location + "start");
    }

    /// <summary>
    /// Only logs, whatever the answer; the reward is paid in OdgledaoVideoReklame.
    /// </summary>
    private void VideoReklamaPrikazana(bool shown) => Debug.Log("Pustam Video Reklame Location: " + videoLocation);

    public void OdgledaoVideoReklame(string _)
    {
        // Looked up here rather than through PosaljiKontroliProtoka, because a missing flow must
        // lead to the direct payment below instead of a lost message.
        var flow = GameObject.Find(KontrolaProtoka);
        if (flow is not null) flow.SendMessage(nameof(KontrolaProtokaKrozEkrane.UpaliRewardDijalog), "video");
        else
        {
            // No screen flow here to open the reward dialog: the coins go straight to the stored
            // balance, as every scene without the wallet pays, so a watched video is never lost.
            Store.SetInt("brojKoina", Store.GetInt("brojKoina", 0) + dobitakVideo);
            Debug.Log("Nagrada za video placena bez dijaloga: " + dobitakVideo);
            Pomocnik?.ShowToastMessage("+" + dobitakVideo);
        }

        // The count goes up on both paths, with or without the dialog, and is stored, so it
        // carries on across runs.
        int n = Store.GetInt("numberOfWatched", 0) + 1;
        Store.SetInt("numberOfWatched", n);

        var now = Clock.Now;
        // The current time is also the fallback: with no first-entry stamp the difference is 0
        // days and the player counts as new. TotalDays keeps the fraction, so 3.9 days still
        // passes the test below and 4.0 does not.
        double days = (now - StoreKeys.GetTime("VremePrvogUlaza", now)).TotalDays;
        if (days < 4.0)
        {
            // The thresholds are not exclusive: each one reached is tried, and its flag stops a
            // repeat. At n = 6 with only Log1Watched and Log2Watched stored, the 10 is not
            // reached, the 6 is logged, and the 2 and the 1 return at their flags.
            if (n >= 10) Prekretnica("rw_watched_10_under_3_days", "Log10Watched");
            if (n >= 6) Prekretnica("rw_watched_6_under_3_days", "Log6Watched");
            if (n >= 2) Prekretnica("rw_watched_2_under_3_days", "Log2Watched");
            Prekretnica("rw_watched_1_under_3_days", "Log1Watched");
        }
        LogujFlurryDogadjaj("rewarded_all_done");
        LogujFlurryDogadjaj(videoLocation + "done");
    }

    /// <summary>
    /// Logs a milestone once per stored save: the presence of the flag's key is what counts, not
    /// its value.
    /// </summary>
    private void Prekretnica(string eventName, string flag)
    {
        if (Store.HasKey(flag)) return;
        LogujFlurryDogadjaj(eventName);
        Store.SetString(flag, "aaa");
    }

    /// <summary>An advert on screen has the sound off: only its end turns it back on, not a resume.</summary>
    public bool ZvukUgasenZaReklamu { get; private set; }

    public void UgasiZvukZaVideoReklame(string _)
    {
        // Set even when sound is off in the settings, so OnApplicationPause can tell that an
        // advert is still running if the app resumes in the middle of it.
        ZvukUgasenZaReklamu = true;
        if (ZvukUkljucen) AudioListener.Volume = 0;
    }

    public void UpaliZvukZaVideoReklame(string _)
    {
        ZvukUgasenZaReklamu = false;
        // The setting is read again here, so a player who has sound switched off stays muted after
        // the advert.
        if (ZvukUkljucen) AudioListener.Volume = 1;
    }

    public void SkloniChartboost() => Debug.Log("SkloniChartboost: the native advert panel is up");

    // ---- analytics -----------------------------------------------------------------------------

    public void LogujFlurryDogadjaj(string eventName) => SingleInstance.Live(EventLoggingController.instance)?.LogFlurryEvent(eventName);

    public void LogujFBDogadjaj(string eventName) { }

    public void LogujFBDogadjajSaParametrom(string eventName, float value) { }

    // ---- scores --------------------------------------------------------------------------------

    private void Skor(string prefix, int? leaderboard, int score)
    {
        Debug.Log(prefix + " " + score);
        // Null means the game has no leaderboard, so its score is only logged. The test must be
        // for null and not for zero, since 0 is the board ScoreZaSmash uses.
        if (leaderboard is null) return;
        // The hub's own score service comes first; the shared instance is used only when that one
        // is unset or no longer alive.
        var service = saljiSkor ? saljiSkor : SingleInstance.Live(GPlaySkripta.instance);
        service?.PublishScore(leaderboard.Value, score);
    }

    public void ScoreZaSmash(int score) => Skor("SkorZaSmash", 0, score);
    public void ScoreZaFlappy(int score) => Skor("ScoreZaFlappy", 2, score);
    public void ScoreZaFoodDrop(int score) => Skor("ScoreZaFoodDrop", 3, score);
    public void ScoreZaJump(int score) => Skor("ScoreZaJump", 4, score);
    public void ScoreZaSpikes(int score) => Skor("ScoreZaSpikes", 5, score);
    public void ScoreZaWatchOut(int score) => Skor("ScoreZaWatchOut", 6, score);
    public void ScoreZaWolfAndEggs(int score) => Skor("ScoreZaWolfAndEggs", 7, score);
    public void ScoreZaMasterMind(int score) => Skor("ScoreZaMasterMind", null, score);
    public void ScoreZaBubble(int score) => Skor("ScoreZaBubble", null, score);

    // ---- sharing and the gallery ---------------------------------------------------------------

    private static void LogujDeljenje(string result, string app) => Debug.Log("Share result: " + result + ", selected app: " + app);

    /// <summary>The coin shop's share row: the hub's share picture (when the scene gives none, the
    /// pet as it looks now), written as "Image.png" and shared.</summary>
    /// <returns>Whether the share sheet was opened with the picture.</returns>
    public bool DefaultShareShop()
    {
        // The pet is searched for only when shareImage is null; in a scene without a pet, Napravi
        // is given null.
        var slika = shareImage ?? art.SlikaZaDeljenje.Napravi(GameObject.FindObjectsOfType<pet.BrumceCrtez>().FirstOrDefault());
        var path = Path.Combine(Application.PersistentDataPath, "Image.png");
        // The picture must be on disk before sharing, because the share call takes a path. A
        // failed write ends here, so no missing or stale file is offered.
        if (!ScreenCapture.WritePng(path, slika.Width, slika.Height, slika.Pixels))
        {
            Debug.Log("DefaultShareShop: no picture to share");
            return false;
        }
        Platform.Current.Share.ShareFile(path, "", "", null, LogujDeljenje);
        // Returned without waiting for the player: what became of the share reaches LogujDeljenje
        // and does not change this value.
        return true;
    }

    /// <summary>
    /// The shared path of the four share buttons. The app is an Android package name, or null when
    /// no particular app is asked for; target only labels the log.
    /// </summary>
    private void PodeliSliku(string target, string? app, string path)
    {
        Debug.Log(target + " " + path);
        CekajNotifikacije();
        Platform.Current.Share.ShareFile(path, "", "", app, LogujDeljenje);
    }

    public void InstagramShareSlike(string path) => PodeliSliku("InstagramShareSlike", "com.instagram.android", path);
    public void TwitterShareSlike(string path) => PodeliSliku("TwitterShareSlike", "com.twitter.android", path);
    public void FaceShareSlike(string path) => PodeliSliku("FaceShareSlike", "com.facebook.katana", path);
    public void DefaultShareSlike(string path) => PodeliSliku("DefaultShareSlike", null, path);

    public void OsveziGaleriju(string path)
    {
        // Album and file name are the same for every picture, and the result is only logged, so
        // the player is not told here whether the save worked.
        bool ok = Platform.Current.Share.SaveToGallery(path, "NufoGallery", "Nufo_Image.png");
        Debug.Log("Media save result: " + ok + " " + path);
    }

    // ---- permissions ---------------------------------------------------------------------------

    public bool CheckMicPermision() => Dozvole?.CheckIfUserPermmisionGranted(Mikrofon) ?? false;

    /// <summary>
    /// With no live permissions controller the answer is false, the same as a refusal.
    /// </summary>
    public static bool CheckCameraPermision() => Dozvole?.CheckIfUserPermmisionGranted(Kamera) ?? false;

    public void PozoviPermisijuCamera() => Dozvole?.RequestUserPermission(Kamera);

    // The permission answers may come on the platform's thread: log, toast or queue only.
    public void ImaPermisiju(string permission, string status)
    {
        Debug.Log("ImaPermisiju: " + permission);
        // Finding the flow and sending it a message touch scene objects, which belong to the main
        // thread, hence the queue. A microphone grant goes no further than the log here.
        if (permission == Kamera) MainThreadQueue.Enqueue(() => PosaljiKontroliProtoka("UpaliSlikanjeKameromSobu"));
    }

    public void NemaPermisiju(string permission, string status)
    {
        Debug.Log("NemaPermisiju: " + permission);
        // Only a "dontask" status brings the toast, since the player then has to go to the
        // settings; any other refusal is just logged.
        if (permission == Kamera && status == "dontask") Pomocnik?.ShowToastMessage("Allow Camera Permission in Settings");
    }

    public void PrikaziPrviDijalog_IOS(string text)
    {
        Debug.Log("PrikaziPrviDijalog: " + text);
        // The permission is recognised by a word anywhere in the text, in any letter case, so
        // "microphone access" matches too. An unset dialog is skipped.
        if (text.Contains("Microphone", StringComparison.OrdinalIgnoreCase) && micDijalogIOS) micDijalogIOS!.SetActive(true);
    }

    public void PrikaziDrugiDijalog_IOS(string text)
    {
        Debug.Log("PrikaziDrugiDijalog: " + text);
        if (text.Contains("Microphone", StringComparison.OrdinalIgnoreCase) && micDijalogIOS2) micDijalogIOS2!.SetActive(true);
    }

    public void ImaPermisiju_IOS(string text)
    {
        Debug.Log("ImaPermisiju_IOS: " + text);
        // The camera is matched here by the word "WebCam", not by the Kamera constant the other
        // callbacks compare with.
        if (text.Contains("WebCam", StringComparison.OrdinalIgnoreCase)) MainThreadQueue.Enqueue(() => PosaljiKontroliProtoka("UpaliSlikanjeKameromSobu"));
    }

    public void NemaPermisiju_IOS(string text) => Debug.Log("NemaPermisiju_IOS: " + text);

    // ---- toasts, mail, links, review -------------------------------------------------------------

    public void Toastuj(string text) => Pomocnik?.ShowToastMessage(text);

    public void PosaljiMail()
    {
        CekajNotifikacije();
        Pomocnik?.ContactUS("Nufo", AdresaPodrske);
    }

    public void MoreGames()
    {
        CekajNotifikacije();
        Platform.Current.Native.OpenUrl(MoreGamesUrl);
    }

    public void RateUS(bool fromSettings)
    {
        CekajNotifikacije();
        SingleInstance.Live(GPlayAppReview._instance)?.CallAppRate(fromSettings);
    }

    // ---- cloud results from the native side ------------------------------------------------------

    public void UspesnoSnimljenoNaClaud(string _) => PosaljiKontroliProtoka("UspesnoSnimljenoNaClaud");
    /// <summary>
    /// The flow's method has a different name from this callback, here and in the next one, so
    /// renaming either side means changing the string by hand.
    /// </summary>
    public void GreskaUSnimanju(string _) => PosaljiKontroliProtoka("GreskaUSnimanjuNaClaud");
    public void NijeDostupanClaud(string _) => PosaljiKontroliProtoka("ProveriNetIliClaud");

    // ---- entries with nothing to do on this platform ---------------------------------------------

    public void OnemoguciResume() { }
    /// <summary>
    /// The empty entries keep their names and parameters so that calls made by method name still
    /// find a target.
    /// </summary>
    public void ProverioNet(string _) { }
    public void ImaUpdate(string _) { }
    public void ProveriUpdate() { }
    public void OtvoriFAQ() { }
    public void ShareOnTweeterShop() { }
    /// <summary>The coin shop's back key after its try-other-games row: no such wall opens here.</summary>
    public void SkloniBee7() => Debug.Log("SkloniBee7");
    public void UcitajReklameMiniIgrice(string _) { }
    public void ChartboostPrikazan(string _) { }
    public void ChartboostSklonjen(string _) { }
    public void PodesiChatHead(string text) => Debug.Log("Podesavanje ChatHead " + text);
    public void RazneFunkcije(string _) => CekajNotifikacije();
    /// <summary>
    /// Always false, so a caller that asks first is told there is no native interstitial to show.
    /// </summary>
    public bool ProveriDaLiImaNativeInterstitial() => false;
}
