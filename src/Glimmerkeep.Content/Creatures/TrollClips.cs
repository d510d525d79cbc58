/*
 * Builds the troll's movements by chaining curves onto named joints, each curve giving a value for
 * a moment in the clip. Looping clips use waves whose periods divide the loop length, while the
 * one-shot clips use keys and During windows to bring the pose back to rest. Most clips are static
 * fields built once, but Mutter is a method because it is laid along an idle clip given by the
 * caller and takes that clip's length. Raising turns one curve into a mirrored lift of both arms,
 * and IsMouthing supplies the mouth timing for Mutter.
 */
using Glimmerkeep.Content.Cast;
using QVL.Audio;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Cast.Joints;
using static Glimmerkeep.Content.Creatures.Troll;
using static Glimmerkeep.Content.Decorations.Parts;

namespace Glimmerkeep.Content.Creatures;

/// <summary>What the snow troll does.</summary>
internal static class TrollClips
{
    /// <summary>
    /// Each period here goes into 4.8 a whole number of times (1.6 three times, 2.4 twice, 0.2
    /// twenty-four times), so the loop restarts without a jump. A new wave needs a period that does
    /// the same. The nose twitches just between 3 and 3.6.
    /// </summary>
    public static readonly Clip Idle = Clip.Loop(nameof(Idle), 4.8f)
        .Squash(Ball, 1 + Wave(0.03f, 1.6f))
        .Turn(Body, y: Wave(12, 4.8f), z: Wave(4, 2.4f))
        .Scale(Nose, 1 + Hops(0.15f, 0.2f) * During(3, 3.6f))
        .Raising(Hops(10, 1.6f))
        .Bobbing(1.6f, 2);

    /// <summary>Crouched with its paws over its eyes, peeping now and then.</summary>
    public static readonly Clip Hiding = Clip.Loop(nameof(Hiding), 3.2f)
        .Squash(Ball, 0.82f + Wave(0.015f, 0.4f) + 0.1f * During(1.8f, 2.9f, 0.25f))
        .Move(RightArm, x: -0.02f, z: 0.1f)
        .Move(LeftArm, x: 0.02f, z: 0.1f)
        .Turn(RightArm, x: -122 + 50 * During(1.8f, 2.9f, 0.25f), z: -62)
        .Turn(LeftArm, x: -122, z: 62)
        .Bobbing(0.8f, 2);

    /// <summary>
    /// One cycle is two steps, so the ball hops and squashes at 0.3, half the 0.6 stride. Left and
    /// right limbs use opposite signs, and each arm swings against the leg on its own side.
    /// </summary>
    public static readonly Clip Walk = Clip.Loop(nameof(Walk), 0.6f)
        .Move(Ball, y: Hops(0.035f, 0.3f))
        .Squash(Ball, 1 + Wave(0.05f, 0.3f, -0.25f))
        .Turn(Body, x: 5, z: Wave(9, 0.6f))
        .Move(RightLeg, z: Wave(0.07f, 0.6f))
        .Move(LeftLeg, z: Wave(-0.07f, 0.6f))
        .Turn(RightLeg, x: Wave(-25, 0.6f))
        .Turn(LeftLeg, x: Wave(25, 0.6f))
        .Turn(RightArm, x: Wave(35, 0.6f), z: 20)
        .Turn(LeftArm, x: Wave(-35, 0.6f), z: -20)
        .Bobbing(0.3f, 3);

    /// <summary>
    /// The squash keys begin and end at 1 and the last key sits at 1.4, the clip's length, so the
    /// body is back in shape when the clip ends.
    /// </summary>
    public static readonly Clip Hoot = new Clip(nameof(Hoot), 1.4f)
        .Squash(
            Ball,
            [
                (0, 1),
                (0.22f, 0.8f),
                (0.42f, 1.2f),
                (0.62f, 0.95f),
                (0.82f, 1.2f),
                (1.1f, 0.9f),
                (1.4f, 1, Ease.Overshoot),
            ]
        )
        .Turn(Body, x: -16 * During(0.25f, 1.15f))
        .Scale(Nose, 1 + 0.25f * During(0.25f, 1.15f))
        .Raising((100 + Wave(20, 0.4f)) * During(0.2f, 1.3f, 0.25f))
        .Gasping(0.3f, 1.1f)
        .Bobbing(0.35f, 3);

