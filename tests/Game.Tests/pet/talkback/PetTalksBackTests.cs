using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.Tests.pet;

namespace ZembraNufo.Game.Tests.pet.talkback;

/// <summary>The whole road with the real pet: it listens in a calm idle and answers a word.</summary>
public class PetTalksBackTests
{
    [Fact]
    public void The_pet_listens_while_idling_and_answers_with_its_speaking_pose()
    {
        Microphone.Device = new SyntheticMicrophone().Silence(0.8f).Speech(1.2f, 0.2f).Silence(60);
        try
        {
            using var game = PetScena.Start();
            // The test room has no running hub: a sleeping one stands in, and it allows the microphone.
            var hub = new GameObject("Komunikacija");
            hub.SetActive(false);
            Komunikacija.instance = hub.AddComponent<Komunikacija>();
            KontrolaAnimacijaAvatara.CheckMicPermision = () => true;
            game.RunFrames(2);
            PetScena.Kontrola.PustiIdle("");   // a calm idle, as when a room is entered
            Assert.True(game.RunUntil(() => PetScena.PozaSada == 57, 10), "the pet never took its listening pose");
            Assert.True(game.RunUntil(() => PetScena.PozaSada == 58, 15), "the pet never spoke back");
        }
        finally
        {
            Microphone.Device = NoMicrophone.Instance;
        }
    }
}
