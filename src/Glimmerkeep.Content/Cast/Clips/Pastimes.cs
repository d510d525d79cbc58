/*
 * Builds the clips for using decorations from two frames of equal length. Visit steps up to a
 * thing and back, facing it; HopOnto, reached through Sit and Sleep, jumps backwards onto it, and
 * the clips made that way have to match the uses that ClimbsOn names. Both hold a pose until
 * Leaving, and each clip then layers its own movement over that pose. Many windows are written as
 * plain seconds, so moving Contact or Leaving means checking those too. The shared curve and poses
 * stand first because static fields are filled in order.
 */
using static Diorama.Animation.Curve;
using static Diorama.Animation.Pose;
using static Glimmerkeep.Content.Cast.Staging;

namespace Glimmerkeep.Content.Cast;

/// <summary>What a figure does with a decoration. Each clip starts and ends standing on the spot.</summary>
internal static class Pastimes
{
    private const float Step = 0.16f;

    /// <summary>
    /// Multiplying by this confines a movement to the stay. Outside it the product is 0, which is
    /// rest for a turn or a move; a squash rests at 1 and so is written as 1 + wave * Busy.
    /// </summary>
    private static readonly Curve Busy = During(Contact, Leaving, 0.25f);
    /// <summary>
    /// The crouch before the jump up and after the jump down.
    /// </summary>
    private static readonly Pose Ready = Rest.Squash(0.82f).Arms(forward: -25).Lean(10);
    private static readonly Pose Near = Rest.Shift(forward: Step);
    private static readonly Pose Stooping = Rest.Shift(forward: 0.09f).Squash(0.88f).Lean(26).Look(up: 12, tilt: 10);

    /// <summary>
    /// The forearm waves from 1.8 to 3.3, inside the 1.6 to 3.5 for which the arm is raised, so the
    /// hand never waves while hanging down.
    /// </summary>
    public static readonly Clip SitOnThrone = Sit(nameof(SitOnThrone))
        .Turn(Joints.RightArm, z: 75 * During(1.6f, 3.5f, 0.35f))
        .Turn(Joints.RightForearm, z: Wave(24, 0.6f) * During(1.8f, 3.3f))
        .Turn(Joints.Head, y: Wave(16, 2.4f) * Busy)
        .Laughing(1.6f, 3.5f);

    /// <summary>
    /// The legs kick in turn, and the head tilts once for every two kicks of a leg.
    /// </summary>
    public static readonly Clip SitOnBench = Sit(nameof(SitOnBench))
        .Turn(Joints.RightLeg, x: Wave(18, 0.7f) * Busy)
        .Turn(Joints.LeftLeg, x: Wave(-18, 0.7f) * Busy)
        .Turn(Joints.Head, z: Wave(10, 1.4f) * Busy)
        .Beaming(1.4f, 3.6f);

    /// <summary>
    /// The head follows the same curve as the body 0.15 seconds later, so a new pace reaches both.
    /// </summary>
    public static readonly Clip Rock = Sit(nameof(Rock))
        .Turn(Joints.Rig, x: Rocking)
        .Turn(Joints.Head, x: Rocking.Delayed(0.15f))
        .Beaming(1.3f, 3.8f);

    /// <summary>
    /// Bed and den differ only in the height of the surface.
    /// </summary>
    public static readonly Clip SleepInBed = Sleep(nameof(SleepInBed), MattressHeight);
    public static readonly Clip SleepInDen = Sleep(nameof(SleepInDen), DenHeight);

    /// <summary>Stooping to something small.</summary>
    public static readonly Clip Stroke = Visit(nameof(Stroke), Stooping.RightArm(80, -10, 10).LeftArm(20, 0, 50))
        .Turn(Joints.RightArm, x: Wave(14, 0.7f) * Busy, z: Wave(10, 0.7f, 0.25f) * Busy)
        .Beaming(1.8f, 3.7f);

    /// <summary>Ruffling something as big as the figure with both hands.</summary>
    public static readonly Clip Cuddle = Visit(
            nameof(Cuddle),
            Rest.Shift(forward: 0.12f).Lean(8).Arms(88, -8, 12).Look(up: 10)
        )
        .Turn(Joints.RightArm, x: Wave(16, 0.45f) * Busy)
        .Turn(Joints.LeftArm, x: Wave(-16, 0.45f) * Busy)
        .Turn(Joints.Head, z: Wave(12, 1.5f) * Busy)
        .Beaming(1.5f, 3.8f)
        .Laughing(1.3f, 3.9f);

