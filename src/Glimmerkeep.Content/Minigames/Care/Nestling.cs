/*
 * Builds the phoenix that the player cares for and the animator graph behind its answers.
 * NurturePhoenix gets the names of the clips as its parameters, and the graph listens for the same
 * names. Clips call back into it through events, for the idle breaker, the bite, the lock and the
 * end of a level-up. Locking clips switch a lock on at their first moment and off at their end, so
 * the graph has to let them play out.
 */
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.VisualEffects;
using KGM.Nurturing;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The phoenix in its nest, and how it answers strokes, taps and food.</summary>
internal static class Nestling
{
    private const string Variation = nameof(Variation),
        StopUp = nameof(StopUp),
        StopSideways = nameof(StopSideways);

    /// <summary>
    /// Works on a copy, so that the event is not added to the shared idle clip that other scenes
    /// may play.
    /// </summary>
    private static readonly Clip Idle = PhoenixClips.Idle.Copy().Event(0, nameof(NurturePhoenix.OnRandomIdleBreaker));
    /// <summary>
    /// Variation picks among the fidgets, and NurturePhoenix gets the same name as its idle
    /// breaker.
    /// </summary>
    private static readonly ClipChoice Fidget = new(nameof(Fidget), Variation, PhoenixClips.Fidgets);
    private static readonly Clip Eat = Locking(PhoenixClips.Eat).Event(0.14f, nameof(NurturePhoenix.OnEatFood));
    /// <summary>
    /// The same movement as StrokedUpEnd, under its own name, so that a tap's success has a state
    /// and a trigger apart from a stroke's.
    /// </summary>
    private static readonly Clip Tickled = Locking(PhoenixClips.StrokedUpEnd, nameof(Tickled));
    private static readonly Clip StrokedUpEnd = Locking(PhoenixClips.StrokedUpEnd);
    private static readonly Clip StrokedSidewaysEnd = Locking(PhoenixClips.StrokedSidewaysEnd);
    /// <summary>
    /// Locks at the start like the others, but reports its end through its own callback, which is
    /// why it does not go through Locking.
    /// </summary>
    private static readonly Clip LevelUp = PhoenixClips
        .LevelUp.Copy()
        .Event(0, nameof(NurturePhoenix.OnAnimLock))
        .AtEnd(nameof(NurturePhoenix.OnLevelUpAnimationFinished));

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the clips.
    /// Above them, BuildGraph would read nulls.
    /// </summary>
    private static readonly AnimatorGraph Graph = BuildGraph();

    public static Node Build()
    {
        // Node and component are both kept, since NurturePhoenix needs this very animator and a
        // mouth found within this very bird.
        var (bird, animator) = (Phoenix.Build(), new Animator { Graph = Graph });
        return bird.OnLayer(GameLayer.Character)
            .With(
                animator,
                new SphereCollider { Center = new(0, 0.48f, 0), Radius = 0.56f },
                new FingerInput(),
                new BlobShadow { Radius = 0.3f },
                new NurturePhoenix
                {
                    m_Animator = animator,
                    m_FoodEatPosition = bird.Descendant(Phoenix.Mouth),
                    m_FoodINParameter = PhoenixClips.LeanIn.Name,
                    m_FoodOUTParameter = Eat.Name,
                    m_FoodFailParameter = PhoenixClips.Disappointed.Name,
                    m_PokeParameter = PhoenixClips.Poked.Name,
                    m_PokeSuccessParameter = Tickled.Name,
                    m_PetINUpParameter = PhoenixClips.StrokedUp.Name,
                    m_PetINSideParameter = PhoenixClips.StrokedSideways.Name,
                    m_PetUpSuccess = StrokedUpEnd.Name,
                    m_PetSideSuccess = StrokedSidewaysEnd.Name,
                    m_PetUpOUT = StopUp,
                    m_PetSideOUT = StopSideways,
                    m_LevelUpParameter = LevelUp.Name,
                    m_IdleBreaker = Variation,
                    m_FXFoodEaten = Bursts.Click(),
                    m_FXLevelup = Bursts.Unlock(),
                }
            );
    }

    /// <summary>Only the level-up may cut a locking clip short, since any other would leave the lock on.</summary>
    private static AnimatorGraph BuildGraph()
    {
        // These clips are left out of the free states below, so no trigger but the level-up leads
        // away from them.
        Clip[] locking = [Eat, Tickled, StrokedUpEnd, StrokedSidewaysEnd];
        Clip[] answers =
        [
            PhoenixClips.Poked,
            PhoenixClips.Disappointed,
            PhoenixClips.LeanIn,
            PhoenixClips.StrokedUp,
            PhoenixClips.StrokedSideways,
        ];

        // The third tap also asks for a poke, which comes first so that it is not left over for later.
        var graph = new AnimatorGraph(Idle)
            .On(LevelUp.Name, LevelUp)
            .After(LevelUp, Idle)
            .After(Idle, Fidget)
            .After(Fidget, Idle);
        // Links 7 free states to 9 clips, 63 transitions in all, including one from each answer to
        // itself. The answers come first in the list, which puts the poke ahead of Tickled.
        foreach (var free in (Motion[])[Idle, Fidget, .. answers])
        foreach (var clip in answers.Concat(locking))
            graph.On(clip.Name, clip, from: free);
        // Clips that end go back to Idle by themselves. Looping ones get no such exit and hold
        // until a trigger comes.
        foreach (var clip in answers.Concat(locking).Where(clip => !clip.Loops))
            graph.After(clip, Idle);
        // Each stop applies only from its own stroke, so a late one cannot break off another
        // answer.
        return graph
            .On(StopUp, Idle, PhoenixClips.StrokedUp, 0.25f)
            .On(StopSideways, Idle, PhoenixClips.StrokedSideways, 0.25f);
    }

    private static Clip Locking(Clip clip, string? name = null) =>
        clip.Copy(name).Event(0, nameof(NurturePhoenix.OnAnimLock)).AtEnd(nameof(NurturePhoenix.OnAnimUnlock));
}
