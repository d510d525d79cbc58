/*
 * Describes the flight's two help pages: steering, then what to collect and what to avoid. Each
 * read of Pages makes new page data, and a page is given the method that builds its nodes, not the
 * nodes themselves. Both scenes start from Aloft, with its backdrop, riders and view, and add
 * their own props to the right of the riders.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Windows.Kit;
using static Glimmerkeep.Content.Minigames.Lesson;

namespace Glimmerkeep.Content.Minigames;

/// <summary>How to steer, and what to fly at.</summary>
internal static class FlightLessons
{
    public static HelpData.Data[] Pages =>
        [
            Page(
                TutorialType.FlyingWithThePhoenix,
                LocEnum.id_Help_Section_Title9,
                LocEnum.id_Help_Section_Description11,
                Steering
            ),
            Page(
                TutorialType.FlyingWithThePhoenix,
                LocEnum.id_Help_Section_Title9,
                LocEnum.id_Help_Section_Description12,
                Gathering
            ),
        ];

    /// <summary>
    /// The hand's height of 0.95 is midway between the arrows at 2.2 and −0.3. Both arrows are one
    /// picture, the upper turned half round.
    /// </summary>
    private static Node[] Steering() =>
        [.. Aloft(), Hand(1.2f, new(1.7f, 0.95f, 0)), Arrow(2.2f, 180), Arrow(-0.3f, 0)];

    /// <summary>
    /// The gems follow a sine, at heights of 1.2, 1.72, 2.09, 2.20 and 2.01, and pass over the
    /// cloud at 0.6.
    /// </summary>
    private static Node[] Gathering() =>
        [
            .. Aloft(),
            .. Enumerable.Range(0, 5).Select(i => Treasure.Gem(0.52f).At(i * 0.75f, 1.2f + MathF.Sin(i * 0.55f))),
            GrumpyCloud.Build().At(1.9f, 0.6f),
        ];

    private static Node Arrow(float height, float degrees) =>
        new Node(nameof(Arrow)).At(1.7f, height).Turned(z: degrees).With(new SpriteRenderer { Sprite = Icons.Arrow });

    private static Node[] Aloft() =>
        [
            Countryside.Painted(),
            new Node(nameof(Riders))
                .At(-1.6f, 1)
                .Holding(Riders.Carrying(Nirel.Build().Posed(Riders.Riding)).Posed(PhoenixClips.Fly, 0.5f)),
            View(Vector3.Up, new(0, 0, -4.4f), degrees: 48),
        ];
}
