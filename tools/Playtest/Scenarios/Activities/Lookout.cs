using KGM.WatchTower;

namespace Playtest.Scenarios.Activities;

/// <summary>Someone at the telescope, who only ever drags sideways.</summary>
internal sealed class Lookout(Player player)
{
    public const string Resume = "Popup_UnlockedContent/Resume";

    /// <summary>How far from the middle of the screen, in shares of its width, passes for a good aim.</summary>
    private const float GoodAim = 0.05f;

    private readonly WatchTowerUI window = player.WaitFor<WatchTowerUI>();

    public bool IsSpotting => window.m_Reticle.IsActive;
    public float Ring => window.m_RewardCollectProgress.Fill;

    /// <summary>From the keep.</summary>
    public static Lookout Climb(Player player)
    {
        Veteran.SendTo<TelescopeDecoration>(player);
        player.WaitForScene(SceneEnum.WatchTower.Name);
        Veteran.Settle(player, TutorialType.Watchtower);
        return new Lookout(player);
    }

    /// <summary>From the keep and back, with the friend's objective completed.</summary>
    public static void FindNextFriend(Player player)
    {
        var lookout = Climb(player);
        var objective = lookout.FindFriend().m_ObjectiveType;
        player.Tap(Resume);
        player.WaitUntil(() => Veteran.HasCompleted(objective));
        lookout.Leave();
    }

    /// <summary>Up to the popup that tells of the find.</summary>
    public SpecialReward FindFriend()
    {
        var friend = player.WaitFor<SpecialReward>();
        Collect(friend);
        player.WaitToPress(Resume);
        player.Wait(1);
        player.Picture("Found");
        return friend;
    }

    public void Leave()
    {
        player.Tap("HUD_WatchTower/Back");
        player.WaitForScene(SceneEnum.Glimmerkeep.Name);
        player.WaitUntil(() => !WindowEnum.TransitionWindow.IsOpen);
    }

    /// <summary>Turns right, at most once round, until it is in the middle.</summary>
    public void TurnTo(Component reward)
    {
        var place = reward.Node.Position;
        player.Repeat(
            () => Turn(Math.Clamp(Offset() / 2, -0.1f, 0.3f)),
            until: () => MathF.Abs(Offset()) < GoodAim,
            within: 30
        );

        float Offset() => Camera.Main!.WorldToViewport(place) is { Z: > 0, X: > 0 } seen ? seen.X - 0.5f : 1;
    }

    public void Turn(float share) =>
        player.Drag(Target.OnScreen(0.4f, 0.3f), Target.OnScreen(0.4f + share, 0.3f), seconds: 0.6f);

    public void Zoom(float share) => player.Press("Zoom/Handle").MoveBy(0, share).Lift();

    public void Collect(Reward reward)
    {
        TurnTo(reward);
        player.WaitUntil(() => IsSpotting, within: 1);
        player.Wait(1.6f);
        player.Picture("Spotted");
        Zoom(0.3f);
        player.WaitUntil(() => Ring > 0.6f, within: 3);
        player.Picture("The ring fills");
        player.WaitUntil(() => reward.IsCollected, within: 3);
    }
}
