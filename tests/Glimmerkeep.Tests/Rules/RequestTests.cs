/*
 * Follows a wish from the bubble that shows it to the reward it pays. Most tests begin with
 * AwaitWish, which enters the toyset and returns the one character with a bubble. They then tap
 * the throne for a character through OnTapCharacter and move time on to the moment in question.
 * The state of the request, the bubble and the saved gems and happiness show the outcome. Times
 * are taken from the constants and rows of the playroom's tables.
 */
using static Glimmerkeep.Tests.Rules.Playroom;
using static KGM.ToysetManagement.ToysetManager;

namespace Glimmerkeep.Tests.Rules;

public class RequestTests
{
    /// <summary>
    /// Read afresh on each use, so a bubble that has gone drops out of the list.
    /// </summary>
    private static List<CharacterBubble> Wishing =>
        Scene.All<CharacterBubble>().FindAll(slot => slot.MySpawnedBubble != null);

    /// <summary>
    /// Goes through the Requests of the running manager, so it needs a loaded toyset.
    /// </summary>
    private static RequestState Sitting => RequestManager.Instance.Requests[SitRequest].State;

    [Fact]
    public void OnlyAPlacedDecorationIsWishedForByOneCharacterAndAnIgnoredWishHurriesFailsAndRests() =>
        Run(world =>
        {
            var wisher = AwaitWish(world);
            var bubble = wisher.MySpawnedBubble!;
            Assert.Equal(SitRequest, bubble.RequestId);

            // Stops half a second short of half the bubble's time, where hurrying starts. The full
            // 20 seconds then spent in decoration mode must not count: the bubble isn't hurrying
            // on return, and is one second later, at about 10.5 seconds.
            world.Run(BubbleSeconds / 2 - 0.5f);
            Toys.ChangeInteractionState(InteractionState.Decoration);
            world.Run(BubbleSeconds);
            Toys.ChangeInteractionState(InteractionState.Menu);
            Assert.False(bubble.IsHurrying);
            world.Run(1);
            Assert.True(bubble.IsHurrying);
            Assert.Equal([wisher], Wishing);

            world.Until(() => bubble == null);
            // 14 of the 15 seconds of rest, so the request must still be standing by.
            world.Run(RestSeconds - 1);
            Assert.Equal(RequestState.OnStandBy, Sitting);
            world.Until(() => Wishing.Count == 1);
            Assert.Equal(0, Gems);
        });

    [Fact]
    public void AToysetDrawsOnlyItsOwnRequests() =>
        Run(world =>
        {
            // The Thornarch table row is Stroll, which no decoration offers, while the throne's
            // Sit belongs to Glimmerkeep. So 15 seconds must pass without a wish.
            world.Enter(ToysetType.Thornarch);
            world.Run(15);
            Assert.Empty(Wishing);
        });

    [Fact]
    public void AGrantedWishPaysHappinessFirstSoThatItsGemsAreMultiplied() =>
        Run(world =>
        {
            // Completed beforehand, so that the objective's own 50 gems don't mix with those the
            // wish pays.
            SaveGame.Get<ObjectiveManagerSave>().ObjectiveCompleted(SitObjective);
            var wisher = AwaitWish(world);
            In(Left)!.OnTapCharacter(wisher.Node.Get<Character>());
            Assert.Equal(
                (RequestState.InProgress, BubbleState.Frozen),
                (Sitting, wisher.MySpawnedBubble!.CurrentState)
            );

            world.Until(() => Gems > 0);
            // The row's 10 gems doubled. That works only if the 45 happiness is counted first,
            // since it is what lifts the multiplier to 2. The other order would pay 10.
            Assert.Equal(20, Gems);
            Assert.Equal(45, SaveGame.Get<HappinessManagerSave>().m_HappinessSave.m_CurrentHappinessValue);
        });

    // The child leaves the toyset the moment the bubble shows the wish granted, long before its trails could land.
    [Fact]
    public void AWishGrantedJustBeforeTheToysetGoesIsPaidInFull() =>
        Run(world =>
        {
            SaveGame.Get<ObjectiveManagerSave>().ObjectiveCompleted(SitObjective);
            var wisher = AwaitWish(world);
            In(Left)!.OnTapCharacter(wisher.Node.Get<Character>());
            world.Until(() => wisher.MySpawnedBubble != null && wisher.MySpawnedBubble.IsGranted);
            // The counter still shows nothing, because the trails that carry the gems are on their
            // way.
            Assert.Equal(0, ShownGems);

            // Leaves while the trails fly. Saved and shown gems must then agree on the full 20,
            // with no trail left to deliver them.
            world.Load(SceneEnum.ToySetSelector);
            Assert.Equal((20, 20), (Gems, ShownGems));
            Assert.Equal(45, SaveGame.Get<HappinessManagerSave>().m_HappinessSave.m_CurrentHappinessValue);
        });