    /// <summary>Scattering crumbs.</summary>
    public static readonly Clip Feed = Visit(
            nameof(Feed),
            Rest.Shift(forward: -0.05f).Lean(8).LeftArm(45, -15, 60).RightArm(60, 0, 45)
        )
        .Turn(Joints.RightArm, x: Wave(-28, 0.9f) * Busy, z: Wave(26, 0.9f) * Busy)
        .Turn(Joints.RightForearm, x: Wave(42, 0.9f, -0.08f) * Busy)
        .Turn(Joints.Torso, y: Wave(12, 0.9f) * Busy)
        .Laughing(2, 3.9f);

    /// <summary>
    /// The hand's quick wave of 0.2 seconds scribbles while the slow one carries it along the line.
    /// From 2.2 to 3 the head lifts off the page, and the gasp falls within that pause.
    /// </summary>
    public static readonly Clip Write = Visit(
            nameof(Write),
            Near.Lean(14).Look(up: -10, tilt: 8).RightArm(72, -12, 25).LeftArm(55, -10, 35)
        )
        .Turn(Joints.RightArm, z: (Wave(5, 0.2f) + Wave(12, 1.3f)) * Busy)
        .Turn(Joints.Head, x: -28 * During(2.2f, 3, 0.25f), y: Wave(7, 1.3f) * Busy)
        .Gasping(2.6f, 3);

    /// <summary>
    /// Chewing takes 0.275 seconds, a quarter of the 1.1 between bites, so there are four chews to
    /// a bite.
    /// </summary>
    public static readonly Clip Eat = Visit(nameof(Eat), Near.RightArm(75, -18, 55).LeftArm(20, -10, 70))
        .Turn(Joints.RightForearm, x: Wave(-45, 1.1f) * Busy)
        .Turn(Joints.Torso, x: Wave(-9, 1.1f) * Busy)
        .Squash(Joints.Head, 1 + Wave(0.035f, 0.275f) * Busy)
        .Gasping(1.1f, 2.6f)
        .Beaming(2.6f, 3.9f);

    /// <summary>
    /// The tuft pulses on the hands' beat of 0.4 seconds, while torso and head sway together on a
    /// slower one.
    /// </summary>
    public static readonly Clip DoHair = Visit(nameof(DoHair), Rest.Shift(forward: 0.05f).Arms(50, 78, 60).Look(up: 5))
        .Turn(Joints.RightForearm, x: Wave(20, 0.4f) * Busy)
        .Turn(Joints.LeftForearm, x: Wave(-20, 0.4f) * Busy)
        .Turn(Joints.Torso, y: Wave(26, 2.1f) * Busy)
        .Turn(Joints.Head, z: Wave(12, 2.1f) * Busy)
        .Squash(Joints.Tuft, 1 + Wave(0.06f, 0.4f) * Busy)
        .Beaming(3, 3.9f);

    /// <summary>
    /// Offsets count in periods, so -Contact / 0.78 starts the first hop just at Contact. The
    /// squash lags a further quarter, which makes the body shortest on the ground and tallest in
    /// mid-air.
    /// </summary>
    public static readonly Clip PickFruit = Visit(
            nameof(PickFruit),
            Rest.Shift(forward: 0.07f).RightArm(135, 22).LeftArm(-15, 25).Look(up: 28).Lean(-4)
        )
        .Move(Joints.Rig, y: Hops(0.13f, 0.78f, -Contact / 0.78f) * Busy)
        .Squash(Joints.Rig, 1 + Wave(0.09f, 0.78f, -0.25f - Contact / 0.78f) * Busy)
        .Turn(Joints.LeftLeg, x: Hops(35, 0.78f, -Contact / 0.78f) * Busy)
        .Laughing(2.4f, 4.1f);

    /// <summary>
    /// Torso and squash share their key times, so that the figure straightens up and swells in one
    /// breath; from the stoop's lean of 26, the -36 tips it slightly backwards.
    /// </summary>
    public static readonly Clip Sniff = Visit(nameof(Sniff), Stooping.Arms(-45, 10))
        .Turn(Joints.Torso, x: [(1.8f, 0), (2.6f, -36), (3.4f, -32), (Leaving, 0)])
        .Squash(Joints.Rig, [(1.8f, 1), (2.6f, 1.2f), (3.4f, 1.16f), (Leaving, 1)])
        .Turn(Joints.Head, z: Wave(10, 1) * During(2.4f, Leaving))
        .Dozing(1.1f, 3.8f)
        .Laughing(2.6f, 3.8f);

    /// <summary>Tugging until it comes loose, then holding it up.</summary>
    public static readonly Clip Gather = Visit(nameof(Gather), Stooping.Arms(78, -18, 10))
        .Turn(Joints.Torso, x: Hops(-16, 0.5f) * During(1, 2.5f) + -34 * During(2.5f, Leaving + 0.3f, 0.25f))
        .Turn(
            Joints.RightArm,
            x: -62 * During(2.5f, Leaving + 0.3f, 0.25f),
            z: 45 * During(2.5f, Leaving + 0.3f, 0.25f)
        )
        .Move(Joints.Rig, y: [(2.5f, 0), (2.72f, 0.1f, Ease.Out), (2.95f, 0, Ease.In)])
        .Laughing(2.5f, 4.2f);

