using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Story;

/// <summary>Words for putting toys on a slide and moving them about. Times are seconds into the slide.</summary>
internal static class Blocking
{
    /// <summary>Where the feet of those in front are.</summary>
    public const float Floor = -225;

    /// <summary>Degrees away from the viewer, to look across the picture and still be seen.</summary>
    public const float Right = 38,
        Left = -38;

    /// <summary>Canvas units to a unit of a toy of size 1.</summary>
    private const float Magnification = 470;

    private const float Tilt = -9;

    extension(Node toy)
    {
        /// <summary>A figure breathes and does something, once or over and over.</summary>
        public Node Acting(Clip clip, float from = 0) => toy.Acting(Gaits.Idle, clip, from);

        public Node Acting(Clip idle, Clip clip, float from = 0) =>
            toy.Playing(Clip.Loop(clip.Name, 2 * Slide.Seconds).Along(idle).Along(clip, from));

        public Node Playing(Clip clip) => toy.With(ClipPlayer.Of(clip));

        /// <summary>On the ground, with a shadow at its feet.</summary>
        public Node Standing(float x, float y = Floor, float facing = 0, float size = 1) =>
            new Node("Mark")
                .At(x, y)
                .Holding(
                    new Node("Shadow")
                        .Sized(290 * size, 76 * size)
                        .Showing(Flourishes.Glow, Palette.Ink.WithAlpha(0.6f), ImageFit.Stretch),
                    toy.Aloft(0, 0, facing, size)
                );

        public Node Aloft(float x, float y, float facing = 0, float size = 1) =>
            new Node("Tilt")
                .At(x, y)
                .Turned(x: Tilt)
                .Scaled(Magnification * size)
                .Holding(new Node("Facing").Turned(y: 180 - facing).Holding(toy));
    }

    extension(Node placed)
    {
        /// <summary>Comes to its place from an offset.</summary>
        public Node Arriving(float x, float y, float from, float until, Ease ease = Ease.Out) =>
            placed.Moving(x: [(from, x), (until, 0, ease)], y: [(from, y), (until, 0, ease)]);

        public Node Floating(float height = 9) => placed.Moving(y: Curve.Wave(height, 2.4f));

        public Node Appearing(float at) => placed.Moving(size: [(at, 0), (at + 0.5f, 1, Ease.Overshoot)]);

        public Node Vanishing(float at) => placed.Moving(size: [(at, 1), (at + 0.35f, 0, Ease.In)]);

        /// <summary>Offsets from its place, a roll in degrees and a factor on its size.</summary>
        public Node Moving(Curve? x = null, Curve? y = null, Curve? roll = null, Curve? size = null)
        {
            var clip = new Clip(nameof(Moving), 2 * Slide.Seconds)
                .Move(Clip.Self, x, y)
                .Turn(Clip.Self, z: roll)
                .Scale(Clip.Self, size ?? 1);
            return new Node(nameof(Moving)).At(placed.LocalPosition).Playing(clip).Holding(placed.At(Vector3.Zero));
        }
    }
}
