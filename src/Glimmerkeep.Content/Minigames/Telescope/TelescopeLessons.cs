/*
 * Supplies the two help pages for the telescope game. Pages hands the page builder a method,
 * Looking or Zooming, and not its result, so the nodes are made when that method is called. Both
 * lay out the valley and a waving friend, then a view that holds flat signs in front of its lens.
 * The signs copy the controls and reticle of the real window.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Windows.Kit;
using static Glimmerkeep.Content.Minigames.Lesson;

namespace Glimmerkeep.Content.Minigames;

/// <summary>How to look round the valley, and how to collect what is found.</summary>
internal static class TelescopeLessons
{
    private static readonly Vector3 Spot = Hills.At(0, Valley.Lane);

    public static HelpData.Data[] Pages =>
        [
            Page(
                TutorialType.Watchtower,
                LocEnum.id_Help_Section_Title7,
                LocEnum.id_Help_Section_Description7,
                Looking
            ),
            Page(
                TutorialType.Watchtower,
                LocEnum.id_Help_Section_Title7,
                LocEnum.id_Help_Section_Description8,
                Zooming
            ),
        ];

    /// <summary>
    /// The friend stands at heading 19 and distance 16, two short of the lane and off to one side
    /// of Spot, which the view is built around.
    /// </summary>
    private static Node[] Looking() =>
        [
            Valley.Build(),
            Waving().At(Hills.At(19, Valley.Lane - 2)),
            View(Spot + Vector3.Up * 1.5f, new(0, 3, -Valley.Lane))
                .Holding(
                    Backcloth(Palette.Ice, Palette.Sky),
                    Arrows(0, -0.08f, 0.3f).Turned(z: 90),
                    Sign(Icons.Hand, 0.2f, 0.03f, -0.15f, layer: 1)
                ),
        ];

    /// <summary>
    /// The friend now stands on Spot itself, and the view's depth is -9 where the first page has
    /// -18. Higher layers sit nearer the lens, at 1, 0.98 and 0.96, so the hand covers the button.
    /// </summary>
    private static Node[] Zooming() =>
        [
            Valley.Build(),
            Waving().At(Spot),
            View(Spot + Vector3.Up * 1.25f, new(0, 1.6f, -9))
                .Holding(
                    Backcloth(Palette.Ice, Palette.Sky),
                    Sign(TelescopeWindow.Ring, 0.44f, 0, 0, color: Palette.Lamplight),
                    Sign(Icons.Star, 0.09f, -0.1f, 0.165f, layer: 1),
                    Sign(Icons.Arrow, 0.2f, 0.39f, 0.12f).Turned(z: 180),
                    Sign(Skins.RoundButton(Palette.Teal), 0.17f, 0.39f, -0.06f),
                    Sign(Glyphs.Magnifier, 0.09f, 0.39f, -0.056f, layer: 1),
                    Sign(Icons.Hand, 0.18f, 0.43f, -0.16f, layer: 2)
                ),
        ];

    private static Node Waving() => Velmira.Build().Posed(Gestures.Wave, 0.8f).Turned(y: 185).Scaled(4);

    /// <summary>
    /// Sign makes a square, so the factors stretch it: a length of 0.3 gives 0.15 by 0.36.
    /// </summary>
    private static Node Arrows(float x, float y, float length)
    {
        var arrows = Sign(WishBubble.Arrows, length, x, y, color: Palette.Gold);
        arrows.Get<SpriteRenderer>().Size *= new Vector2(0.5f, 1.2f);
        return arrows;
    }

    /// <summary>For a view to hold, one unit before its lens.</summary>
    private static Node Sign(Sprite sprite, float size, float x, float y, int layer = 0, Color? color = null) =>
        new Node(nameof(Sign))
            .At(x, y, 1 - 0.02f * layer)
            .With(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Size = new(size),
                    Color = color ?? Color.White,
                }
            );
}
