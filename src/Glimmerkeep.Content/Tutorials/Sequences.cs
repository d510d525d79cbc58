namespace Glimmerkeep.Content.Tutorials;

/// <summary>A mechanism's whole story is written as one clip and played a tap at a time, so each move starts where the last ended.</summary>
internal static class Sequences
{
    extension(Clip story)
    {
        public Clip Excerpt(string name, float from, float until) => new Clip(name, until - from).Along(story, -from);

        /// <summary>Sets off an inactive effect.</summary>
        public Clip Firing(string effect, float time) => story.Show(effect, time, time + 2);
    }

    /// <summary>Each move follows the trigger of its own name.</summary>
    public static Animator Stepping(Clip first, params IEnumerable<Clip> moves) =>
        new()
        {
            Graph = moves.Aggregate(new AnimatorGraph(first), (graph, move) => graph.On(move.Name, move, blend: 0)),
        };

    /// <summary>A third of a turn clockwise, in degrees, that winds up a little and clicks home.</summary>
    public static Curve Notch(float start, float seconds) =>
        [(start, 0), (start + 0.2f * seconds, 12), (start + seconds, -120, Ease.Overshoot)];

    public static Curve PopIn(float time) => [(time, 0), (time + 0.25f, 1, Ease.Overshoot)];

    public static Curve PopOut(float time) => [(time, 1), (time + 0.12f, 1.2f), (time + 0.4f, 0, Ease.In)];
}
