/*
 * Builds one-off gestures, and one looping cheer, by keying whole poses over time and laying waves
 * and changes of face on top. The poses are variations on Rest, and the shared ones stand first
 * because static fields are filled in order; for the same reason Fidgets follows its five clips
 * and DressUp follows Twirl. Apart from Cheer and Startle, the clips end in Rest or a full turn
 * from it, ready to go back to idling.
 */
using static Diorama.Animation.Curve;
using static Diorama.Animation.Pose;

namespace Glimmerkeep.Content.Cast;

/// <summary>What a figure does on the spot: fidgeting, greeting, rejoicing and taking fright.</summary>
internal static class Gestures
{
    /// <summary>
    /// The crouch before each leap in Celebrate; a negative forward swings the arms back.
    /// </summary>
    private static readonly Pose Wound = Rest.Squash(0.8f).Arms(forward: -35).Lean(14).Look(up: -8);
    private static readonly Pose Hooray = Rest.Arms(25, 105).Look(up: 14);
    /// <summary>
    /// Touches the skirt alone, so it can be added to Hooray, which sets only arms and head.
    /// </summary>
    private static readonly Pose Flared = Rest.Stretch(Joints.Skirt, 1.25f, 0.78f, 1.25f);
    private static readonly Pose Greeting = Rest.RightArm(28, 88).Lean(right: -6).Look(up: 6, tilt: -9);

    /// <summary>
    /// The mouth opens after the eyes shut and closes before they open, at 0.5 to 1.8 within 0.4 to
    /// 2.2.
    /// </summary>
    public static readonly Clip Yawn = new Clip(nameof(Yawn), 2.6f)
        .Poses(
            (0, Rest),
            (0.35f, Rest.Squash(0.95f).Arms(30, 0, 100).Look(up: -8)),
            (1.1f, Rest.Squash(1.09f).Arms(10, 100, 10).Lean(-10).Look(up: 20)),
            (1.6f, Rest.Squash(1.1f).Arms(5, 105).Lean(-10, 7).Look(up: 22, tilt: 8)),
            (2.05f, Rest.Squash(0.92f).Lean(6).Look(up: -10)),
            (2.6f, Rest, Ease.Overshoot)
        )
        .Dozing(0.4f, 2.2f)
        .Gasping(0.5f, 1.8f);

    /// <summary>
    /// Looks left, then right. Each side has two slightly different keys, so the figure drifts
    /// during the pause instead of freezing.
    /// </summary>
    public static readonly Clip LookAround = new Clip(nameof(LookAround), 3)
        .Poses(
            (0, Rest),
            (0.5f, Rest.Lean(8, -6, -24).Look(6, -30).RightArm(115, 10, 60), Ease.Overshoot),
            (1.1f, Rest.Lean(10, -8, -28).Look(8, -34).RightArm(118, 10, 60)),
            (1.7f, Rest.Lean(8, 6, 24).Look(6, 30).RightArm(115, 10, 60)),
            (2.4f, Rest.Lean(10, 8, 28).Look(8, 34).RightArm(118, 10, 60)),
            (3, Rest)
        )
        .Bobbing(1);

    /// <summary>
    /// Keying Greeting twice holds it from 0.35 to 1.8. During confines the waving to about that
    /// time, which leaves room for (1.9 - 0.25) / 0.42, or nearly four, swings.
    /// </summary>
    public static readonly Clip Wave = new Clip(nameof(Wave), 2.2f)
        .Poses((0, Rest), (0.35f, Greeting, Ease.Overshoot), (1.8f, Greeting), (2.2f, Rest))
        .Turn(Joints.RightForearm, z: Curve.Wave(32, 0.42f) * During(0.25f, 1.9f))
        .Move(Joints.Rig, y: Hops(0.012f, 0.42f) * During(0.25f, 1.9f))
        .Bobbing(0.44f)
        .Laughing(0.25f, 1.9f);

    /// <summary>
    /// Winds back to -35, overshoots to 372 and settles at 360. Ending at 0 would look the same but
    /// unwind the whole turn.
    /// </summary>
    public static readonly Clip Twirl = new Clip(nameof(Twirl), 1.9f)
        .Poses(
            (0, Rest),
            (0.35f, Rest.Spin(-35).Squash(0.9f).Arms(20, -5, 60)),
            (0.8f, Flared.Spin(190).Shift(up: 0.03f).Arms(0, 62).Look(up: 10), Ease.In),
            (1.35f, Flared.Spin(372).Arms(0, 50).Look(tilt: 10), Ease.Out),
            (1.9f, Rest.Spin(360))
        )
        .Beaming(0.5f, 1.6f)
        .Laughing(0.5f, 1.6f);

