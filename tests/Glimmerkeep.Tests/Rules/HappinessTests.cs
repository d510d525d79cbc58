/*
 * Checks how happiness multiplies the gems that are earned, how it drains, and when the queen
 * offers her tip. Rewards go in through the happiness manager and the effect is read from the
 * gems, the windows or, in a second session of the same game, from what was saved.
 */
using static Glimmerkeep.Tests.Rules.Playroom;

namespace Glimmerkeep.Tests.Rules;

public class HappinessTests
{
    private static HappinessManager Mood => HappinessManager.Instance;

    [Fact]
    public void TheFirstBandThatHoldsTheHappinessMultipliesGemsInToysetsOnly() =>
        Run(world =>
        {
            world.Enter();
            // Happiness starts at 0 and the rewards add up: 39 pays 10 for 10, 40 pays double, 80
            // triple, and 580 is cut to 100 and still pays triple.
            foreach (var (reward, paid) in new[] { (39, 10), (1, 20), (40, 30), (500, 30) })
            {
                var before = Gems;
                Mood.RewardPlayer(reward);
                CrystalGemsManager.Instance.AddGems(10);
                Assert.Equal(paid, Gems - before);
            }
            Assert.Equal(100, Mood.CurrentHappinness);

            world.Load(SceneEnum.FlyingPhoenix);
            // Taking more than there is leaves zero, so the next 10 can be read directly.
            CrystalGemsManager.Instance.RemoveGems(1000);
            CrystalGemsManager.Instance.AddGems(10);
            Assert.Equal(10, Gems);
        });

    [Fact]
    public void HappinessDrainsOnlyInFreePlayAndEachVisitBeginsFromTheLastReward()
    {
        using var game = Machine();
        game.Play(world =>
        {
            world.Enter();
            Mood.RewardPlayer(50);
            world.Run(23);
            WindowEnum.Popup_Settings.Open();
            world.Run(20);
            Assert.Equal(48, Mood.CurrentHappinness);
        });
        game.Play(world =>
        {
            world.Enter();
            // The reward was saved as 50, but the 2 points that drained afterwards were not.
            Assert.Equal(50, Mood.CurrentHappinness);
        });
    }

    [Theory]
    [InlineData(22, true)]
    [InlineData(25, false)]
    public void TheQueenOffersHerTipAfterHerDelayOnlyWhileHappinessIsLow(int happiness, bool tips) =>
        Run(world =>
        {
            world.Enter();
            Mood.RewardPlayer(happiness);
            // The tip is due between 27 and 29 seconds. Happiness drains meanwhile, so both cases
            // are a little lower by then.
            world.Run(27);
            Assert.False(WindowEnum.Popup_QueenHelpTip.IsOpen);
            world.Run(2);
            Assert.Equal(tips, WindowEnum.Popup_QueenHelpTip.IsOpen);
        });
}
