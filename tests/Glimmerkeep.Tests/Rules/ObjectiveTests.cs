/*
 * Checks what follows when goals are reached: gems paid, notes shown, and the next toyset unlocked
 * and announced. The gems are added to the total at once, while the counter on screen catches up
 * later, so the tests compare the two. Notes and the announcement can be put off by the camera, an
 * open window or the scene, but the payment is not. Goals are mostly reported through the
 * objective manager, and one test writes them to the save instead.
 */
using static Glimmerkeep.Tests.Rules.Playroom;

namespace Glimmerkeep.Tests.Rules;

public class ObjectiveTests
{
    private static List<bool> Available => SaveGame.Get<ToysetUnlockSave>().m_Available;
    private static bool IsAnnounced => WindowEnum.Popup_UnlockedContent.IsOpen;
    private static int Notes => WindowManager.Instance.GetWindows(WindowEnum.ObjectiveCompletePopup).Count();

    [Fact]
    public void EachObjectivePaysOnceAndTheLastMandatoryOneUnlocksTheNextToyset() =>
        Run(world =>
        {
            world.Enter();
            // The sitting goal pays 50 and the extra one 7. The repeat, the unknown name and the
            // empty one pay nothing.
            Complete(SitObjective, SitObjective, ExtraObjective, "Unknown", "");
            Assert.Equal((57, 0), (Gems, ShownGems));
            world.Run(3);
            Assert.Equal((57, false), (ShownGems, Available[1]));

            // Sitting and decorating are the mandatory goals here, so this one completes the set.
            Complete(ObjectiveManager.DECORATE);
            Assert.Equal([true, true, false], Available);
            Assert.True(IsAnnounced);
        });

    [Fact]
    public void GemsArePaidWhereThereIsNoCounterAndWhenTheirTrailLosesIt() =>
        Run(world =>
        {
            world.Enter();
            Complete(SitObjective);
            // The scene changes before the gems' trail can reach the counter.
            world.Load(SceneEnum.FlyingPhoenix);
            world.Run(0.5f);
            Assert.Equal(50, Gems);

            Complete(ExtraObjective);
            Assert.Equal(57, Gems);

            world.Enter();
            Complete(ObjectiveManager.DECORATE);
            world.Run(3);
            Assert.Equal(77, Gems);
        });

    [Fact]
    public void ThePopupShowsTheRewardAsHappinessMultipliesIt() =>
        Run(world =>
        {
            world.Enter();
            // At 40, happiness doubles the 50 gems, and the note must show the doubled sum.
            HappinessManager.Instance.RewardPlayer(40);
            Complete(SitObjective);
            var shown = WindowEnum.ObjectiveCompletePopup.Get<ObjectiveCompletePopup>()!.m_GemsLabel!.Text;
            world.Run(3);
            Assert.Equal(("+ 100", 100), (shown, Gems));
        });

    [Fact]
    public void NotesThatShowTogetherStandOneBelowAnotherAndAFreedPlaceIsTakenAgain() =>
        Run(world =>
        {
            world.Enter();
            Complete(SitObjective, ExtraObjective);
            var (first, second) = (Notes()[0].m_Note!.LocalPosition, Notes()[1].m_Note!.LocalPosition);
            Assert.Equal(NoteStep, second - first);

            // Closing the older note frees the upper place. The third goal's note takes it, so in
            // order of age the places are now second, first.
            Notes()[0].OnPopupClicked();
            world.Run(1);
            Complete(ObjectiveManager.DECORATE);
            Assert.Equal([second, first], Notes().Select(note => note.m_Note!.LocalPosition));

            // GetWindows lists the newest first, so the reversal puts the notes in order of age.
            static List<ObjectiveCompletePopup> Notes() =>
                [
                    .. WindowManager
                        .Instance.GetWindows(WindowEnum.ObjectiveCompletePopup)
                        .Cast<ObjectiveCompletePopup>()
                        .Reverse(),
                ];
        });

