/*
 * Checks how photo files on disk, the stored photo number and the gallery panel stay in step. Soba
 * opens photo mode with chosen files already present and a fake capture installed; Slikaj then
 * takes a photo and waits for the gallery, which Galerija looks up. Later steps page, delete or
 * share by tapping the panel's buttons and compare the shown number with the files. The capture
 * hook and the current platform are static, so a test that needs another one must set it before
 * the step that uses it.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.panels.Galerija;
using ZembraNufo.Game.rooms.SlikanjeKamerom;
using ZembraNufo.Game.services.platform;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;
using ZembraNufo.Game.Tests.rooms.SlikanjeKamerom;

namespace ZembraNufo.Game.Tests.panels.Galerija;

/// <summary>Taking photos in photo mode and paging, deleting and sharing them in the gallery.</summary>
public class GalerijaTests
{
    private const string Panel = "14Galerija";

    /// <summary>A capture of the given size whose rows are numbered in their red and green.</summary>
    private static Action<string> Snimak(int w, int h) => p =>
    {
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                // One byte would repeat after 256 rows, so the row number is split over two. Row
                // 1000 becomes red 232 and green 3, as 3 * 256 + 232 = 1000.
                rgba[i] = (byte)(y & 255); rgba[i + 1] = (byte)(y >> 8); rgba[i + 2] = 100; rgba[i + 3] = 255;
            }
        ScreenCapture.WritePng(ScreenCapture.Resolve(p), w, h, rgba);
    };

    /// <summary>
    /// Writes a file without going through photo mode, so the stored photo number does not move; a
    /// caller that needs it to match sets it separately.
    /// </summary>
    private static void Fotka(int n, int w = 90, int h = 160) => Snimak(w, h)("ZembraNufo/Photo0" + n + ".png");

    /// <summary>Photo mode with photos <paramref name="postojece"/> on disk and "brojka" at the last of them.</summary>
    private static HeadlessHost Soba(params int[] postojece)
    {
        var h = SlikanjeKameromTests.Soba(NoCameras.Instance);
        foreach (var n in postojece) Fotka(n);
        // Max throws on an empty array, so without photos the key is left unset and the first
        // photo taken gets number 1.
        if (postojece.Length > 0) h.Store.SetInt(ScreenShotKontroler.KljucBrojka, postojece.Max());
        // At 90 by 160 the capture is exactly 9:16, so it needs no cropping. A test wanting
        // another size replaces the hook after this call.
        ScreenShotKontroler.Snimi = Snimak(90, 160);
        return h;
    }

    /// <summary>
    /// Searched anew on each use, so it reflects the panel as it is now and fails with a null
    /// reference if the panel cannot be found.
    /// </summary>
    private static ShareSlikeEkran Galerija => GameObject.Find(Panel)!.GetComponent<ShareSlikeEkran>()!;

    private static void Slikaj(HeadlessHost h)
    {
        h.Tap(SlikanjeSaKameru.DonePhotoDugme);
        bool ok = h.RunUntil(() => h.IsShown(Panel), 3);
        // On a timeout the failure message carries the last 30 log messages, which is where the
        // cause would show.
        Assert.True(ok, string.Join("\n", Debug.Recent.Select(e => e.Message).TakeLast(30)));
    }

    [Fact]
    public void Photos_one_to_three_page_left_and_right_with_wrapping()
    {
        using var h = Soba(1, 2);
        Slikaj(h);
        Assert.True(File.Exists(ScreenShotKontroler.Putanja(3)));
        Assert.Equal(3, h.Store.GetInt(ScreenShotKontroler.KljucBrojka));
        Assert.Equal(3, Galerija.trenutnoPrikazan);
        Assert.NotNull(Galerija.Tekstura(false)); // 2 waits on the other quad
        Assert.True(h.IsShown(ShareSlikeEkran.StrelicaLevoDugme) && h.IsShown(ShareSlikeEkran.StrelicaDesnoDugme));
        // From photo 3 the left arrow goes to 2, then 1, then wraps round to 3.
        foreach (int ocekivana in new[] { 2, 1, 3 })
        {
            h.Tap(ShareSlikeEkran.StrelicaLevoDugme);
            Assert.Equal(ocekivana, Galerija.trenutnoPrikazan);
        }
        // Going right from the newest photo wraps the other way, from 3 to 1.
        h.Tap(ShareSlikeEkran.StrelicaDesnoDugme);
        Assert.Equal(1, Galerija.trenutnoPrikazan);
        h.Tap(ShareSlikeEkran.XDugme);
        Assert.True(h.IsShown("3SobaSpavaca2dHUD")); // back to the room photo mode was opened from
    }

    [Fact]
    public void Deleting_down_to_one_hides_the_arrows_and_deleting_the_last_closes_the_gallery()
    {
        using var h = Soba(1, 2);
        Slikaj(h);
        h.Tap(ShareSlikeEkran.StrelicaLevoDugme);
        Assert.Equal(2, Galerija.trenutnoPrikazan);
        // Deleting moves to the next lower photo, here from 2 to 1. Below, deleting 1 finds
        // nothing lower and wraps to 3.
        h.Tap(ShareSlikeEkran.DeleteDugme);
        Assert.False(File.Exists(ScreenShotKontroler.Putanja(2)));
        Assert.Equal(1, Galerija.trenutnoPrikazan);
        Assert.True(h.IsShown(ShareSlikeEkran.StrelicaLevoDugme)); // 1 and 3 remain
        h.Tap(ShareSlikeEkran.DeleteDugme);
        Assert.Equal(3, Galerija.trenutnoPrikazan);
        // With a single photo left there is nothing to page to, so both arrows must be gone.
        Assert.False(h.IsShown(ShareSlikeEkran.StrelicaLevoDugme) || h.IsShown(ShareSlikeEkran.StrelicaDesnoDugme));
        h.Tap(ShareSlikeEkran.DeleteDugme);
        Assert.False(h.IsShown(Panel));
        Assert.True(h.IsShown("3SobaSpavaca2dHUD")); // back to the room photo mode was opened from
    }

    [Fact]
    public void A_photo_file_deleted_from_outside_is_skipped()
    {
        using var h = Soba(1, 2, 3);
        Slikaj(h); // photo 4
        // Removed while the gallery is open on photo 4, so paging left has to notice the gap at 3
        // and go on to 2.
        File.Delete(ScreenShotKontroler.Putanja(3));
        h.Tap(ShareSlikeEkran.StrelicaLevoDugme);
        Assert.Equal(2, Galerija.trenutnoPrikazan);
    }

    [Theory]
    [InlineData(1080, 2340, 1920, 210)]
    [InlineData(1080, 1920, 1920, 0)]
    public void A_capture_taller_than_9_16_keeps_its_middle_band(int w, int visina, int ostaje, int prviRed)
    {
        // For a width of 1080, 9:16 means 1920 rows. A 2340-row capture has 420 too many, so 210
        // go from each end and rows 210 to 2129 stay; a 1920-row capture keeps all its rows.
        using var h = Soba();
        ScreenShotKontroler.Snimi = Snimak(w, visina);
        Slikaj(h);
        var slika = PngFile.Read(ScreenShotKontroler.Putanja(1))!;
        Assert.Equal((w, ostaje), (slika.Width, slika.Height));
        // Rebuilds the number that Snimak wrote into a row, which tells which source row ended up
        // at y.
        int Red(int y) => slika.Pixels[y * w * 4] + (slika.Pixels[y * w * 4 + 1] << 8);
        Assert.Equal(prviRed, Red(0));
        // Checking the last row as well as the first shows that the band was cut, not scaled or
        // flipped: 210 + 1920 - 1 = 2129.
        Assert.Equal(prviRed + ostaje - 1, Red(ostaje - 1));
    }

    [Fact]
    public void The_desktop_opens_a_shared_photo_in_its_own_program_and_keeps_the_gallery_copy_in_its_pictures()
    {
        using var h = Soba(1);
        var otvoreno = new List<string>();
        // Platform.Current is static, so it is put back in the finally block; otherwise a failed
        // assertion would leave the replacement in place for later tests.
        var pre = Platform.Current;
        var d = Platform.Desktop();
        // Same services as the desktop platform except for the file opener, which records the path
        // and reports success instead of starting a program.
        Platform.Current = new Platform
        {
            Permissions = d.Permissions, Adverts = d.Adverts, Analytics = d.Analytics, RemoteConfig = d.RemoteConfig,
            Notifications = d.Notifications, Review = d.Review, GameService = d.GameService, Share = d.Share,
            Native = new DesktopNativeHelper { OpenFile = p => { otvoreno.Add(p); return true; } },
        };
        try
        {
            var share = new DesktopShare();
            string? ishod = null;
            share.ShareFile(ScreenShotKontroler.Putanja(1), "", "", null, (r, _) => ishod = r);
            Assert.Equal("Shared", ishod);
            Assert.Equal(new[] { ScreenShotKontroler.Putanja(1) }, otvoreno);
            share.ShareFile(ScreenShotKontroler.Putanja(9), "", "", null, (r, _) => ishod = r);
            Assert.Equal("NotShared", ishod); // no file, nothing opened
            Assert.Single(otvoreno);

            Assert.True(share.SaveToGallery(ScreenShotKontroler.Putanja(1), "NufoGallery", "Nufo_Image.png"));
            // The second save under the same name must not overwrite the first; it gets the suffix
            // _1.
            Assert.True(share.SaveToGallery(ScreenShotKontroler.Putanja(1), "NufoGallery", "Nufo_Image.png"));
            var mapa = Path.Combine(Application.PersistentDataPath, "Pictures", "NufoGallery");
            // Both sides are sorted because Directory.GetFiles promises no order.
            Assert.Equal(new[] { "Nufo_Image.png", "Nufo_Image_1.png" }.Order(StringComparer.Ordinal), Directory.GetFiles(mapa).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
        finally { Platform.Current = pre; }
    }

    [Fact]
    public void The_next_photo_skips_numbers_already_on_disk()
    {
        using var h = Soba();
        // The stored number would make the next photo 6, but 6 and 7 exist on disk, so the photo
        // becomes 8 and the stored number follows it.
        h.Store.SetInt(ScreenShotKontroler.KljucBrojka, 5);
        Fotka(6);
        Fotka(7);
        Slikaj(h);
        Assert.Equal(8, h.Store.GetInt(ScreenShotKontroler.KljucBrojka));
        Assert.True(File.Exists(ScreenShotKontroler.Putanja(8)));
    }

    [Fact]
    public void A_capture_that_never_comes_gives_up_and_photos_can_be_taken_again()
    {
        using var h = Soba(1);
        // Writes nothing, so the wait for the file can only end by its time limit.
        ScreenShotKontroler.Snimi = _ => { };
        h.Tap(SlikanjeSaKameru.DonePhotoDugme);
        var snimac = GameObject.Find(ScreenShotKontroler.ImeObjekta)!.GetComponent<ScreenShotKontroler>()!;
        // While the capture is pending no other photo can be taken and the camera buttons stay
        // hidden.
        Assert.False(snimac.mozeSlika);
        Assert.True(h.IsShown("KameraDugmici") == false);
        // Half a second past the time limit, so that giving up and opening the gallery are both
        // done.
        h.RunSeconds(ScreenShotKontroler.CekanjeFajla + 0.5);
        Assert.True(snimac.mozeSlika);
        Assert.True(h.IsShown(Panel)); // the gallery still opens, on the newest photo there is
        Assert.Equal(1, Galerija.trenutnoPrikazan);
        h.Tap(ShareSlikeEkran.XDugme);
        K.Posalji(nameof(K.UpaliSlikanjeKameromSobu));
        h.Frame();
        ScreenShotKontroler.Snimi = Snimak(90, 160);
        Slikaj(h);
        // The failed attempt used up number 2, so this photo is 3 although no file was written for
        // 2.
        Assert.Equal(3, Galerija.trenutnoPrikazan);
    }

    [Fact]
    public void Without_social_apps_only_share_and_delete_show_and_share_sends_the_shown_photo()
    {
        using var h = Soba(1);
        Slikaj(h);
        Assert.False(h.IsShown(ShareSlikeEkran.InstagramDugme) || h.IsShown(ShareSlikeEkran.TwitterDugme) || h.IsShown(ShareSlikeEkran.FaceDugme));
        // With the social buttons hidden, the two remaining ones sit at equal distances on either
        // side of zero.
        Assert.Equal(1f, GameObject.Find(ShareSlikeEkran.DefaultDugme)!.Transform.LocalPosition.X);
        Assert.Equal(-1f, GameObject.Find(ShareSlikeEkran.DeleteDugme)!.Transform.LocalPosition.X);
        h.Tap(ShareSlikeEkran.DefaultDugme);
        // Photo 1 was on disk and the new one is 2, so this proves that the path follows the shown
        // photo.
        Assert.Equal(ScreenShotKontroler.Putanja(2), Galerija.putanjaZaSerovanje);
    }
}
