/*
 * Lays out the figures side by side and all round, one figure in each robe, and strips of the
 * shared clips. Figures are passed as build functions, so each call gives a new node.
 */
using Glimmerkeep.Content.Cast;

namespace Playtest.Gallery;

/// <summary>The five figures, the robes, and the clips that need no decoration.</summary>
internal static class FigureSheets
{
    public static readonly Func<Node>[] Cast =
    [
        () => Nirel.Build(),
        Queen.Build,
        Velmira.Build,
        Kesto.Build,
        Tobrin.Build,
    ];

    public static IEnumerable<Sheet> All()
    {
        yield return new Sheet("The cast", () => [Cast.Select(figure => Sheet.Facing(figure(), 12))]);
        yield return Sheet.Turnaround("The cast all round", Cast);
        yield return Sheet.Turnaround("The robes", [.. Enumerable.Range(0, Robes.All.Length).Select(Wearing)]);

        Clip[] clips =
        [
            Gaits.Idle,
            Gaits.Walk,
            Gaits.Run,
            Gaits.Hop,
            Gaits.TurnLeft,
            .. Gestures.Fidgets,
            Gestures.Celebrate,
            Gestures.DressUp,
            Gestures.Cheer,
            Gestures.Startle,
        ];
        // Steps through the five figures by threes, 0, 3, 1, 4, 2, so neighbouring sheets differ
        // and none repeats within five.
        foreach (var (i, some) in clips.Chunk(4).Index())
            yield return Sheet.Strips(Cast[i * 3 % Cast.Length], 30, some);
    }

    private static Func<Node> Wearing(int robe) => () => Nirel.Build(robe);
}
