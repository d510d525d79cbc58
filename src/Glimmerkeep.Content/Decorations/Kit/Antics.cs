using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Cast.Staging;

namespace Glimmerkeep.Content.Decorations;

/// <summary>What the clips of all decorations start from.</summary>
internal static class Antics
{
    /// <summary>The joint that carries a whole decoration, which leaves its root free to be placed.</summary>
    public const string Whole = nameof(Whole);

    /// <summary>A decoration's liveliest piece: a jewel, a flame, a flower head.</summary>
    public const string Charm = nameof(Charm);

    /// <summary>1 while the figure is at it.</summary>
    public static readonly Curve Busy = During(Contact, Leaving, 0.25f);

    /// <summary>As long as a use, so that one runs into the other without a jump. Periods in it divide 4.8.</summary>
    public static Clip Idle() => Clip.Loop(nameof(Idle), UseLength);

    public static Model Piece(string id, params IEnumerable<Model> joints) => new Model(id).Add(joints);

    /// <summary>A thing that idles on while it is used, and wobbles like jelly when the figure arrives and leaves.</summary>
    public static Prop Answering(this Model model, Clip idle, Func<Clip, Clip> answer) =>
        new(
            model,
            idle,
            answer(new Clip("Use", UseLength).Along(idle).Squash(Whole, Boing(Contact - 0.15f) * Boing(Leaving)))
        );

    public static Curve Boing(float time, float depth = 0.08f) =>
        [(time, 1), (time + 0.1f, 1 - depth, Ease.Out), (time + 0.7f, 1, Ease.Spring)];

    public static Clip Twinkling(this Clip clip, string joint = Charm) => clip.Scale(joint, 1 + Wave(0.07f, 1.6f));

    public static Clip Flickering(this Clip clip, string joint = Charm, float phase = 0) =>
        clip.Squash(joint, 1 + Wave(0.1f, 0.6f, phase) + Wave(0.06f, 0.96f, phase))
            .Turn(joint, z: Wave(6, 0.8f, phase));

    /// <summary>Rises, swells and turns twice round.</summary>
    public static Clip Twirling(this Clip clip, string joint = Charm, float rise = 0.06f) =>
        clip.Move(joint, y: rise * Busy).Scale(joint, 1 + 0.3f * Busy).Turn(joint, y: [(Contact, 0), (Leaving, 720)]);
}