    /// <summary>
    /// The shiver runs for the first 0.9 of each 1.6 loop and then holds still. Its 0.16 period
    /// fits the loop ten times.
    /// </summary>
    public static readonly Clip Frozen = Clip.Loop(nameof(Frozen), 1.6f)
        .Show(IceBlock)
        .Turn(Body, z: Wave(2.5f, 0.16f) * During(0, 0.9f))
        .Move(Body, y: 0.03f)
        .Raising(115)
        .Gasping();

    /// <summary>Flings its arms wide, and squeezes whoever stands just in front.</summary>
    public static readonly Clip Hug = new Clip(nameof(Hug), 2.4f)
        .Move(Ball, y: Hops(0.07f, 0.4f) * During(0.4f, 0.8f, 0.01f), z: 0.1f * During(0.4f, 2.3f, 0.4f))
        .Squash(Ball, [(0, 1), (0.35f, 1.12f), (0.9f, 0.9f), (1.4f, 1.05f), (1.9f, 0.92f), (2.4f, 1)])
        .Turn(Body, x: 8 * During(0.6f, 2.2f), z: Wave(10, 0.8f) * During(0.8f, 2.1f))
        .Raising(85 * During(0, 0.9f, 0.3f) + -32 * During(0.7f, 2.3f, 0.3f))
        .Turn(RightArm, x: -88 * During(0.55f, 2.3f, 0.3f))
        .Turn(LeftArm, x: -88 * During(0.55f, 2.3f, 0.3f))
        .Move(RightArm, z: 0.08f * During(0.55f, 2.3f, 0.3f))
        .Move(LeftArm, z: 0.08f * During(0.55f, 2.3f, 0.3f))
        .Laughing(0.1f, 2.2f)
        .Beaming(0.8f, 2.2f);

    /// <summary>Grumbles something to himself over the idle he sits in, with a nod at each word.</summary>
    public static Clip Mutter(Clip idle) =>
        new Clip(nameof(Mutter), idle.Length)
            .Along(idle)
            .Event(0.35f, nameof(AnimationSFX.PlaySFX), nameof(AudioID_Global.toyset_thornarch_troll_idle))
            .Turn(Body, x: Hops(6, 0.5f) * During(0.35f, 1.85f, 0.15f), y: -14 * During(0.2f, 2.4f, 0.4f))
            .Scale(Nose, 1 + Hops(0.12f, 0.5f) * During(0.35f, 1.85f, 0.15f))
            .Raising(-14 * During(0.3f, 2.2f, 0.3f))
            .Drive(Smile, Dial.Active, new Curve(time => IsMouthing(time) ? 0 : 1))
            .Drive(Gasp, Dial.Active, new Curve(time => IsMouthing(time) ? 1 : 0));

    /// <summary>
    /// Mutter drives Smile and Gasp to opposite values from this test, so exactly one mouth is
    /// active at a time. The windows start 0.5 apart to match the period of the nod. Each includes
    /// its start but not its end: 0.4 is open, 0.6 is closed again.
    /// </summary>
    private static bool IsMouthing(float time) =>
        time is >= 0.4f and < 0.6f or >= 0.9f and < 1.1f or >= 1.4f and < 1.65f;

    /// <summary>Starts wholly under the ground, and ends standing on it.</summary>
    public static readonly Clip PopOut = new Clip(nameof(PopOut), 1.4f)
        .Move(Ball, y: [(0, -0.62f), (0.35f, 0.28f, Ease.Out), (0.62f, 0, Ease.In)])
        .Squash(
            Ball,
            [(0, 1.1f), (0.15f, 1.3f), (0.4f, 1), (0.62f, 1.1f), (0.7f, 0.72f, Ease.Out), (1.3f, 1, Ease.Spring)]
        )
        .Turn(Body, y: Wave(22, 0.24f) * During(0.8f, 1.4f))
        .Raising(125 * During(0, 0.9f, 0.25f))
        .Laughing(0, 1.2f);

    /// <summary>
    /// The left arm gets the negated curve because the arms mirror each other, so a positive angle
    /// lifts both and a negative one, as in Mutter, lowers both.
    /// </summary>
    private static Clip Raising(this Clip clip, Curve degrees) =>
        clip.Turn(RightArm, z: degrees).Turn(LeftArm, z: -degrees);
}
