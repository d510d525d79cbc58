/*
 * Plays the ice path by placing its characters directly instead of steering them, then reads the
 * save, the wallet, the objectives and the windows. The tests enter through OnTheIce, which hands
 * over once the level reports that it has started; before that, positions and timers would not yet
 * be in play. Activity marks all stories as watched, so these runs cover the case where the outro
 * has been seen.
 */
using KGM.NirelPath;

namespace Glimmerkeep.Tests.Minigames;

public sealed class PathTests
{
    private static NirelPathLevel Level => Scene.Find<NirelPathLevel>()!;

    [Fact]
    public void TheFirstLevelCountsAlsoWhenItsOutroWasSeenBefore() =>
        OnTheIce(world =>
        {
            Level.m_Tobrin.Position = Level.m_Nirel.Node.Position;
            world.Run(7);

            Assert.True(ObjectiveManager.Instance.IsCompleted(Level.m_CompleteLevel1ObjectiveID));
            Assert.Equal(2, SaveGame.Get<NirelPathGameSave>().m_Level);
        });

    // The back key is still taken while the story of the win plays, so the win must be kept as it is decided.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWinIsKeptByAChildWhoLeavesTheMomentSheReachesTobrin(int level) =>
        OnTheIce(
            level,
            world =>
            {
                // Level 2 has no objective to check, so it gives null and the last assertion is
                // skipped.
                var objective = level switch
                {
                    1 => Level.m_CompleteLevel1ObjectiveID,
                    3 => Level.m_CompleteLevel3ObjectiveID,
                    _ => null,
                };
                Level.m_Tobrin.Position = Level.m_Nirel.Node.Position;
                // One frame is enough for the meeting to be noticed; the win has to be saved
                // within it, as the child leaves right after.
                world.Step();
                Assert.True(Scene.Find<NirelPathUI>()!.OnBackButton());
                world.Step();

                var record = SaveGame.Get<NirelPathGameSave>();
                Assert.Equal(level + 1, record.m_Level);
                // Button states count from 0, so level 1 is at index 0.
                Assert.Equal(MinigameButtonState.Completed, record.m_ButtonStates[level - 1]);
                if (objective != null)
                    Assert.True(ObjectiveManager.Instance.IsCompleted(objective));
            }
        );

    [Fact]
    public void ACatchTakesBackEveryCrystalEvenOneStillFlyingAndTheCardShowsWhatIsKept() =>
        OnTheIce(world =>
        {
            var wallet = CrystalGemsManager.Instance;
            var before = wallet.CurrentAmountOfGems;
            Level.ReportGem(Level.m_Nirel.Node.Position);
            // After a single frame the crystal is still on its way, so the loss has to settle both
            // the real amount and the shown one.
            world.Step();
            Level.EndMinigame(false);
            world.RunUntil(() => WindowEnum.Popup_MinigameResults_Lose.IsOpen);

            Assert.Equal("0", Scene.Find<MinigameLosePopup>()!.m_CountGem.Text);
            Assert.Equal((before, before), (wallet.CurrentAmountOfGems, wallet.ShownAmountOfGems));
        });

    [Fact]
    public void SteppingOffThinIceRestartsTheCountToAFall() =>
        OnTheIce(world =>
        {
            var (thin, safe) = (Level.GetTilePosition(5, 6), Level.GetTilePosition(4, 6));
            var isWarned = false;
            Level.OnWarning += on => isWarned = on;
            // At zero speed she stays on the tile where Stand puts her.
            Level.m_Nirel.m_MoveSpeed = 0;

            // On thin ice the count runs 0.3 s (quiet), then 0.9 s (warned). Two hundredths on
            // safe ice clear it, so the next 0.9 s warn again without a fall; an unbroken count
            // would be at 1.8 s. Another 0.15 s makes 1.05 s, and she falls.
            Assert.Equal((false, false), Stand(thin, 0.3f));
            Assert.Equal((true, false), Stand(thin, 0.6f));
            Assert.Equal((false, false), Stand(safe, 0.02f));
            Assert.Equal((true, false), Stand(thin, 0.9f));
            Assert.Equal((false, true), Stand(thin, 0.15f));

            (bool IsWarned, bool IsFalling) Stand(Vector3 place, float seconds)
            {
                Level.m_Nirel.Node.Position = place;
                world.Run(seconds);
                return (isWarned, Level.m_Nirel.IsFalling);
            }
        });

    [Fact]
    public void ThePowerIsReadyAgainAsSoonAsTheTrollThaws() =>
        OnTheIce(world =>
        {
            var nirel = Level.m_Nirel;
            nirel.m_MoveSpeed = 0;
            nirel.Node.Position = Level.GetTilePosition(2, 4);

            Assert.True(nirel.UseAbility());
            // The two tries fall 0.1 s before and 0.1 s after the freezing time ends.
            world.Run(nirel.m_FreezingTime - 0.1f);
            Assert.False(nirel.UseAbility());
            world.Run(0.2f);
            Assert.True(nirel.UseAbility());
        });

    [Fact]
    public void AFallAsTheCurtainComesDownStartsNothingInTheNextScene() =>
        OnTheIce(world =>
        {
            Utilities.LoadToyset(SceneEnum.Glimmerkeep);
            world.Step();
            // The reset comes while the old level still exists but the change of scene is under
            // way. The 4 s after the curtain give any delayed start time to show itself.
            Level.ResetMinigame();

            world.RunUntil(() => !WindowEnum.TransitionWindow.IsOpen);
            world.Run(4);
            Assert.False(WindowEnum.GoWindow.IsOpen);
            Assert.False(NirelPathLevel.IsStarted);
        });

    private static void OnTheIce(Action<TestWorld> body) => OnTheIce(level: 1, body);

    private static void OnTheIce(int level, Action<TestWorld> body) =>
        Activity.Play(
            global::Minigames.NirelAdventure,
            level,
            world =>
            {
                world.RunUntil(() => NirelPathLevel.IsStarted);
                body(world);
            }
        );
}