    // Opening the decoration panel hides every bubble, and closing it shows them again.
    [Fact]
    public void AGrantedBubbleHiddenAndShownAgainFinishesItsCelebration() =>
        Run(world =>
        {
            var wisher = AwaitWish(world);
            In(Left)!.OnTapCharacter(wisher.Node.Get<Character>());
            world.Until(() => wisher.MySpawnedBubble != null && wisher.MySpawnedBubble.IsGranted);
            var bubble = wisher.MySpawnedBubble!;

            // Shown for 1 second, hidden for 0.5 and shown for 0.5 more, the bubble must still be
            // there. After another 1.2 it must be gone, so hiding neither ends the celebration nor
            // leaves it stuck.
            world.Run(1);
            bubble.Node.Active = false;
            world.Run(0.5f);
            bubble.Node.Active = true;
            world.Run(0.5f);
            Assert.True(bubble != null && bubble.IsGranted);
            world.Run(1.2f);
            Assert.True(bubble == null);
        });

    [Fact]
    public void AWishRunsAgainWhenItsCharacterTurnsAwayAndNobodyElseCanGrantIt() =>
        Run(world =>
        {
            var wisher = AwaitWish(world).Node.Get<Character>();
            In(Left)!.OnTapCharacter(wisher);
            world.Step(3);
            // Sends the wisher off before it arrives, which ends its hold on the request. The
            // other character, who wished for nothing, then taps the throne in vain.
            wisher.UpdatePosition(new Vector3(3, 0, -3));
            In(Left)!.OnTapCharacter(Scene.All<Character>().Single(other => other != wisher));
            // 12 seconds is past the half at which a bubble hurries, yet short of the 20 at which
            // it fails.
            world.Run(12);

            Assert.Equal((RequestState.Spawned, 0), (Sitting, Gems));
            Assert.True(wisher.Bubble.MySpawnedBubble!.IsHurrying);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWishGoesWithItsDecorationEvenOnceItsCharacterHasArrived(bool hasArrived) =>
        Run(world =>
        {
            var wisher = AwaitWish(world).Node.Get<Character>();
            In(Left)!.OnTapCharacter(wisher);
            // For false the condition holds at once, so the decoration goes while the character is
            // still walking. For true this waits for the arrival.
            world.Until(() => wisher.LockedByInteraction == hasArrived);
            // Takes the throne out of the requests without moving it, which is what must end the
            // wish.
            In(Left)!.RegisterToRequestManager(false);

            Assert.Empty(Wishing);
            Assert.Equal(RequestState.Available, Sitting);
        });

    [Fact]
    public void APlayerWhoSkippedTheTutorialsCanStillCompleteTheFirstObjective() =>
        Run(world =>
        {
            var wisher = AwaitWish(world).Node.Get<Character>();
            In(Left)!.OnTapCharacter(wisher);
            world.Until(() => ObjectiveManager.Instance.IsCompleted(SitObjective));
        });

    // Each would hide the others' news: the bursts the character, the trails the counter's digits, the note the bubble.
    [Fact]
    public void AWishThatCompletesAnObjectiveKeepsBothAtOnceAndShowsTheNoteAfterItsHeartsAndGems() =>
        Run(world =>
        {
            var wisher = AwaitWish(world);
            In(Left)!.OnTapCharacter(wisher.Node.Get<Character>());
            world.Until(() => wisher.MySpawnedBubble != null && wisher.MySpawnedBubble.IsGranted);
            // The objective counts as completed from the moment of the grant. Only the note about
            // it waits, for 4 to 5 seconds.
            Assert.True(ObjectiveManager.Instance.IsCompleted(SitObjective));
            var granted = Clock.Time;

            world.Until(() => WindowEnum.ObjectiveCompletePopup.IsOpen);
            Assert.InRange(Clock.Time - granted, 4, 5);
        });

    [Fact]
    public void ARewardOnItsWayPassesUnderTheDiaryWhileTheDiaryIsOpen() =>
        Run(world =>
        {
            // No toyset is loaded here, so the test brings the main camera itself.
            Scene.Add(new Node("View").Tagged(Camera.MainTag).With(new Camera()));
            var windows = WindowManager.Instance.MainCanvas.SafeArea.Node;
            var template = new Node("Trail").Sized(10).With(new CrystaGemFxOnTargetReached());
            // A flight of 10 seconds keeps the trail in the air through the few steps below.
            var trail = FXManager.Instance.SpawnUIFX(template, WindowEnum.HudWindow, Vector3.Zero, i_Duration: 10);
            // Siblings are drawn in order, so a lower index than the windows' node means that the
            // trail passes beneath them.
            bool IsUnderTheWindows() => trail.SiblingIndex < windows.SiblingIndex;

            world.Step();
            Assert.False(IsUnderTheWindows());
            WindowEnum.Popup_Diary.Open();
            world.Step();
            Assert.True(IsUnderTheWindows());
            WindowEnum.Popup_Diary.Close();
            world.Step();
            Assert.False(IsUnderTheWindows());
        });

    /// <summary>
    /// Single also checks that no second character wishes at the same time, and throws if one does.
    /// </summary>
    private static CharacterBubble AwaitWish(TestWorld world)
    {
        world.Enter();
        world.Until(() => Wishing.Count > 0);
        return Wishing.Single();
    }
}
