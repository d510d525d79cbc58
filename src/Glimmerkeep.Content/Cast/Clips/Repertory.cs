using QVL.AnimationStates;
using static KGM.ToysetManagement.CharacterAnimationData;

namespace Glimmerkeep.Content.Cast;

/// <summary>How a character of the toysets gets from one clip to the next.</summary>
internal static class Repertory
{
    /// <summary>The clip for each way of using a decoration.</summary>
    public static readonly Dictionary<CharacterAnimationData, Clip> Uses = new()
    {
        [Request_SitTrone] = Pastimes.SitOnThrone,
        [Request_SitBench] = Pastimes.SitOnBench,
        [Request_SitRockingChair] = Pastimes.Rock,
        [Request_Bed] = Pastimes.SleepInBed,
        [Request_SleepCave] = Pastimes.SleepInDen,
        [Request_CareRabbit] = Pastimes.Stroke,
        [Request_CareRetriever] = Pastimes.Cuddle,
        [Request_CareFawn] = Pastimes.Cuddle,
        [Request_CareHusky] = Pastimes.Cuddle,
        [Request_CareBirds] = Pastimes.Feed,
        [Request_Duck] = Pastimes.Feed,
        [Request_Desk] = Pastimes.Write,
        [Request_Eat] = Pastimes.Eat,
        [Request_PickFruits] = Pastimes.PickFruit,
        [Request_Flower] = Pastimes.Sniff,
        [Request_CollectCrystal] = Pastimes.Gather,
        [Request_Dance] = Pastimes.Dance,
        [DoHairstyle] = Pastimes.DoHair,
    };

    public static readonly AnimatorGraph Graph = Build();

    /// <summary>Whether the figure hops backwards onto the thing, instead of facing it.</summary>
    public static bool ClimbsOn(this CharacterAnimationData use) =>
        use is Request_SitTrone or Request_SitBench or Request_SitRockingChair or Request_Bed or Request_SleepCave;

    private static AnimatorGraph Build()
    {
        const string footstep = nameof(FootstepsSFX.PlayFootstepsSFX);
        var idle = Gaits.Idle;
        var walk = Gaits.Walk.Copy().Event(Gaits.Walk.Length / 4, footstep).Event(Gaits.Walk.Length * 3 / 4, footstep);
        var hop = Gaits
            .Hop.Copy()
            .Event(Gaits.TakeOff, nameof(Character.OnJumpAnimationFirstStage))
            .Event(Gaits.Touchdown, nameof(Character.OnJumpAnimationComplete));
        var yawn = Gestures.Yawn.Copy().Event(0.3f, nameof(Character.OnIdleBreakerAnimationStart));
        var fidget = new ClipChoice(
            nameof(IdleBreaker),
            nameof(Variation),
            [yawn, .. Gestures.Fidgets.Except([Gestures.Yawn])]
        );

        // One flight is one run of hops: nothing but its end, or being fetched away, leads out of it.
        var graph = new AnimatorGraph(idle)
            .On(nameof(ForceIdle), idle)
            .On(nameof(JumpOUT), Gaits.Land, from: hop, blend: 0.04f)
            .After(Gaits.Land, idle)
            .When(Condition.True(nameof(Jump)), hop, blend: 0.04f)
            .On(nameof(Idle), idle, from: walk)
            .On(nameof(Idle), idle, from: idle)
            .On(nameof(Walk), walk)
            .Once(nameof(DressUp), Gestures.DressUp)
            .Once(nameof(Celebrating), Gestures.Celebrate.Copy().AtEnd(nameof(Character.OnCelebrateEnd)));
        foreach (var (use, clip) in Uses)
            graph.Once($"{use}", clip.Copy($"{use}").AtEnd(nameof(Character.OnFinishAnim)));
        foreach (
            var (side, turn) in new[]
            {
                (nameof(RotationLeft), Gaits.TurnLeft),
                (nameof(RotationRight), Gaits.TurnRight),
            }
        )
            graph.When(Condition.True(side), turn, from: idle).When(Condition.False(side), idle, from: turn);
        // Figures that a scene sets out together stand out of step, each breathing at its own pace.
        return graph
            .On(nameof(IdleBreaker), fidget, from: idle)
            .After(fidget, idle)
            .With(idle, new RandomStart())
            .With(idle, new RandomSpeed());
    }
}
