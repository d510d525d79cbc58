/*
 * Builds the pictures for the two help pages on phoenix care. Each page names its texts and a
 * method that makes its scene. Both scenes start from Nest, which supplies the nursery, a posed
 * phoenix, an empty bubble and the view, and then add the hands, arrows or fruit that show the
 * gesture.
 */
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Windows.Kit;
using static Glimmerkeep.Content.Minigames.Lesson;
using static KGM.Nurturing.FallingFood;

namespace Glimmerkeep.Content.Minigames;

/// <summary>How to stroke the phoenix, and how to feed it.</summary>
internal static class CareLessons
{
    /// <summary>
    /// The anchor for what the bubble shows. The skin and its contents are placed from it, so
    /// moving it moves them together.
    /// </summary>
    private static readonly Vector3 InBubble = new(0.8f, 0.86f, -0.75f);

    /// <summary>
    /// The scenes are passed as methods, not as nodes, so reading the pages builds none of them.
    /// </summary>
    public static HelpData.Data[] Pages =>
        [
            Page(
                TutorialType.Nurturing,
                LocEnum.id_Help_Section_Title8,
                LocEnum.id_Help_Section_Description9,
                Stroking
            ),
            Page(
                TutorialType.Nurturing,
                LocEnum.id_Help_Section_Title8,
                LocEnum.id_Help_Section_Description10,
                Feeding
            ),
        ];

    /// <summary>
    /// A smaller z is nearer the viewer, so each hand is set slightly before its arrows: -0.77
    /// against -0.75 in the bubble.
    /// </summary>
    private static Node[] Stroking() =>
        [
            .. Nest(PhoenixClips.StrokedUp, heading: 185),
            Arrows(InBubble + Vector3.Left * 0.07f),
            Hand(0.26f, InBubble + new Vector3(0.07f, 0, -0.02f)),
            Arrows(new(-0.06f, 0.5f, -0.6f)),
            Hand(0.36f, new(0.13f, 0.45f, -0.65f)),
            Sticker(Icons.Heart, 0.2f, new(-0.38f, 0.95f, -0.4f)),
        ];

    /// <summary>
    /// One apple is the wish in the bubble. The other is the one being carried, at the end of the
    /// dotted line and behind the hand.
    /// </summary>
    private static Node[] Feeding() =>
        [
            .. Nest(PhoenixClips.LeanIn, heading: 225),
            Treats.Of(FoodType.Apple).At(InBubble).Scaled(1.2f),
            DottedLine(0.016f, new(-1.05f, 0.85f, -0.5f), new(-0.8f, 0.92f, -0.55f), new(-0.52f, 0.78f, -0.55f)),
            Treats.Of(FoodType.Apple).At(-0.46f, 0.7f, -0.55f),
            Hand(0.34f, new(-0.42f, 0.54f, -0.72f)),
        ];

    /// <summary>
    /// The skin's z is -0.75 + 0.2 = -0.55, which puts it behind whatever stands at InBubble.
    /// </summary>
    private static Node[] Nest(Clip doing, float heading) =>
        [
            Nursery.Build(),
            Phoenix.Build().Posed(doing).At(0, Nursery.NestHeight).Turned(y: heading),
            Sticker(WishBubble.Skin, 0.62f, InBubble + new Vector3(0.03f, -0.03f, 0.2f)),
            View(new(0, 0.66f, 0), new(0, 0.45f, -3), degrees: 27).Holding(Backcloth(Palette.Ice, Palette.Sky)),
        ];

    private static Node Arrows(Vector3 at) =>
        new Node(nameof(Arrows))
            .At(at)
            .With(
                new SpriteRenderer
                {
                    Sprite = WishBubble.Arrows,
                    Size = new(0.16f, 0.36f),
                    Color = Palette.Rose,
                }
            );
}