    /// <summary>
    /// Three sways of 0.93 fill the 2.8 seconds. Head and skirt have negative offsets, so they
    /// trail the body.
    /// </summary>
    public static readonly Clip Hum = new Clip(nameof(Hum), 2.8f)
        .Poses((0, Rest), (0.4f, Rest.Arms(-35, -14, 20)), (2.4f, Rest.Arms(-35, -14, 20)), (2.8f, Rest))
        .Turn(Joints.Rig, z: Curve.Wave(6, 0.93f) * During(0, 2.8f, 0.4f))
        .Turn(Joints.Head, z: Curve.Wave(11, 0.93f, -0.12f) * During(0, 2.8f, 0.4f))
        .Turn(Joints.Skirt, y: Curve.Wave(18, 0.93f, -0.2f) * During(0, 2.8f, 0.4f))
        .Bobbing(0.93f, 1.5f)
        .Beaming(0.3f, 2.5f);

    /// <summary>The five ways of passing the time.</summary>
    public static readonly Clip[] Fidgets = [Yawn, LookAround, Wave, Twirl, Hum];

    /// <summary>
    /// Two leaps, the second higher and spinning. Ease.Out slows the rise and Ease.In quickens the
    /// fall, as gravity would. Once the spin reaches 360, every later key has to repeat it, or the
    /// figure would turn back.
    /// </summary>
    public static readonly Clip Celebrate = new Clip(nameof(Celebrate), 2)
        .Poses(
            (0, Rest),
            (0.2f, Wound),
            (0.45f, Hooray.Shift(up: 0.17f).Squash(1.12f).Legs(-25, 14), Ease.Out),
            (0.68f, Hooray, Ease.In),
            (0.8f, Wound, Ease.Out),
            (1.1f, (Hooray + Flared).Shift(up: 0.25f).Spin(200).Squash(1.1f).Legs(0, 22), Ease.Out),
            (1.38f, Hooray.Spin(360), Ease.In),
            (1.48f, Hooray.Spin(360).Squash(0.82f), Ease.Out),
            (2, Rest.Spin(360), Ease.Overshoot)
        )
        .Bobbing(0.66f, 2.5f)
        .Beaming(0.25f, 1.75f)
        .Laughing(0.2f, 1.9f);

    /// <summary>A spin in the new robe, then a curtsy.</summary>
    public static readonly Clip DressUp = new Clip(nameof(DressUp), 2.9f)
        .Along(Twirl)
        .Poses(
            (1.7f, Rest),
            (2.1f, Flared.Squash(0.88f).Lean(16).Arms(-5, 28).Look(tilt: 12)),
            (2.4f, Flared.Squash(0.87f).Lean(18).Arms(-5, 30).Look(tilt: 14)),
            (2.9f, Rest)
        );

    /// <summary>
    /// The first and last keys are the same pose and have to change together, or the loop would
    /// jump.
    /// </summary>
    public static readonly Clip Cheer = Clip.Loop(nameof(Cheer), 0.6f)
        .Poses(
            (0, Hooray.Squash(0.88f).Arms(25, 70)),
            (0.3f, Hooray.Shift(up: 0.09f).Squash(1.08f).Legs(-15, 10), Ease.Out),
            (0.6f, Hooray.Squash(0.88f).Arms(25, 70), Ease.In)
        )
        .Bobbing(0.6f, 2)
        .Beaming()
        .Laughing();

    /// <summary>
    /// Ends 0.1 behind the starting place with the arms still up, so whatever plays next has to
    /// bring the figure back.
    /// </summary>
    public static readonly Clip Startle = new Clip(nameof(Startle), 1.4f)
        .Poses(
            (0, Rest),
            (0.18f, Rest.Shift(0.12f, -0.05f).Squash(1.18f).Arms(20, 90).Legs(25, 20).Lean(-12), Ease.Out),
            (0.4f, Rest.Shift(0, -0.1f).Squash(0.85f).Arms(60, 0, 90), Ease.In),
            (1.4f, Rest.Shift(0, -0.1f).Arms(65, -5, 95).Lean(-6), Ease.Spring)
        )
        .Gasping();
}
