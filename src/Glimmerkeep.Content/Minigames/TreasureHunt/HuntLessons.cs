/*
 * Supplies the two help pages for the treasure hunt, as still scenes built from the game's own
 * models. Looking shows the garden under thin snow with three chests in plain sight. Digging shows
 * a lawn under a separate sheet of snow, with a trench cut through it to a chest and a sleeping
 * troll beyond. Both start from Garden, which also sets the view.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using static Glimmerkeep.Content.Minigames.Lesson;

namespace Glimmerkeep.Content.Minigames;

/// <summary>What to remember, and where not to dig.</summary>
internal static class HuntLessons
{
    /// <summary>
    /// The line the digger has cleared. It ends 0.2 from the chest on the digging page, so the
    /// chest lies uncovered.
    /// </summary>
    private static readonly Vector3[] Trench = Spline.Through(
        [new(1.6f, 0, 6.4f), new(3.6f, 0, 7.4f), new(6.2f, 0, 7.2f)],
        10
    );
    /// <summary>
    /// About 2.9 from the trench's end, well past the 1.2 at which the snow is whole again.
    /// </summary>
    private static readonly Vector3 Bed = new(9, 0, 8);

    public static HelpData.Data[] Pages =>
        [
            Page(
                TutorialType.ExploringWithTobrin,
                LocEnum.id_Help_Section_Title12,
                LocEnum.id_Help_Section_Description16,
                Looking
            ),
            Page(
                TutorialType.ExploringWithTobrin,
                LocEnum.id_Help_Section_Title12,
                LocEnum.id_Help_Section_Description17,
                Digging
            ),
        ];

    private static Node[] Looking() =>
        [
            .. Garden(SnowGarden.ThinSnow),
            Explorer(Gestures.LookAround, 0.6f).At(6, 0, 7).Turned(y: 180),
            Chest(3.2f, 7.4f),
            Chest(4.6f, 10.4f),
            Chest(8.8f, 8.4f),
        ];

    /// <summary>
    /// The digger is posed at time 0 of Run, the thrust, and stands on the line of the trench.
    /// </summary>
    private static Node[] Digging() =>
        [
            .. Garden(SnowGarden.Lawn),
            new Node("Snow").With(Snowfield.Reshaped(Dug)),
            Explorer(Digger.Run, 0).At(4.3f, 0, 7.5f).Turned(y: 130),
            Chest(6.1f, 7.4f),
            Hand(1.3f, new(6.5f, 1, 5.3f)),
            Troll
                .Build()
                .Posed(TrollClips.Idle)
                .Posed(new Clip("Asleep", 1).Beaming())
                .At(Bed.WithY(0.1f))
                .Turned(x: -20, y: 190)
                .Scaled(3),
        ];

    /// <summary>
    /// Scales the snow by its distance to the nearest trench point: nothing is left within 0.7,
    /// half at 0.95 and all of it from 1.2 outwards.
    /// </summary>
    private static float Dug(Vector2 place, float height) =>
        height * float.SmoothFraction(0.7f, 1.2f, Trench.Min(point => Vector2.Distance(point.XZ, place)));

    /// <summary>
    /// The ground is passed in because the digging page needs bare lawn under its own snow.
    /// </summary>
    private static Node[] Garden(Model ground) =>
        [SnowGarden.Build(), ground.ToNode().At(SnowGarden.Middle), View(new(6, 0.6f, 8.2f), new(0, 5, -7.6f))];

    private static Node Explorer(Clip clip, float time) => Tobrin.Build().Posed(clip, time).Scaled(Digger.Scale);

    private static Node Chest(float x, float z) => Treasure.Chest().At(x, 0, z).Turned(y: 170).Scaled(2.7f);
}
