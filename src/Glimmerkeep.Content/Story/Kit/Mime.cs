/*
 * Holds the gestures that slides play on their figures through Blocking's Acting and Playing. Held
 * makes a clip of one lasting pose, over which the fields layer joint motion and a face; TakeHeart
 * moves between two timed poses instead. RunningIn puts a run on top of a given clip by making a
 * new one. The clips are static and shared between slides, so a variation belongs on a copy.
 */
using System.Runtime.CompilerServices;
using Glimmerkeep.Content.Cast;
using static Diorama.Animation.Curve;
using static Diorama.Animation.Pose;

namespace Glimmerkeep.Content.Story;

/// <summary>What the figures do only in the story.</summary>
internal static class Mime
{
    public static readonly Clip Greet = Held(Rest.RightArm(28, 88).Lean(right: -6).Look(up: 6, tilt: -9))
        .Turn(Joints.RightForearm, z: Wave(32, 0.5f))
        .Move(Joints.Rig, y: Hops(0.012f, 0.5f))
        .Laughing();

    public static readonly Clip Marvel = Held(Rest.Arms(55, 0, 85).Lean(-5).Look(up: 14)).Laughing();

    public static readonly Clip Offer = Held(Rest.Arms(78, -8, 12).Lean(7).Look(tilt: 7));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Offer, which
    /// would otherwise still be null here.
    /// </summary>
    public static readonly Clip Bless = Offer.Copy(nameof(Bless)).Beaming();

    public static readonly Clip Point = Held(Rest.RightArm(85, 35).LeftArm(-15, 10).Lean(4).Look(up: 6)).Laughing();

    public static readonly Clip HoldHigh = Held(Rest.RightArm(30, 100).LeftArm(0, 25).Look(up: 10, tilt: -8))
        .Laughing();

    public static readonly Clip Invite = Held(Rest.Arms(35, 48, 15).Look(tilt: 8))
        .Turn(Joints.Rig, z: Wave(3, 2))
        .Laughing();

    public static readonly Clip Shiver = Held(Rest.Arms(45, -22, 105).Squash(0.95f).Look(up: 8))
        .Turn(Joints.Rig, z: Wave(1.6f, 0.2f))
        .Gasping();

    /// <summary>
    /// The arms swing in opposite directions. The downward shift brings the body closer to the
    /// point at the feet about which Opening rolls the figure, so it tumbles more about its middle.
    /// </summary>
    public static readonly Clip Tumble = Held(Rest.Arms(15, 85).Legs(15, 26).Shift(up: -0.3f))
        .Turn(Joints.RightArm, x: Wave(35, 0.5f))
        .Turn(Joints.LeftArm, x: Wave(-35, 0.5f))
        .Gasping();

    public static readonly Clip Reach = Held(Rest.Arms(105, 10).Lean(10).Look(up: 20)).Gasping();

    /// <summary>
    /// The torso sways against the rig at the same pace, 10 degrees to 8, so the head stays nearly
    /// level while the hips swing.
    /// </summary>
    public static readonly Clip Teeter = Held(Rest.Arms(0, 62).Look(up: -14))
        .Turn(Joints.Rig, z: Wave(8, 1.2f))
        .Turn(Joints.Torso, z: Wave(-10, 1.2f, 0.1f))
        .Turn(Joints.RightLeg, x: -35)
        .Gasping();

    public static readonly Clip Squeezed = Held(Rest.Arms(45, 50).Look(tilt: 10)).Beaming().Laughing();

    /// <summary>
    /// Multiplying by During confines the twisting to the time from 0.2 to 2, while the hops carry
    /// on.
    /// </summary>
    public static readonly Clip Giggle = Held(Rest.Arms(50, 0, 110).Look(up: 8))
        .Turn(Joints.Rig, y: Wave(20, 0.36f) * During(0.2f, 2))
        .Move(Joints.Rig, y: Hops(0.014f, 0.3f))
        .Bobbing(0.36f, 2)
        .Beaming()
        .Laughing();

    /// <summary>
    /// A hop takes 0.6, half of a leg's full swing of 1.2, so there is one for each step. The clip
    /// also moves the shovel from its stowed place to the hand, which ties it to Tobrin's figure.
    /// </summary>
    public static readonly Clip Tiptoe = Held(Rest.RightArm(40, 10, 50).LeftArm(75, -20, 110).Lean(12).Look(up: 10))
        .Turn(Joints.RightLeg, x: Wave(32, 1.2f))
        .Turn(Joints.LeftLeg, x: Wave(-32, 1.2f))
        .Move(Joints.Rig, y: Hops(0.02f, 0.6f))
        .Hide(Tobrin.StowedShovel)
        .Show(Tobrin.HeldShovel)
        .Gasping();

    /// <summary>Hangs her head, then lifts it and takes heart.</summary>
    public static readonly Clip TakeHeart = new Clip(nameof(TakeHeart), Slide.Seconds)
        .Poses(
            (1.8f, Rest.Arms(10, -16).Lean(10).Look(up: -16).Squash(0.96f)),
            (2.6f, Rest.Arms(35, 10, 100).Look(up: 8), Ease.Overshoot)
        )
        .Dozing(0, 2.1f)
        .Gasping(0, 2.3f);

    /// <summary>The same, on legs that run for the first seconds.</summary>
    public static Clip RunningIn(this Clip clip, float until) =>
        new Clip(clip.Name, 2 * Slide.Seconds)
            .Along(clip)
            .Turn(Joints.RightLeg, x: Wave(45, 0.4f) * During(-1, until))
            .Turn(Joints.LeftLeg, x: Wave(-45, 0.4f) * During(-1, until))
            .Move(Joints.Rig, y: Hops(0.025f, 0.2f) * During(-1, until));

    /// <summary>
    /// The clip takes the name of the field it is assigned to. Its single pose at 0 holds
    /// throughout, and its length of 10.4 seconds matches the loop in Acting and outlasts a slide
    /// of 5.2.
    /// </summary>
    private static Clip Held(Pose pose, [CallerMemberName] string name = "") =>
        new Clip(name, 2 * Slide.Seconds).Poses((0, pose));
}
