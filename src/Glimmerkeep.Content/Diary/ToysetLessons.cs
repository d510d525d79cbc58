/*
 * Stages the six help pages on toyset life as small scenes of toys, stickers and pointing hands.
 * Pages pairs each title and description with a staging method, handed over as a delegate. Each
 * staging method passes its things to OnLawn, which adds the island and the view, so their
 * coordinates count from the lawn and not from the world's origin. Facing, Prop, LeadsTo and Hoard
 * are the shared building blocks, mostly placed by x alone.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Toysets;
using Glimmerkeep.Content.Windows.Kit;
using static Glimmerkeep.Content.Minigames.Lesson;

namespace Glimmerkeep.Content.Diary;

/// <summary>How life in a toyset goes, staged on the lawn of the keep.</summary>
internal static class ToysetLessons
{
    /// <summary>
    /// The origin of every staged scene: a toy at x 0.7, z 0 stands at z -2.05 in the world. Moving
    /// it moves toys and view together, since OnLawn derives the view from it too.
    /// </summary>
    private static readonly Vector3 Lawn = new(0, 0, -2.05f);
    private static readonly Sprite Bubble = SvgSprite.Load("Art/Diary/Wish.svg");
    private static readonly Sprite Goals = SvgSprite.Load("Art/Diary/Goals.svg");

    /// <summary>
    /// An expression body, so each read makes a new array with new pages; keep the result if the
    /// same pages are needed twice. The entries stand in the order of their numbered titles.
    /// </summary>
    public static HelpData.Data[] Pages =>
        [
            Page(
                TutorialType.FirstRequest,
                LocEnum.id_Help_Section_Title1,
                LocEnum.id_Help_Section_Description1,
                Wishes
            ),
            Page(
                TutorialType.FirstRequest,
                LocEnum.id_Help_Section_Title2,
                LocEnum.id_Help_Section_Description2,
                Happiness
            ),
            Page(TutorialType.FirstRequest, LocEnum.id_Help_Section_Title3, LocEnum.id_Help_Section_Description3, Gems),
            Page(
                TutorialType.Decoration,
                LocEnum.id_Help_Section_Title4,
                LocEnum.id_Help_Section_Description4,
                Decorating
            ),
            Page(TutorialType.NirelsDiary, LocEnum.id_Help_Section_Title5, LocEnum.id_Help_Section_Description5, Diary),
            Page(TutorialType.Dressing, LocEnum.id_Help_Section_Title6, LocEnum.id_Help_Section_Description6, Dressing),
        ];

    /// <summary>
    /// The rabbits appear twice: at 0.42 of their size inside the bubble, as the wish, and at 1.2
    /// on the lawn, where the hand points. The dotted line between them ties the two together. The
    /// small ones stand at z -0.24 against the bubble's -0.1, nearer the viewer, or the bubble
    /// would cover them.
    /// </summary>
    private static Node[] Wishes() =>
        OnLawn(
            Facing(Nirel.Build().Posed(Gestures.Wave, 0.8f), -0.55f),
            Sticker(Bubble, 0.5f, new(-0.92f, 0.72f, -0.1f)),
            Prop(nameof(Beasts.Rabbits), -0.92f).At(-0.87f, 0.7f, -0.24f).Scaled(0.42f),
            DottedLine(0.025f, new(-0.35f, 0.04f, -0.1f), new(0, 0.04f, -0.25f), new(0.35f, 0.04f, -0.15f)),
            Prop(nameof(Beasts.Rabbits), 0.7f).Scaled(1.2f),
            Hand(0.42f, new(0.92f, 0.2f, -0.5f))
        );

    private static Node[] Happiness() =>
        OnLawn(
            Facing(Kesto.Build().Posed(Gestures.Cheer, 0.3f), -0.85f),
            Facing(Nirel.Build().Posed(Gestures.Cheer, 0.1f), -0.35f),
            Sticker(Icons.Heart, 0.3f, new(-0.6f, 0.88f, 0)),
            Sticker(Icons.Heart, 0.2f, new(-0.15f, 0.82f, 0)),
            LeadsTo(0.18f),
            Hoard(0.75f)
        );

    private static Node[] Gems() => OnLawn(Hoard(-0.7f), LeadsTo(-0.05f), Prop(nameof(Birds.Swan), 0.62f).Scaled(1.5f));

    /// <summary>
    /// Reads from left to right as one drag: the fawn is lifted 0.16 off the lawn with the hand at
    /// it, and the dotted line arcs over to end above the glowing spot at x 0.65. Moving the spot
    /// means moving the line's last point as well.
    /// </summary>
    private static Node[] Decorating() =>
        OnLawn(
            Prop(nameof(Beasts.Fawn), 0).Scaled(1.2f).At(-0.65f, 0.16f, 0).Turned(y: 160, z: 10),
            Hand(0.42f, new(-0.4f, 0.36f, -0.4f)),
            DottedLine(0.025f, new(-0.28f, 0.5f, 0), new(0.25f, 0.48f, 0), new(0.62f, 0.16f, 0)),
            (Shape.Ring(0.3f, 0.05f, 32) + Shape.Cylinder(0.3f, 0.015f))
                .Paint(Palette.Lamplight)
                .Glowing(0.8f)
                .Joint("Spot", new(0.65f, 0.02f, 0))
                .ToNode(),
            Sticker(Flourishes.Sparkle, 0.2f, new(0.9f, 0.22f, 0)),
            Sticker(Flourishes.Sparkle, 0.14f, new(0.42f, 0.16f, -0.2f))
        );

    private static Node[] Diary() =>
        OnLawn(
            Sticker(Goals, 0.95f, new(-0.62f, 0.52f, -0.1f)),
            LeadsTo(0.08f),
            new Node("Gate")
                .Holding(GardenGate.Arch().Joint("Arch").ToNode(), GardenGate.Leaves.ToNode())
                .At(0.75f, 0)
                .Scaled(0.46f)
        );

    /// <summary>
    /// Takes the second robe in the list, so Robes.All needs at least two entries, and reordering
    /// them changes this picture. The robe hangs between the wardrobe at -0.85 and Nirel at 0.78,
    /// with the dotted line leading on towards her.
    /// </summary>
    private static Node[] Dressing() =>
        OnLawn(
            Prop(nameof(Fixtures.Wardrobe), -0.85f).Scaled(0.9f),
            Robes.All[1].ToNode().At(-0.1f, 0.16f, -0.2f).Turned(y: 180, z: 14).Scaled(1.3f),
            Hand(0.36f, new(0.02f, 0.26f, -0.55f)),
            DottedLine(0.025f, new(0.1f, 0.55f, -0.2f), new(0.32f, 0.58f, -0.2f), new(0.52f, 0.42f, -0.2f)),
            Facing(Nirel.Build().Posed(Story.Mime.Invite), 0.78f).Scaled(1.3f)
        );

    /// <summary>
    /// The things become children of a node at the lawn's origin, while the island and the view
    /// stay outside it and use world coordinates. The view is raised to 0.44, about the middle
    /// height of what is staged.
    /// </summary>
    private static Node[] OnLawn(params Node[] things) =>
        [
            KeepSet.Island.ToNode(),
            new Node(nameof(Lawn)).At(Lawn).Holding(things),
            View(Lawn.WithY(0.44f), new(0, 0.95f, -2.1f)),
        ];

    /// <summary>Turned to the viewer, and a little to the middle.</summary>
    private static Node Facing(Node toy, float x) => toy.At(x, 0).Turned(y: 180 + 25 * x);

    /// <summary>
    /// The turn comes from the x given here: -0.92 gives 180 - 23 = 157 degrees. A caller that goes
    /// on to use At, as Wishes does for the rabbits in the bubble, should pass an x close to the
    /// final one, or the toy will face the wrong way for its place.
    /// </summary>
    private static Node Prop(string id, float x) => Facing(Props.Get(id).Model.ToNode(), x);

    /// <summary>
    /// Best placed about halfway between the two things it joins, as in Gems, where -0.05 lies
    /// between the hoard at -0.7 and the swan at 0.62.
    /// </summary>
    private static Node LeadsTo(float x) =>
        new Node(nameof(LeadsTo))
            .At(x, 0.35f)
            .Turned(z: 90)
            .With(new SpriteRenderer { Sprite = Icons.Arrow, Size = new(0.34f) });

    /// <summary>
    /// A pyramid of three gems, one above two. Each has its own depth, 0, -0.05 and -0.1, so that
    /// where they overlap it is settled which lies in front.
    /// </summary>
    private static Node Hoard(float x) =>
        new Node(nameof(Hoard))
            .At(x, 0)
            .Holding(
                Sticker(Icons.Gem, 0.4f, new(0, 0.58f, 0)),
                Sticker(Icons.Gem, 0.4f, new(-0.2f, 0.27f, -0.05f)),
                Sticker(Icons.Gem, 0.4f, new(0.2f, 0.27f, -0.1f))
            );
}
