using Glimmerkeep.Content.Cast;
using KGM.NirelPath;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Tobrin at the lake's end, who waves the heroine on.</summary>
internal static class WaitingTobrin
{
    private static readonly Clip Saluting = Gestures
        .Wave.Copy()
        .Event(0.2f, nameof(EventRelay.Relay), nameof(NirelPathLevel.PlayTobrinSalutingSfx));

    private static readonly AnimatorGraph Graph = new AnimatorGraph(Gaits.Idle)
        .Once(Gestures.Wave.Name, Saluting)
        .Once("IdleBreaker", Saluting)
        .On(Gestures.Cheer.Name, Gestures.Cheer);

    /// <summary>Also hands him to the level, which puts him in his place.</summary>
    public static Node Build(NirelPathLevel level)
    {
        level.m_AnimatorTobrin = new Animator { Graph = Graph };
        level.m_IdleBreakerTobrin = Animator.Id("IdleBreaker");
        level.m_SuccessTobrin = Animator.Id(Gestures.Cheer.Name);

        // The level stands him a little above the ice, and turns him to face straight back along the lake.
        var figure = Tobrin.Build().At(0, -0.15f).Turned(y: -45).Scaled(PathHeroine.Scale);
        return level.m_Tobrin = new Node("Friend").Holding(
            figure.With(level.m_AnimatorTobrin, new BlobShadow(), new EventRelay())
        );
    }
}
