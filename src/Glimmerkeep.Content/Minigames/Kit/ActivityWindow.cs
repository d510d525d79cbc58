using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>What the windows of all activities share: gems at the top left, and a pause button at the top right.</summary>
internal static class ActivityWindow
{
    /// <summary>The gem counter, already handed to the window that is to hold it.</summary>
    public static Node Gems(MinigameUI window, float width = 210)
    {
        var counter = Meters.Gems(out var number, width).Pinned(Anchor.TopLeft, width / 2 + 50, -64);
        window.m_CrystalAmount = number;
        window.m_GemsIcon = counter.Descendant("Icon");
        window.m_CrystalCounterAnimator = counter.Get<Animator>();
        window.m_IncreaseTrigger = Animator.Id(Meters.Increase);
        return counter;
    }

    public static Node Pause(string method) =>
        Buttons.Round(nameof(Pause), Glyphs.Pause, Palette.Violet).InCorner(Anchor.TopRight).Calling(method);
}
