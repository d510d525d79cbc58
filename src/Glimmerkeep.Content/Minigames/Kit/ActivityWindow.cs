using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>What the windows of all activities share: gems at the top left, and a pause button at the top right.</summary>
internal static class ActivityWindow
{
    private const string Increase = nameof(Increase);

    private static readonly AnimatorGraph Counting = new AnimatorGraph(Clip.Loop("Still", 1)).Once(
        Increase,
        new Clip(Increase, 0.35f).Scale(Clip.Self, [(0, 1), (0.08f, 1.18f, Ease.Out), (0.35f, 1, Ease.Overshoot)]),
        blend: 0
    );

    /// <summary>The gem counter, already handed to the window that is to hold it.</summary>
    public static Node Gems(MinigameUI window, float width = 210)
    {
        var counter = Meters
            .Counter(nameof(Gems), Icons.Gem, out var number, width)
            .Pinned(Anchor.TopLeft, width / 2 + 50, -64)
            .With(new Animator { Graph = Counting });
        window.m_CrystalAmount = number;
        window.m_GemsIcon = counter.Descendant("Icon");
        window.m_CrystalCounterAnimator = counter.Get<Animator>();
        window.m_IncreaseTrigger = Animator.Id(Increase);
        return counter;
    }

    public static Node Pause(string method) =>
        Buttons.Round(nameof(Pause), Glyphs.Pause, Palette.Violet).InCorner(Anchor.TopRight).Calling(method);
}