    /// <summary>
    /// Hops of 0.3, kicks of 0.6 and sways of 1.2 seconds keep one beat. The spin of 720 is two
    /// whole turns, so it ends facing the same way. Outward has opposite signs for the two arms, so
    /// giving both the same wave swings them to the same side.
    /// </summary>
    public static readonly Clip Dance = Visit(
            nameof(Dance),
            Rest.Arms(15, 62, 20).Stretch(Joints.Skirt, 1.15f, 0.88f, 1.15f)
        )
        .Move(Joints.Rig, x: Wave(0.06f, 1.2f) * Busy, y: Hops(0.05f, 0.3f) * Busy)
        .Turn(Joints.Rig, y: [(2.1f, 0), (3.3f, 720)], z: Wave(-8, 1.2f) * Busy)
        .Turn(Joints.RightArm, z: Wave(38, 1.2f) * Busy)
        .Turn(Joints.LeftArm, z: Wave(38, 1.2f) * Busy)
        .Turn(Joints.RightLeg, z: Hops(20, 0.6f) * Busy)
        .Beaming(Contact, Leaving)
        .Laughing(Contact, Leaving);

    /// <summary>Steps up to the thing, holds a pose, and steps back.</summary>
    private static Clip Visit(string name, Pose pose)
    {
        // The two windows do not overlap, so their sum is still a plain on and off: the legs step
        // on the way in and out, and stand still between.
        var stepping = During(0, Contact - 0.2f) + During(Leaving + 0.1f, UseLength);
        return new Clip(name, UseLength)
            .Poses((0, Rest), (Contact, pose), (Leaving, pose), (UseLength, Rest))
            .Turn(Joints.RightLeg, x: Wave(24, 0.4f) * stepping)
            .Turn(Joints.LeftLeg, x: Wave(-24, 0.4f) * stepping)
            .Bobbing(0.8f);
    }

    /// <summary>
    /// The hips already stand at HipHeight, so the rig rises only by the difference to the seat,
    /// plus 0.04. The negative forward shift carries the figure back onto it.
    /// </summary>
    private static Clip Sit(string name) =>
        HopOnto(
            name,
            Rest.Seated().Shift(SeatHeight + 0.04f - Figure.HipHeight, -SpotDistance).Arms(22, 8, 25).Look(up: 5)
        );

    /// <summary>
    /// The height is that of the surface slept on. The body stretches towards +x from the rig, and
    /// the sideways shift of -0.32 makes up for that.
    /// </summary>
    private static Clip Sleep(string name, float height)
    {
        // On its back with the head towards +x, and rolled a little so that the face shows. The arms lie along the
        // sides, and skirt, tail and a round belly shrink to stay under the quilt.
        var lying = Rest.Shift(height + 0.075f, -SpotDistance, -0.32f)
            .Turn(Joints.Rig, x: -90, y: -90)
            .Stretch(Joints.Skirt, 0.75f, 1, 0.35f)
            .Scale(Joints.Tail, 0.3f)
            .Look(up: -24, right: 48)
            .Arms(4, 4, 10);
        // While Busy is 1 the chest's depth breathes between 0.51 and 0.69; outside the stay it
        // returns to 1.
        return HopOnto(name, lying)
            .Stretch(Joints.Torso, z: 1 + (Wave(0.09f, 1.3f) + -0.4f) * Busy)
            .Dozing(Contact, Leaving - 0.15f)
            .Gasping(1.6f, 3.2f);
    }

    /// <summary>Jumps backwards into a pose, stays a while, and jumps down again.</summary>
    private static Clip HopOnto(string name, Pose pose) =>
        new Clip(name, UseLength)
            .Poses(
                (0, Rest),
                (0.25f, Ready),
                (0.75f, pose),
                (0.85f, pose.Squash(0.88f), Ease.Out),
                (1.2f, pose, Ease.Overshoot),
                (Leaving, pose),
                (Leaving + 0.45f, Rest.Arms(0, 50)),
                (Leaving + 0.55f, Ready, Ease.Out),
                (UseLength, Rest, Ease.Overshoot)
            )
            .Move(Joints.Rig, y: Arc(0.25f, 0.75f) + Arc(Leaving, Leaving + 0.45f))
            .Bobbing(1.2f);

    /// <summary>
    /// Adds a rise of 0.22 on top of the poses, peaking halfway: for 0.25 to 0.75 that is at 0.5.
    /// The ends have to match the keys for leaving and landing, or the figure would float or sink.
    /// </summary>
    private static Curve Arc(float start, float end) =>
        [(start, 0), ((start + end) / 2, 0.22f, Ease.Out), (end, 0, Ease.In)];
}
