/*
 * Builds the hunt's screen from a chest counter, a pause button, a gem display and a timed
 * reminder card. SnowTreasureUI receives references to these nodes, and the same nodes are then
 * placed in the window, so none may be built twice. The controls start inactive, and the card
 * stays at zero size until its animator enters "IN".
 */
using Glimmerkeep.Content.VisualEffects;
using Glimmerkeep.Content.Windows.Kit;
using KGM.SnowTreasureHunt;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The hunt's window: a reminder to look while the chests show, then the count of those found.</summary>
internal static class HuntWindow
{
    /// <summary>
    /// Names both the card's node and the target of the clips, so the two must stay equal.
    /// </summary>
    private const string Reminder = nameof(Reminder);

    /// <summary>
    /// The default clip holds the card at scale 0. "IN" grows it to 1 in half a second and "OUT"
    /// shrinks it again in 0.3 seconds; neither blends, so each begins exactly at its first key.
    /// </summary>
    private static readonly AnimatorGraph Reminding = new AnimatorGraph(Clip.Loop("Away", 1).Scale(Reminder, 0))
        .On("IN", new Clip("IN", 0.5f).Scale(Reminder, [(0, 0), (0.5f, 1, Ease.Overshoot)]), blend: 0)
        .On("OUT", new Clip("OUT", 0.3f).Scale(Reminder, [(0, 1), (0.3f, 0, Ease.In)]), blend: 0);

    public static Node Build()
    {
        // The counter yields its number label through found, which the bubble needs as its text.
        var chests = Meters.Counter("Chests", Treasure.ChestIcon, out var found).Pinned(Anchor.TopLeft, 155, -164);
        var window = new SnowTreasureUI
        {
            m_Bubble = chests.Add(new ObjectiveBubble { m_ObjectiveText = found }),
            m_ChestIconTransform = chests.Descendant("Icon"),
            m_TreasureChestUIPrefab = Bursts.Click().OnCanvas(),
            m_Countdown = Memorising().Get<MinigameCountdown>(),
            m_HUDParent = new Node("Controls")
                .Stretched()
                .Holding(chests, ActivityWindow.Pause(nameof(SnowTreasureUI.OnPauseClicked)))
                .Inactive(),
        };
        return Window
            .Of(
                WindowEnum.MinigameTobrinWindow,
                ActivityWindow.Gems(window),
                window.m_HUDParent,
                window.m_Countdown.Node
            )
            .AsScreen(window);
    }

    /// <summary>It stands beside the garden, so that it hides no chest.</summary>
    private static Node Memorising()
    {
        // Kept in a variable because it is both a child of the card and the object the countdown
        // drives. It starts inactive.
        var seconds = Countdowns.LastSeconds(170).At(0, -250).Inactive();
        return new Node(nameof(Memorising))
            .Sized(240, 300)
            .Pinned(Anchor.TopRight, -136, -180)
            .Holding(
                Cards
                    .Note(Reminder, 240, 300)
                    .Holding(
                        Pictures.Showcased("Chest", Treasure.ChestIcon, 110).At(0, 76),
                        Labels
                            .Localized(
                                LocEnum.id_Help_Section_Description16,
                                204,
                                150,
                                TextStyle.Body with
                                {
                                    Size = 24,
                                }
                            )
                            .At(0, -60),
                        seconds
                    )
            )
            .With(
                new Animator { Graph = Reminding },
                new MinigameCountdown { m_TimeRemaining = 6, m_CountdownAnimObject = seconds }
            );
    }
}
