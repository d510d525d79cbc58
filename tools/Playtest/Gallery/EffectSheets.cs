/*
 * Builds sheets with a row for each effect and a column for each age. All the cells of a sheet run
 * for the same time, so Staged delays each effect by a Fuse until just its age is left.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.VisualEffects;

namespace Playtest.Gallery;

/// <summary>Each effect round a figure, caught at several ages.</summary>
internal static class EffectSheets
{
    /// <summary>
    /// The largest must stay last, because it sets the running time from which the others are
    /// subtracted.
    /// </summary>
    private static readonly float[] Ages = [0.08f, 0.2f, 0.35f, 0.55f, 0.8f, 1.1f];

    public static IEnumerable<Sheet> All() =>
        [
            Of(
                "Markers",
                (Markers.Selection, default),
                (Markers.Destination, new(0.45f, 0, 0)),
                (Markers.Attention, new(0, 0.7f, 0))
            ),
            Of("Clouds", (Bursts.Poof, default), (Bursts.DressUp, default), (Bursts.Fizzle, new(0, 0.7f, 0))),
            Of(
                "Rewards",
                (Bursts.Hearts, new(0, 0.6f, 0)),
                (Bursts.Gems, new(0, 0.6f, 0)),
                (Bursts.Click, new(0, 0.6f, 0.3f))
            ),
            Of("Unlocking", (Bursts.Unlock, new(0, 0.4f, 0))),
        ];

    private static Sheet Of(string title, params (Func<Node> Build, Vector3 Place)[] effects) =>
        new(title, () => effects.Select(effect => Ages.Select(age => Staged(effect.Build().At(effect.Place), age))))
        {
            Seconds = Ages[^1],
            LeastCell = new(1.2f, 1.3f),
        };

    /// <summary>
    /// The effect starts inactive and is lit after 1.1 - age seconds: for age 0.2 it waits 0.9 and
    /// has run for 0.2 at 1.1, while for age 1.1 it waits 0.
    /// </summary>
    private static Node Staged(Node effect, float age) =>
        Sheet.Facing(
            new Node("Stage")
                .With(new Fuse { Target = effect, Seconds = Ages[^1] - age })
                .Holding(Kesto.Build(), effect.Inactive())
        );
}
