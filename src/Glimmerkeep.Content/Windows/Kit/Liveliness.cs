namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Small endless motions in real time, one to a node. A phase is a share of the period, and sets twins out of step.</summary>
internal static class Liveliness
{
    private static readonly Clip Beckon = Clip.Loop(nameof(Beckon), 1.4f)
        .Scale(Clip.Self, 1.03f + Curve.Wave(0.04f, 1.4f));

    private static readonly Clip Sway = Clip.Loop(nameof(Sway), 3.6f)
        .Turn(Clip.Self, z: Curve.Wave(4, 3.6f))
        .Scale(Clip.Self, 1 + Curve.Wave(0.025f, 1.8f));

    private static readonly Clip Twinkle = Clip.Loop(nameof(Twinkle), 2.2f)
        .Scale(Clip.Self, [(0, 0), (0.6f, 1), (1.4f, 0)])
        .Turn(Clip.Self, z: Curve.Line(0, -30, 1.4f, 30));

    extension(Node node)
    {
        /// <summary>Swells and shrinks: "press me".</summary>
        public Node Beckoning() => node.Playing(Beckon);

        public Node Swaying(float phase = 0) => node.Playing(Sway, phase);

        public Node Twinkling(float phase = 0) => node.Playing(Twinkle, phase);

        /// <summary>Floats up and down. Not for a child of a layout, which holds it in place.</summary>
        public Node Bobbing(float height = 6, float seconds = 3, float phase = 0) =>
            node.Playing(
                Clip.Loop("Bob", seconds)
                    .Move(Clip.Self, y: Curve.Wave(height, seconds))
                    .Turn(Clip.Self, z: Curve.Wave(0.6f, seconds, 0.25f)),
                phase
            );

        public Node Spinning(float seconds) =>
            node.Playing(Clip.Loop("Spin", seconds).Turn(Clip.Self, z: Curve.Line(0, 0, seconds, -360)));

        private Node Playing(Clip clip, float phase = 0) => node.With(ClipPlayer.Of(clip, phase, inRealTime: true));
    }
}
