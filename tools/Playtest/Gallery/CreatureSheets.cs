/*
 * Lays out sheets of the phoenix and the troll: close up, from all round, and as strips of stills
 * from their clips. All yields the sheets one at a time, and most get a build function instead of
 * a finished node, so that each picture can have a creature of its own. Ridden supplies the one
 * composed figure, a rider on the saddle.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;

namespace Playtest.Gallery;

/// <summary>The phoenix, the snow troll and their clips.</summary>
internal static class CreatureSheets
{
    public static IEnumerable<Sheet> All()
    {
        yield return new Sheet(
            "The phoenix close up",
            () =>
                [
                    [Sheet.Facing(Phoenix.Build()), Sheet.Facing(Phoenix.Build(), 50)],
                ]
        );
        yield return new Sheet(
            "The creatures all round",
            () => [Sheet.AllRound(Phoenix.Build), Sheet.AllRound(Troll.Build)]
        );

        yield return new Sheet("The phoenix ridden", () => [Sheet.Strip(Ridden, PhoenixClips.Fly, 70, stills: 3)]);

        Clip[] phoenix =
        [
            PhoenixClips.Idle,
            .. PhoenixClips.Fidgets,
            PhoenixClips.Fly,
            PhoenixClips.Hit,
            PhoenixClips.LeanIn,
            PhoenixClips.Eat,
            PhoenixClips.Disappointed,
            PhoenixClips.Poked,
            PhoenixClips.StrokedUp,
            PhoenixClips.StrokedSideways,
            PhoenixClips.StrokedUpEnd,
            PhoenixClips.StrokedSidewaysEnd,
            PhoenixClips.LevelUp,
        ];
        // A sheet takes at most five clips, and the last takes what remains: with three fidgets
        // the 15 clips would fill three sheets.
        foreach (var some in phoenix.Chunk(5))
            yield return Sheet.Strips(Phoenix.Build, 35, some);
        yield return Sheet.Strips(
            Troll.Build,
            20,
            TrollClips.Idle,
            TrollClips.Hiding,
            TrollClips.Walk,
            TrollClips.Hoot
        );
        yield return Sheet.Strips(
            Troll.Build,
            20,
            TrollClips.Frozen,
            TrollClips.Hug,
            TrollClips.PopOut,
            TrollClips.Mutter(TrollClips.Idle)
        );
    }

    private static Node Ridden()
    {
        // Seated bends the figure but the hips must also come down: the shift takes them from
        // HipHeight to 0.04 above the point where the rider is attached.
        var astride = new Clip("Astride", 1).Poses((0, Pose.Rest.Seated().Shift(up: 0.04f - Figure.HipHeight)));
        var phoenix = Phoenix.Build();
        // The rider is held at the start of the one-pose clip, so only the phoenix moves through
        // the strip.
        phoenix.Descendant(Phoenix.Saddle).Holding(Nirel.Build().With(Sheet.Frozen(astride, 0)));
        return phoenix;
    }
}
