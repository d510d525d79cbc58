/*
 * Supplies three help pages, each a small still scene on a sample lake. Every scene starts from
 * Seen, which builds the lake and a view aimed at one point, then adds posed figures and pointers.
 * Places are in world units, with tiles 1.5625 apart, so changing Pond means checking them again.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Windows.Kit;
using static Glimmerkeep.Content.Minigames.Lesson;

namespace Glimmerkeep.Content.Minigames;

/// <summary>How to walk, what thin ice is, and what to do about the troll.</summary>
internal static class PathLessons
{
    /// <summary>
    /// Needs seven rows, as Lake reads that many. It has no S, Y or T, which PathLevels.From would
    /// reject, so it goes straight to Lake.Build.
    /// </summary>
    private const string Pond = """
        ..........
        ..........
        ...~~.....
        ..~~~~....
        ...~~~....
        ..........
        ..........
        """;

    public static HelpData.Data[] Pages =>
        [
            Page(
                TutorialType.NirelsPath,
                LocEnum.id_Help_Section_Title10,
                LocEnum.id_Help_Section_Description13,
                Walking
            ),
            Page(
                TutorialType.NirelsPath,
                LocEnum.id_Help_Section_Title10,
                LocEnum.id_Help_Section_Description14,
                Cracking
            ),
            Page(
                TutorialType.NirelsPath,
                LocEnum.id_Help_Section_Title11,
                LocEnum.id_Help_Section_Description15,
                Freezing
            ),
        ];

    private static Node[] Walking() =>
        [
            .. Seen(at: new(12.6f, 0.7f, 2)),
            Heroine(Gaits.Run, 0.1f).At(9.6f, 0, 1.6f).Turned(y: 115),
            DottedLine(0.09f, new(10.3f, 0.1f, 1.5f), new(11.4f, 0.1f, 1.2f), new(12.6f, 0.1f, 1.4f)),
            Hand(1.3f, new(12.8f, 0.6f, -0.4f)),
            Tobrin.Build().Posed(Gestures.Wave, 0.8f).At(14.3f, 0, 2.2f).Turned(y: 215).Scaled(PathHeroine.Scale),
        ];

    /// <summary>
    /// She stands on the thin tile at row 3, column 3. The dotted line crosses more thin ice and
    /// ends on a safe tile at row 2, column 5, by the sticker.
    /// </summary>
    private static Node[] Cracking() =>
        [
            .. Seen(at: new(5.6f, 0.4f, 0.6f)),
            Heroine(Gestures.Startle, 0.4f).At(4.7f, 0, 0.6f).Turned(y: 170),
            DottedLine(0.09f, new(5.4f, 0.1f, 0.8f), new(6.6f, 0.1f, 1.4f), new(8, 0.1f, 1.7f)),
            Sticker(Icons.Done, 0.9f, new(8.6f, 0.6f, 1.6f)),
        ];

    private static Node[] Freezing() =>
        [
            .. Seen(at: new(11.4f, 0.8f, 2)),
            Troll.Build().Posed(TrollClips.Frozen).At(9.9f, 0, 2).Turned(y: 165).Scaled(PathTroll.Scale),
            Hand(1.3f, new(10.9f, 0.9f, 0)),
            Heroine(Gaits.Run, 0.1f).At(13.2f, 0, 1.6f).Turned(y: 130),
        ];

    /// <summary>
    /// Builds a new lake at each call, so no two pages share nodes.
    /// </summary>
    private static Node[] Seen(Vector3 at) =>
        [Lake.Build(new(nameof(Pond), Pond, PathLevels.Legend)), View(at, new(0, 4, -7))];

    private static Node Heroine(Clip clip, float time) => Nirel.Build().Posed(clip, time).Scaled(PathHeroine.Scale);
}
