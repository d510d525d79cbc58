/*
 * Yields the sheets that show decorations alone, from all round, in use by a figure, and five of
 * them with each figure of the cast. The ids are split into chunks, one sheet to a chunk, and the
 * nodes are built only when a sheet's row function runs. Still poses figure and prop together for
 * the last two kinds, while Build supplies the bare prop for them all.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Tables;

namespace Playtest.Gallery;

/// <summary>The decorations from all sides, and each with a figure that uses it.</summary>
internal static class PropSheets
{
    private static readonly float[] Moments = [0.12f, 0.3f, 0.57f, 0.75f];
    private static readonly string[] Furniture = ["Throne", "RockingChair", "Bench", "Bed", "Cave"];

    public static IEnumerable<Sheet> All()
    {
        foreach (var (i, ids) in Props.Ids.Chunk(12).Index())
            yield return new Sheet(
                $"Decorations {i + 1}",
                () => ids.Chunk(4).Select(row => row.Select(id => Sheet.Facing(Build(id), 20)))
            );
        foreach (var (i, ids) in Props.Ids.Chunk(10).Index())
            yield return Sheet.Turnaround(
                $"Decorations all round {i + 1}",
                [.. ids.Select(id => (Func<Node>)(() => Build(id)))]
            );
        // Ten ids in pairs, each with four moments, make at most five rows of eight cells.
        foreach (var (i, ids) in Wares.All.Select(ware => ware.Id).Chunk(10).Index())
            yield return new Sheet(
                $"Decorations in use {i + 1}",
                () => ids.Chunk(2).Select(pair => pair.SelectMany(InUse))
            );
        yield return new Sheet(
            "Everyone at rest",
            () => FigureSheets.Cast.Select(figure => Furniture.Select(id => Still(id, figure(), 0.5f)))
        );
    }

    private static Node Build(string id) => Props.Get(id).Model.ToNode();

    private static IEnumerable<Node> InUse(string id) => Moments.Select(moment => Still(id, Nirel.Build(), moment));

    private static Node Still(string id, Node figure, float progress)
    {
        // First throws for an id without a ware, so each name in Furniture must also be in
        // Wares.All.
        var use = Wares.All.First(ware => ware.Id == id).Pastime;
        var (pastime, climbsOn) = (Repertory.Uses[use], use.ClimbsOn());
        // A figure that climbs on keeps its heading; any other is turned half round. Figure and
        // prop are frozen at the same progress, so that their two clips show the same moment.
        figure.At(0, 0, Staging.SpotDistance).Turned(y: climbsOn ? 0 : 180).With(Sheet.Frozen(pastime, progress));
        var prop = Build(id).With(Sheet.Frozen(Props.Get(id).Use, progress));
        return Sheet.Facing(new Node("Use").Holding(prop, figure), climbsOn ? -25 : 80);
    }
}
