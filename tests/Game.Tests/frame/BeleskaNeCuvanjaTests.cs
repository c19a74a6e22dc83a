using ZembraNufo.Engine;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.Tests.frame;

/// <summary>The ribbon saying progress is not being saved, in the player's language.</summary>
public class BeleskaNeCuvanjaTests
{
    [Fact]
    public void The_ribbon_speaks_the_stored_language_follows_the_picker_and_never_shows_a_raw_system_message()
    {
        SaveStatus.Reset();
        try
        {
            using var game = IgraUKuci.Start(pripremi: s => s.SetString("jezik", "Francuski"));
            SaveStatus.WriteProblem = SaveStatus.DiskFull;
            BeleskaNeCuvanja.Postavi();
            game.RunFrames(2);
            Assert.Equal("Ta progression n'est pas sauvegardée: Le disque est plein.", BeleskaNeCuvanja.Tekst);

            // The player picks Arabic in the settings: the ribbon follows at once.
            game.Tap("SettingsDugme");
            game.RunFrames(2);
            game.Tap("JezikDugme");
            game.RunFrames(2);
            game.Tap("JezikDugme6");
            game.RunFrames(2);
            Assert.Equal("Arapski", Store.GetString("jezik", ""));
            Assert.Equal("لا يتم حفظ تقدمك: القرص ممتلئ.", BeleskaNeCuvanja.Tekst);

            // A failure of no known cause comes in the system's own words: the player gets plain ones.
            SaveStatus.WriteProblem = "Input/output error";
            game.RunFrames(2);
            Assert.Equal("لا يتم حفظ تقدمك: لا يمكن الكتابة في مجلد الحفظ.", BeleskaNeCuvanja.Tekst);

            SaveStatus.Reset();
            game.RunFrames(2);
            Assert.Null(BeleskaNeCuvanja.Tekst);
        }
        finally { SaveStatus.Reset(); }
    }
}
