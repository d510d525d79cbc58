/*
 * Builds the looping clips for getting about, plus a short landing, out of periodic curves and
 * keyed poses. Stride makes the walk, the run and both turns from a few numbers, while the hop and
 * the landing share the Crouched pose. Static fields are filled from top to bottom, so Crouched
 * has to stay above the clips that use it.
 */
using static Diorama.Animation.Curve;

namespace Glimmerkeep.Content.Cast;

/// <summary>Standing, turning, walking and hopping. Clips carry no events; whoever plays them adds those to a copy.</summary>
internal static class Gaits
{
    /// <summary>Seconds into a <see cref="Hop"/> at which the feet leave the ground and find it again.</summary>
    public const float TakeOff = 0.08f,
        Touchdown = 0.46f;

    /// <summary>
    /// The waves last 2 or 4 seconds, which both divide the length of 4, so the loop closes without
    /// a jerk.
    /// </summary>
    public static readonly Clip Idle = Clip.Loop(nameof(Idle), 4)
        .Squash(Joints.Rig, 1 + Wave(0.014f, 2))
        .Turn(Joints.Torso, z: Wave(1.8f, 4))
        .Turn(Joints.Head, x: -4 + Wave(1.5f, 2, -0.15f), y: Wave(4, 4, 0.3f), z: Wave(3, 4, -0.12f))
        .Turn(Joints.RightArm, z: Wave(3, 2, -0.1f))
        .Turn(Joints.LeftArm, z: Wave(-3, 2, -0.1f))
        .Turn(Joints.RightForearm, x: -14)
        .Turn(Joints.LeftForearm, x: -14)
        .Bobbing(2, 0.7f);

    /// <summary>A foot lands a quarter and three quarters of the way through.</summary>
    public static readonly Clip Walk = Stride(nameof(Walk), 0.56f, swing: 34, bounce: 0.022f, lean: 5);

    /// <summary>
    /// A swing of 52 reaches beyond the legs: the hips turn 52 × 0.16 = 8.3 degrees and the
    /// forearms stay bent by about 52.
    /// </summary>
    public static readonly Clip Run = Stride(nameof(Run), 0.4f, swing: 52, bounce: 0.04f, lean: 14).Laughing();
    /// <summary>
    /// The legs step and the head looks left, but nothing here turns the rig, so the turn itself
    /// has to come from elsewhere.
    /// </summary>
    public static readonly Clip TurnLeft = Stride(nameof(TurnLeft), 0.5f, swing: 12, bounce: 0.01f)
        .Turn(Joints.Head, y: -24);
    /// <summary>
    /// Differs from TurnLeft only in the sign of the head's turn, so a new pace or swing belongs in
    /// both.
    /// </summary>
    public static readonly Clip TurnRight = Stride(nameof(TurnRight), 0.5f, swing: 12, bounce: 0.01f)
        .Turn(Joints.Head, y: 24);

    /// <summary>
    /// Hop begins and ends in this pose and Land begins in it, which lets hops repeat and run into
    /// a landing without a jump.
    /// </summary>
    private static readonly Pose Crouched = Pose.Rest.Squash(0.82f).Arms(forward: -30).Lean(12);

    /// <summary>Stair after stair.</summary>
    public static readonly Clip Hop = Clip.Loop(nameof(Hop), 0.5f)
        .Poses(
            (0, Crouched),
            (TakeOff, Crouched.Squash(0.78f)),
            (0.17f, Pose.Rest.Squash(1.14f).Arms(30, 70).Legs(-20), Ease.Out),
            (0.34f, Pose.Rest.Arms(10, 85).Legs(28, 8).Stretch(Joints.Skirt, 1.15f, 0.85f, 1.15f)),
            (Touchdown, Pose.Rest.Arms(0, 30), Ease.In),
            (0.5f, Crouched, Ease.Out)
        )
        .Move(Joints.Rig, y: [(TakeOff, 0), (0.26f, 0.17f, Ease.Out), (Touchdown, 0, Ease.In)])
        .Bobbing(0.5f, 2)
        .Laughing();

    public static readonly Clip Land = new Clip(nameof(Land), 0.25f).Poses(
        (0, Crouched),
        (0.25f, Pose.Rest, Ease.Overshoot)
    );

    /// <summary>
    /// One period holds two steps, so bounce and squash run at half of it. Their offsets put the
    /// low, squashed moment where the legs are furthest apart: for a period of 0.56 that is 0.14
    /// and 0.42, where the footstep events of the walk fall. Arms swing against the leg on their
    /// side, and the head tips back by the lean to keep the face level.
    /// </summary>
    private static Clip Stride(string name, float period, float swing, float bounce, float lean = 0) =>
        Clip.Loop(name, period)
            .Move(Joints.Rig, y: Hops(bounce, period / 2, 0.5f))
            .Squash(Joints.Rig, 1 + Wave(bounce * 1.3f, period / 2, 0.25f))
            .Turn(Joints.Hips, y: Wave(swing * 0.16f, period), z: Wave(swing * 0.09f, period, 0.25f))
            .Turn(Joints.Skirt, x: lean * 0.6f, y: Wave(swing * 0.3f, period, -0.15f), z: Wave(swing * 0.14f, period))
            .Turn(Joints.RightLeg, x: Wave(swing, period))
            .Turn(Joints.LeftLeg, x: Wave(-swing, period))
            .Turn(Joints.Torso, x: lean, y: Wave(swing * -0.3f, period))
            .Turn(Joints.Head, x: -lean - 2 + Wave(2, period / 2), y: Wave(swing * 0.14f, period))
            .Turn(Joints.RightArm, x: Wave(-swing, period))
            .Turn(Joints.LeftArm, x: Wave(swing, period))
            .Turn(Joints.RightForearm, x: -swing + Wave(-12, period, -0.1f))
            .Turn(Joints.LeftForearm, x: -swing + Wave(12, period, -0.1f))
            .Bobbing(period / 2, 1.3f);
}
