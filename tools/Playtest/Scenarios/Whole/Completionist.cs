using Glimmerkeep.Content.Tables;
using Playtest.Running;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>
/// A player who means to do everything, and picks up any saved game: the saves say what to do next, from the first
/// lesson to the last part of the statue.
/// </summary>
internal sealed class Completionist(Player player)
{
    /// <summary>The robe that the heroine is given.</summary>
    private const int Robe = 2;

    /// <summary>Wishes granted in one go when gems are short.</summary>
    private const int WishesAtATime = 4;

    private readonly Usher usher = new(player);

    public static bool IsDone => Goals.Left().Count == 0;

    /// <summary>Plays until the game is done, or until it has done a number of jobs, from the title or past it.</summary>
    /// <returns>Whether the game is done.</returns>
    public bool Play(int jobs = int.MaxValue)
    {
        usher.ToTable();
        for (var done = 0; done < jobs; done++)
        {
            if (NextJob() is not { } job)
                return true;
            job();
        }
        return IsDone;
    }

    private Action? NextJob()
    {
        if (!Goals.IsTaught(TutorialType.Decoration))
            return () => Learn(ToysetType.Glimmerkeep);
        if (Carver.Pickaxes > 0)
            return Carve;
        if (Gate() is { } gate)
            return () => Learn(gate);
        if (!Goals.FriendsAreFound)
            return FindFriend;
        if (NextLevel() is var (activity, level))
            return () => Win(activity, level);
        if (FirstOf(Wares.Toysets, toyset => Goals.IsUnboxed(toyset) && Furnisher.HasWorkIn(toyset)) is { } shop)
            return () => Furnish(shop);
        if (!Veteran.HasCompleted(ObjectiveIds.ChangeRobes))
            return ChangeRobes;
        if (Goals.Wares.Where(ware => !Goals.Owns(ware)).MinBy(ware => ware.Cost) is { } wanted)
            return () => Earn(wanted);
        if (Goals.Left() is [_, ..] left)
            throw new Failure($"Nothing leads to: {string.Join(", ", left)}.");
        return null;
    }

    /// <summary>A toyset that is open to the player but has yet to show its way in.</summary>
    private static ToysetType? Gate() =>
        FirstOf(
            Wares.Toysets[1..],
            toyset =>
                SaveGame.Get<ToysetUnlockSave>().IsAvailable(toyset)
                && !Goals.IsTaught(Enum.Parse<TutorialType>($"{toyset}"))
        );

    private static ToysetType? FirstOf(IEnumerable<ToysetType> toysets, Func<ToysetType, bool> which) =>
        toysets.Where(which).Select(toyset => (ToysetType?)toyset).FirstOrDefault();

    /// <summary>
    /// The first activity with a level to win or a pickaxe to hand out, once its toyset is open. Care waits for the
    /// phoenix's story, and its later levels for Thornarch, where petting the phoenix again is a goal.
    /// </summary>
    private static (LevelledActivity, int)? NextLevel()
    {
        foreach (var activity in Goals.Activities)
        {
            var (won, isCare) = (activity.LevelsWon, activity is PhoenixCare);
            var isOpen = isCare
                ? SaveGame.Get<FlowSave>().IsWatched(CutsceneManager.Cutscene.Nurture)
                    && (won < 3 || Goals.IsUnboxed(ToysetType.Thornarch))
                : Goals.IsUnboxed(activity.Home) && Goals.IsTaught(Enum.Parse<TutorialType>($"{activity.Home}"));
            if (isOpen && (won < BaseMinigameSave.NB_OF_LEVEL || activity.OwesPickaxe))
                return (activity, won + 1);
        }
        return null;
    }

    private void Learn(ToysetType toyset)
    {
        usher.To(toyset);
        new Pupil(player).FinishLesson();
    }

    private void Carve()
    {
        // A lesson that the back key sent away shows again on the next visit; till a part is carved, only the back
        // key leads out.
        if (
            ActiveScene.Is(SceneEnum.IceStatue)
            && !Goals.IsTaught(TutorialType.IceStatue)
            && !WindowEnum.Popup_TutorialImage.IsOpen
            && !WindowEnum.TransitionWindow.IsOpen
        )
        {
            player.Back();
            player.WaitForScene(SceneEnum.ToySetSelector.Name);
        }
        if (!ActiveScene.Is(SceneEnum.IceStatue))
            usher.ToStatue();
        Veteran.Settle(player, TutorialType.IceStatue);
        Carver.CarveAll(player);
    }

    private void FindFriend()
    {
        usher.To(ToysetType.Glimmerkeep);
        player.Step("Look for a friend");
        Lookout.FindNextFriend(player);
    }

    private void Win(LevelledActivity activity, int level)
    {
        usher.To(activity.Home);
        player.Step($"{activity.Name}: level {level}");
        activity.WinFromToyset(player, level);
    }

    private void Furnish(ToysetType toyset)
    {
        usher.To(toyset);
        new Furnisher(player).Furnish(toyset);
    }

    private void ChangeRobes()
    {
        usher.To(ToysetType.Glimmerkeep);
        Wardrobe.ChangeRobes(player, Robe);
    }

    /// <summary>Grants wishes where the cheapest thing left is sold, until it can be bought.</summary>
    private void Earn(Ware wanted)
    {
        var toyset = Wares.Toysets.First(each => Wares.Of(each).Contains(wanted));
        usher.To(toyset);
        for (var wish = 1; wish <= WishesAtATime && Goals.Gems < wanted.Cost; wish++)
            Wishes.GrantOne(player, $"for the {wanted.Id} ({Goals.Gems} of {wanted.Cost} gems)");
    }
}
