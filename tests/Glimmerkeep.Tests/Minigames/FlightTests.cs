/*
 * Plays the flying game by handing gems the phoenix's collider directly, so the number collected
 * does not depend on the course flown. Two tests then look at how the end of the time is settled:
 * in the popup, the wallet, the saved level and the objective. The third lets the scenery scroll
 * for minutes and compares the spacing of its pieces before and after.
 */
using KGM.FlyingPhoenix;

namespace Glimmerkeep.Tests.Minigames;

public sealed class FlightTests
{
    /// <summary>
    /// With one gem missing, the late touch makes goal - 1 + 1 = goal, a win; with two missing it
    /// ends at goal - 1, a loss that pays 0 and leaves level 1.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AGemTouchedAtTheLastMomentCountsForPopupPaymentAndRecordAlike(int missing, bool isWin) =>
        Activity.Play(
            global::Minigames.Flying,
            level: 1,
            world =>
            {
                var flight = Scene.Find<FlyingPhoenixManager>()!;
                var window = Scene.Find<FlightWindow>()!;
                var gems = Scene.All<GemCollectable>();
                var phoenix = flight.GetTarget().Get<Collider>();
                // With its collider off, the phoenix can't pick up gems in flight and upset the
                // count.
                phoenix.Enabled = false;
                var goal = flight.GetNoofGemsToCollect();
                gems[..(goal - missing)].ForEach(gem => gem.OnTriggerEntered(phoenix));

                world.RunUntil(() => window.Timer < 0.05f);
                gems[^1].OnTriggerEntered(phoenix);
                world.Run(1);

                Assert.Equal(isWin, WindowEnum.Popup_MinigameResults_Win.IsOpen);
                Assert.Equal(!isWin, WindowEnum.Popup_MinigameResults_Lose.IsOpen);
                Assert.Equal(isWin ? goal : 0, CrystalGemsManager.Instance.CurrentAmountOfGems);
                Assert.Equal(isWin ? 2 : 1, SaveGame.Get<FlightSave>().m_Level);
            }
        );

    [Fact]
    public void AWonLevelIsKeptByAChildWhoLeavesWhileItsObjectiveShows() =>
        Activity.Play(
            global::Minigames.Flying,
            level: 3,
            world =>
            {
                var flight = Scene.Find<FlyingPhoenixManager>()!;
                var objective = flight.m_CompleteLevel3ObjectiveID;
                var phoenix = flight.GetTarget().Get<Collider>();
                phoenix.Enabled = false;
                Scene
                    .All<GemCollectable>()[..flight.GetNoofGemsToCollect()]
                    .ForEach(gem => gem.OnTriggerEntered(phoenix));

                world.RunUntil(() => flight.IsTimeUp);
                world.Step();
                // The back button is pressed one frame after time runs out, so the win must
                // already be on record by then.
                Assert.True(Scene.Find<FlightWindow>()!.OnBackButton());
                world.Step();

                Assert.Equal(4, SaveGame.Get<FlightSave>().m_Level);
                Assert.True(ObjectiveManager.Instance.IsCompleted(objective));
            }
        );

    [Fact]
    public void TheBackgroundsPiecesStayEndToEndThroughEveryWrap() =>
        Activity.Play(
            global::Minigames.Flying,
            level: 1,
            world =>
            {
                var layers = Scene.All<MovingBackground>().GroupBy(piece => piece.m_BackgroundType).ToList();
                var widths = layers.ConvertAll(Gap);
                Scene.Find<FlightWindow>()!.Enabled = false;

                // That is about 213 s of flight, in coarse frames that rarely end exactly where a
                // piece wraps.
                world.Step(frames: 2200, frameTime: 0.097f);

                Assert.Equal(widths, layers.ConvertAll(Gap), (a, b) => MathF.Abs(a - b) < 0.02f);

                // The pieces change sides at a wrap, which flips the sign of their difference, so
                // the absolute value is compared.
                static float Gap(IEnumerable<MovingBackground> pair) =>
                    MathF.Abs(pair.First().Node.LocalPosition.X - pair.Last().Node.LocalPosition.X);
            }
        );
}