    [Fact]
    public void GoalsReachedDuringTheOpeningOrbitArePaidAtOnceAndAnnouncedOneAfterAnotherOnceTheChildCanPlay() =>
        Run(world =>
        {
            world.Enter(ToysetType.Fernhollow);
            Assert.Equal(CameraState.FreeView, ToysetCamera.Instance.CurrentState);
            Complete(ExtraObjective, SitObjective);
            // During the orbit the gems are paid, but neither the counter nor a note shows it yet.
            Assert.Equal((57, 0, 0), (Gems, ShownGems, Notes));

            world.Until(() => ToysetCamera.Instance.CurrentState != CameraState.FreeView);
            world.Step();
            Assert.Equal(1, Notes);
            // The second note waits until the first has gone by itself.
            world.Until(() => Notes == 0, seconds: 5);
            world.Step();
            Assert.Equal(1, Notes);
            world.Run(5);
            Assert.Equal(57, ShownGems);
        });

    [Fact]
    public void AGoalsNoteWaitsUnderTheSettingsAndStepsAsideForThem() =>
        Run(world =>
        {
            world.Enter();
            WindowEnum.Popup_Settings.Open();
            Complete(ExtraObjective);
            world.Run(1);
            Assert.Equal((7, 0), (Gems, Notes));

            WindowEnum.Popup_Settings.Close();
            world.Until(() => Notes == 1, seconds: 2);
            WindowEnum.Popup_Settings.Open();
            world.Until(() => Notes == 0, seconds: 1);
            world.Run(1);
            // The note was cut short by the settings, yet the counter still receives its gems.
            Assert.Equal(7, ShownGems);
        });

    [Fact]
    public void AnUnlockThatWasNeverSavedIsMadeUpForAndOfferedUntilItIsAcknowledged()
    {
        using var game = Machine();
        game.Play(_ =>
        {
            // Writing to the save directly skips the objective manager, so the goals are stored
            // without their unlock. The next session must notice that on entering.
            SaveGame.Get<ObjectiveManagerSave>().ObjectiveCompleted(SitObjective);
            SaveGame.Get<ObjectiveManagerSave>().ObjectiveCompleted(ObjectiveManager.DECORATE);
        });
        game.Play(world =>
        {
            world.Enter();
            Assert.Equal([true, true, false], Available);
        });
        game.Play(world =>
        {
            world.Load(SceneEnum.ToySetSelector);
            world.Until(() => IsAnnounced, seconds: 1);
            // The session before made up the unlock but nobody acknowledged it, so it is still
            // offered here. This click is what stops it in the last session.
            WindowEnum.Popup_UnlockedContent.Get<UnlockedContentPopup>()!.OnClick_Resume();
        });
        game.Play(world =>
        {
            world.Load(SceneEnum.ToySetSelector);
            world.Run(1);
            Assert.False(IsAnnounced);
        });
    }

    /// <summary>
    /// The first scene is where the goals are reached and the rest are the way back. Glimmerkeep
    /// announces the unlock when it ends the way, but stays quiet when the ice statue and the
    /// selector are still to come.
    /// </summary>
    [Theory]
    [InlineData("WatchTower", "Glimmerkeep")]
    [InlineData("Nurture", "Glimmerkeep", "IceStatue", "ToySetSelector")]
    public void AnUnlockInAnActivityIsAnnouncedAtTheEndOfTheWayBack(params string[] way) =>
        Run(world =>
        {
            world.Load(SceneEnum.ToySetSelector);
            world.Load(SceneEnum.GetValue(way[0])!);
            Complete(SitObjective, ObjectiveManager.DECORATE);
            foreach (var scene in way[1..])
            {
                Assert.False(IsAnnounced);
                world.Load(SceneEnum.GetValue(scene)!);
                world.Run(0.2f);
            }
            // There must be exactly one announcement, not one for each scene on the way.
            Assert.Single(WindowManager.Instance.GetWindows(WindowEnum.Popup_UnlockedContent));
        });

    private static void Complete(params string[] ids) =>
        Array.ForEach(ids, ObjectiveManager.Instance.ObjectiveCompleted);
}
