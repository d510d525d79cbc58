/*
 * Plays phoenix care, with Carer doing the deeds and winning the levels. Mishaps acts in level 2
 * alone: it lets a wish lapse, drops a fruit, answers wishes wrongly and leaves with a fruit still
 * held. That last step ends in the keep, so it opens the selector again before it returns.
 */
using Glimmerkeep.Content.Tables;
using KGM.Nurturing;
using static KGM.Nurturing.NurtureManager;

namespace Playtest.Scenarios.Activities;

/// <summary>Phoenix care, from the perch in the keep.</summary>
public sealed class PhoenixCare : LevelledActivity
{
    public override string Summary => "Pauses, misreads, drops fruit in and wins all six levels of phoenix care.";

    protected override ToysetType Toyset => ToysetType.Glimmerkeep;
    protected override BaseMinigameSave Progress => SaveGame.Get<NurtureSave>();
    protected override Dictionary<int, string> Objectives =>
        new() { [1] = ObjectiveIds.CareLevel1, [3] = ObjectiveIds.CareLevel3 };
    /// <summary>
    /// The type pattern also covers a missing window, which counts as not playing.
    /// </summary>
    protected override bool IsPlaying =>
        Scene.Find<NurtureWindow>() is NurtureWindow window && window.m_Bubble.IsActive;
    protected override float Pulse => Scene.Find<NurturePhoenix>()!.m_Animator.Current.Progress;

    protected override void OpenSelector(Player player)
    {
        Veteran.SendTo<PhoenixDecoration>(player);
        // Until it can fly from Thornarch, the phoenix only asks for care.
        if (SaveGame.Get<ToysetUnlockSave>().IsUnboxed(ToysetType.Thornarch))
            player.Tap("Popup_PhoenixChoice/Care");
    }

    protected override void PlayWell(Player player) => new Carer(player).WinLevel();

    protected override void Mishaps(Player player, int level)
    {
        if (level != 2)
            return;

        player.Step("Let a wish run out");
        Begin(player, level);
        var carer = new Carer(player);
        player.WaitUntil(() => carer.Wish == WishType.None, within: 11);

        player.Step("Drop a fruit");
        player.Drag(carer.Fruit(WishType.Food2), Target.OnScreen(0.8f, 0.7f));
        player.WaitFor<FallingFood>();
        player.WaitUntil(() => Scene.Find<FallingFood>() == null, within: 4);

        player.Step("Do everything that it does not wish for");
        // Skips the highest value, None, which is no deed.
        foreach (var deed in Enum.GetValues<WishType>().SkipLast(1))
        {
            // Waiting for no wish and then for a new one gives every deed a fresh wish to answer.
            player.WaitUntil(() => carer.Wish == WishType.None);
            player.WaitUntil(() => carer.Wish != WishType.None);
            // If the deed happens to be the one wished for, the next is done instead. The
            // remainder wraps the last deed before None round to 0, so None is never chosen.
            carer.Do(deed == carer.Wish ? (WishType)(((int)deed + 1) % (int)WishType.None) : deed);
        }
        player.Wait(2);
        // Wrong deeds earn no experience, yet the feeding and petting objectives must be complete.
        player.ExpectEqual(0, player.WaitFor<NurtureManager>().CurrentExperience);
        player.Expect(Veteran.HasCompleted(ObjectiveIds.FeedPhoenix) && Veteran.HasCompleted(ObjectiveIds.PetPhoenix));

        player.Step("Leave with a fruit in the hand");
        // The finger stays down through the change of scene and is lifted only in the keep.
        var finger = player.Press(carer.Fruit(WishType.Food1)).MoveBy(0.1f, 0);
        player.Back();
        player.WaitForScene($"{Toyset}");
        finger.Lift();
        OpenSelector(player);
    }
}
