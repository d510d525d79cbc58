/*
 * Defines the bird's animations as static clips, each a chain of tracks on named joints. Tracks
 * are curves made by arithmetic: waves and hops give the rhythm, and During windows bring a
 * movement in and out. Movements that recur, such as the swaying tail, the opening wings and the
 * startled face, are extension methods, and Joy builds the three celebrations. Clips that read
 * other clips stand below them, because static fields are set in textual order.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Decorations;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Creatures.Phoenix;
using static Glimmerkeep.Content.Decorations.Parts;

namespace Glimmerkeep.Content.Creatures;

/// <summary>What the phoenix does. A loop that holds a pose is meant to be faded into.</summary>
internal static class PhoenixClips
{
    /// <summary>
    /// One wing stroke in seconds, and the length of both Fly and Hit, so a hit ends where the
    /// stroke begins again.
    /// </summary>
    private const float WingBeat = 0.7f;

    /// <summary>
    /// The periods of 4.8, 2.4 and 1.2 divide the length, so the loop closes without a jump. A new
    /// wave in any loop here must do the same.
    /// </summary>
    public static readonly Clip Idle = Clip.Loop(nameof(Idle), 4.8f)
        .Squash(Body, 1 + Wave(0.022f, 2.4f))
        .Turn(Head, x: Wave(2.5f, 2.4f, -0.15f), y: Wave(8, 4.8f), z: Wave(4, 4.8f, 0.2f))
        .Spreading(Hops(6, 2.4f))
        .Streaming(2.4f);

    /// <summary>
    /// The nibbling wave swings the 30 degrees between 23 and 37. Multiplying by the windows takes
    /// every turn back to rest by the end.
    /// </summary>
    public static readonly Clip Preen = new Clip(nameof(Preen), 2.4f)
        // The wing stays folded and swings back a little, so that it meets the beak at the shoulder and no tip juts
        // out in front of the turned face.
        .Turn(Head, x: (30 + Wave(7, 0.3f)) * During(0.2f, 2.1f, 0.4f), y: 58 * During(0.1f, 2.2f, 0.45f))
        .Turn(RightWing, y: 18 * During(0, 2.4f, 0.5f))
        .Turn(Body, z: 7 * During(0, 2.4f, 0.5f))
        .Beaming(0.5f, 1.9f)
        .Streaming(1.2f);

    public static readonly Clip StretchWings = new Clip(nameof(StretchWings), 2.4f)
        .Squash(Bird, [(0, 1), (0.3f, 0.88f), (0.9f, 1.12f), (1.6f, 1.13f), (1.9f, 0.93f), (2.4f, 1, Ease.Spring)])
        .Unfolding(During(0.3f, 2, 0.45f), 112 + Wave(4, 0.3f))
        .Turn(Head, x: -22 * During(0.3f, 2, 0.45f))
        .Turn(Jaw, x: 52 * During(0.6f, 1.8f, 0.35f))
        .Beaming(0.5f, 1.9f)
        .Streaming(1.2f);

    /// <summary>
    /// The hop falls in the flick of the head from 42 to -42. Its offset makes it start on the
    /// ground: 0.8 / 0.3 is 2 2/3 periods, and 1/3 more makes 3.
    /// </summary>
    public static readonly Clip LookAround = new Clip(nameof(LookAround), 2.4f)
        .Turn(
            Head,
            y: [(0, 0), (0.3f, 42, Ease.Overshoot), (0.8f, 42), (1.1f, -42, Ease.Overshoot), (1.5f, -42), (1.8f, 0)],
            z: 20 * During(1.6f, 2.4f, 0.25f)
        )
        .Move(Bird, y: Hops(0.05f, 0.3f, 1 / 3f) * During(0.8f, 1.1f, 0.01f))
        .Streaming(0.8f);

    /// <summary>
    /// Keep this below the three clips, or it would hold nulls.
    /// </summary>
    public static readonly Clip[] Fidgets = [Preen, StretchWings, LookAround];

    /// <summary>
    /// Everything shares the wing beat, but the offsets grow from head to tail, crest and plumes,
    /// so the movement runs through the bird. A share of 1 holds the wings open throughout, between
    /// 32 and 132 degrees.
    /// </summary>
    public static readonly Clip Fly = Clip.Loop(nameof(Fly), WingBeat)
        .Move(Bird, y: Wave(-0.035f, WingBeat, 0.1f))
        .Turn(Body, x: 14 + Wave(2.5f, WingBeat))
        .Move(Head, y: -0.03f, z: 0.09f)
        .Turn(Head, x: -16 + Wave(-3, WingBeat, -0.1f))
        .Turn(Feet, x: 70)
        .Turn(Crest, x: 8 + Wave(5, WingBeat, -0.3f))
        .Turn(Tail, x: -30 + Wave(8, WingBeat, -0.2f))
        .Turn(Plumes, x: Wave(9, WingBeat, -0.4f))
        .Unfolding(1, 82 + Wave(50, WingBeat), flare: 0);

    /// <summary>A bump in flight, from which <see cref="Fly"/> goes on.</summary>
    public static readonly Clip Hit = new Clip(nameof(Hit), WingBeat)
        .Along(Fly)
        .Turn(Bird, x: [(0, 0), (0.12f, -26, Ease.Out), (WingBeat, 0)], z: Wave(16, 0.35f) * During(0, WingBeat))
        .Stretch(Bird, z: Antics.Boing(0, 0.25f))
        .Startled(During(0, WingBeat, 0.1f));

    public static readonly Clip LeanIn = Clip.Loop(nameof(LeanIn), 0.8f)
        .Turn(Body, x: 13)
        .Move(Head, z: 0.03f)
        .Turn(Head, x: -20, z: Wave(4, 0.8f))
        .Turn(Jaw, x: 56 + Wave(6, 0.4f))
        .Scale(Joints.Eyes, 1.05f)
        .Spreading(30 + Wave(12, 0.4f))
        .Streaming(0.8f, 1.6f);

    /// <summary>
    /// Body, head and jaw start at 13, -20 and 56, the values LeanIn holds, so the bite goes on
    /// from that pose. The beak is shut by 0.14, chews from 0.25 to 1.2, and the swallow follows as
    /// the head tips back.
    /// </summary>
    public static readonly Clip Eat = new Clip(nameof(Eat), 1.8f)
        .Turn(Body, x: [(0, 13), (0.15f, 20), (0.5f, 0)])
        .Turn(Head, x: [(0, -20), (0.15f, 0), (1.1f, 0), (1.3f, -26), (1.8f, 0)], z: Wave(7, 0.6f) * During(0.2f, 1.2f))
        .Turn(Jaw, x: Through((0, 56), (0.14f, 0)) + Hops(20, 0.25f) * During(0.25f, 1.2f, 0.05f))
        .Squash(Head, 1 + Wave(0.05f, 0.25f) * During(0.25f, 1.2f))
        .Squash(Body, [(1.1f, 1), (1.3f, 1.08f), (1.45f, 0.9f), (1.8f, 1, Ease.Overshoot)])
        .Spreading(Hops(34, 0.3f) * During(1.1f, 1.8f))
        .Beaming(0.2f, 1.7f)
        .Streaming(0.6f);

    /// <summary>
    /// The brows come on after the head starts to sink and go before the clip ends, so they don't
    /// stay on the face.
    /// </summary>
    public static readonly Clip Disappointed = new Clip(nameof(Disappointed), 1.8f)
        .Turn(Head, x: 15 * During(0, 1.8f, 0.4f), y: Wave(20, 0.6f) * During(0.2f, 1.5f))
        .Squash(Body, 1 + -0.08f * During(0, 1.8f, 0.4f))
        .Turn(Crest, x: -55 * During(0, 1.8f, 0.4f))
        .Turn(Tail, x: -20 * During(0, 1.8f, 0.5f))
        .Show(SadBrows, 0.1f, 1.65f);

    /// <summary>
    /// Squash and jump are timed together: flattest at 0.07, off the ground at 0.08, down at 0.52
    /// and flattened again at 0.58.
    /// </summary>
    public static readonly Clip Poked = new Clip(nameof(Poked), 0.9f)
        .Squash(Bird, [(0, 1), (0.07f, 0.82f), (0.22f, 1.14f), (0.5f, 1), (0.58f, 0.9f), (0.9f, 1, Ease.Spring)])
        .Move(Bird, y: [(0.08f, 0), (0.3f, 0.12f, Ease.Out), (0.52f, 0, Ease.In)])
        .Spreading((65 + Wave(22, 0.22f)) * During(0.05f, 0.8f))
        .Startled(During(0.05f, 0.8f));

    public static readonly Clip StrokedUp = Clip.Loop(nameof(StrokedUp), 1.2f)
        .Squash(Body, 1.05f + Wave(0.035f, 1.2f))
        .Turn(Head, x: -20 + Wave(-8, 1.2f))
        .Scale(Crest, 1.15f + Wave(0.08f, 0.6f))
        .Spreading(20 + Wave(8, 0.6f))
        .Beaming()
        .Streaming(0.6f);

    /// <summary>
    /// The amount of 2 doubles the sway, so the tail swings 12 degrees each way instead of 6.
    /// </summary>
    public static readonly Clip StrokedSideways = Clip.Loop(nameof(StrokedSideways), 1.2f)
        .Turn(Body, z: Wave(8, 1.2f))
        .Turn(Head, y: Wave(-12, 1.2f), z: Wave(16, 1.2f, -0.1f))
        .Spreading(14 + Wave(6, 0.6f))
        .Beaming()
        .Streaming(1.2f, 2);

    public static readonly Clip StrokedUpEnd = Joy(nameof(StrokedUpEnd), 1.4f, 0.16f);

    /// <summary>
    /// Stays low and wriggles instead. The head turns against the body, 16 degrees to its 22, so
    /// the face keeps nearly forward.
    /// </summary>
    public static readonly Clip StrokedSidewaysEnd = Joy(nameof(StrokedSidewaysEnd), 1.4f, 0.04f)
        .Turn(Body, y: Wave(22, 0.35f) * During(0.1f, 1.3f, 0.3f))
        .Turn(Head, y: Wave(-16, 0.35f, -0.1f) * During(0.1f, 1.3f, 0.3f));

    /// <summary>
    /// The spin is a whole 360 degrees, so the bird ends facing as it began, and it falls within
    /// the time aloft, 0.2 to 2.3.
    /// </summary>
    public static readonly Clip LevelUp = Joy(nameof(LevelUp), 2.6f, 0.32f)
        .Turn(Bird, y: [(0.5f, 0), (1.6f, 360)])
        .Scale(Tail, 1 + 0.3f * During(1.2f, 2.5f, 0.35f))
        .Turn(Tail, x: 24 * During(1.2f, 2.5f, 0.35f));

    /// <summary>Crouches, flutters up singing, and lands.</summary>
    private static Clip Joy(string name, float length, float height)
    {
        // This one curve drives height, wings, head, jaw and crest, so they rise and settle
        // together.
        var aloft = During(0.2f, length - 0.3f, 0.35f);
        // The crouch is deepest at 0.2, as the lift begins, and the landing squash comes 0.02
        // after it ends. The keys ascend only if length is above 0.8; the callers pass 1.4 and
        // 2.6.
        return new Clip(name, length)
            .Squash(
                Bird,
                [
                    (0, 1),
                    (0.2f, 0.85f),
                    (0.4f, 1.1f),
                    (length - 0.4f, 1),
                    (length - 0.28f, 0.88f),
                    (length, 1, Ease.Overshoot),
                ]
            )
            .Move(Bird, y: height * aloft)
            .Unfolding(aloft, 90 + Wave(34, 0.35f))
            .Turn(Head, x: -12 * aloft)
            .Turn(Jaw, x: (42 + Wave(8, 0.2f)) * aloft)
            .Scale(Crest, 1 + 0.25f * aloft)
            .Beaming(0.05f, length - 0.2f)
            .Streaming(length / 2);
    }

    extension(Clip clip)
    {
        /// <summary>The crest flickers and the tail sways.</summary>
        private Clip Streaming(float period, float amount = 1) =>
            clip.Turn(Tail, y: Wave(6 * amount, period))
                .Turn(Plumes, x: Wave(3 * amount, period, 0.1f), y: Wave(7 * amount, period, -0.2f))
                .Turn(Crest, z: Wave(5 * amount, period, -0.15f))
                .Squash(Crest, 1 + Wave(0.05f, period / 2));

        /// <summary>Opens the wings to their full span by a share, and raises them; the tips trail behind.</summary>
        /// <param name="flare">Degrees by which their undersides turn to the front.</param>
        private Clip Unfolding(Curve share, Curve degrees, float flare = 55)
        {
            // The tip lags by the gap between the wing's angle 0.1 seconds ago and now. If the
            // wing rises from 60 to 80 in that time, the tip bends by (60 - 80) * 0.6 = -12
            // degrees; a still wing gives 0.
            var trail = (degrees.Delayed(0.1f) + -degrees) * 0.6f * share;
            foreach (var (wing, tip, side) in new[] { (RightWing, RightWingTip, 1f), (LeftWing, LeftWingTip, -1f) })
                clip.Turn(wing, x: -flare * share, y: side * -18 * share, z: side * degrees * share)
                    .Stretch(wing, y: 1 + 0.65f * share, z: 1 + 0.4f * share)
                    .Turn(tip, x: -22 * share, z: side * trail);
            // The loop drops what its calls return, as they change the clip itself. Used on a
            // finished clip, this would alter it for everyone who shares it.
            return clip;
        }

        // A share of 0 leaves the face at rest and 1 gives the full fright, so pass a window that
        // returns to 0 before the clip ends.
        private Clip Startled(Curve share) =>
            clip.Turn(Jaw, x: 48 * share).Scale(Crest, 1 + 0.35f * share).Scale(Joints.Eyes, 1 + 0.08f * share);
    }
}
