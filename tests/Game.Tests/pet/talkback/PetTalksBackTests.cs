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
        try
        {
            // the whole game to the house, with its running hub; the desktop allows the microphone,
            // and the player speaks once the house is up
            using var game = IgraUKuci.Start();
            KontrolaAnimacijaAvatara.CheckMicPermision = () => true;
            Microphone.Device = new SyntheticMicrophone().Silence(0.8f).Speech(1.2f, 0.2f).Silence(60);
            Assert.True(game.RunUntil(() => LjubimacUKuci.PozaSada == 57, 30), "the pet never took its listening pose");
            Assert.True(game.RunUntil(() => LjubimacUKuci.PozaSada == 58, 15), "the pet never spoke back");
        }
        finally
        {
            Microphone.Device = NoMicrophone.Instance;
        }
    }
}
