using KGM.FlyingPhoenix;

namespace Glimmerkeep.Tests.Minigames;

public sealed class FlightTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AGemTouchedAtTheLastMomentCountsForPopupPaymentAndRecordAlike(int missing, bool isWin) =>
        InLevelOne(
            (world, course) =>
            {
                var goal = course.Flight.GetNoofGemsToCollect();
                course.Catch(goal - missing);

                world.RunUntil(() => course.Window.Timer < 0.05f);
                course.Gems[^1].OnTriggerEntered(course.Phoenix);
                world.Run(1);

                Assert.Equal(isWin, WindowEnum.Popup_MinigameResults_Win.IsOpen);
                Assert.Equal(!isWin, WindowEnum.Popup_MinigameResults_Lose.IsOpen);
                Assert.Equal(isWin ? goal : 0, CrystalGemsManager.Instance.CurrentAmountOfGems);
                Assert.Equal(isWin ? 2 : 1, SaveGame.Get<FlightSave>().m_Level);
            }
        );

    [Fact]
    public void TheCounterStopsAtTheGoalWhileEveryGemBeyondItIsStillPaid() =>
        InLevelOne(
            (world, course) =>
            {
                var goal = course.Flight.GetNoofGemsToCollect();
                world.RunUntil(() => course.Flight.IsMinigameStarted);
                course.Catch(goal + 3);
                world.Run(1);
                Assert.Equal($"{goal}/{goal}", course.Window.m_CrystalAmount!.Text);

                world.RunUntil(() => WindowEnum.Popup_MinigameResults_Win.IsOpen);
                Assert.Equal(goal + 3, CrystalGemsManager.Instance.CurrentAmountOfGems);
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

                world.Step(frames: 2200, frameTime: 0.097f);

                Assert.Equal(widths, layers.ConvertAll(Gap), (a, b) => MathF.Abs(a - b) < 0.02f);

                static float Gap(IEnumerable<MovingBackground> pair) =>
                    MathF.Abs(pair.First().Node.LocalPosition.X - pair.Last().Node.LocalPosition.X);
            }
        );

    /// <summary>The first level, with a phoenix that touches gems only when told to.</summary>
    private static void InLevelOne(Action<TestWorld, Course> body) =>
        Activity.Play(
            global::Minigames.Flying,
            level: 1,
            world =>
            {
                var flight = Scene.Find<FlyingPhoenixManager>()!;
                var phoenix = flight.GetTarget().Get<Collider>();
                phoenix.Enabled = false;
                body(world, new Course(flight, Scene.Find<FlightWindow>()!, Scene.All<GemCollectable>(), phoenix));
            }
        );

    private sealed record Course(
        FlyingPhoenixManager Flight,
        FlightWindow Window,
        List<GemCollectable> Gems,
        Collider Phoenix
    )
    {
        public void Catch(int count) => Gems[..count].ForEach(gem => gem.OnTriggerEntered(Phoenix));
    }
}
