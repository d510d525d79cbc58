/*
 * Models three seats from simple shapes and gives each an idle clip and an answer to its user. The
 * builders are listed in Props, which takes their method names as ids. Each models its side pieces
 * at positive x and mirrors them, paints the parts before joining them, and hangs the result on
 * the joint Whole; an ornament that a clip should move by itself goes on Charm instead. Sitting
 * surfaces end at SeatHeight, whatever their thickness.
 */
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Cast.Staging;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>Things to sit on.</summary>
internal static class Seats
{
    public static Prop Throne()
    {
        var arm = Shape.Tube(
            [new(0.17f, 0.29f, -0.15f), new(0.18f, 0.27f, 0), new(0.18f, 0.25f, 0.09f), new(0.17f, 0.11f, 0.1f)],
            0.024f,
            sides: 7
        );
        var post =
            Shape.Rod(new(0.18f, 0.1f, -0.17f), new(0.18f, 0.53f, -0.17f), 0.024f, sides: 7)
            + Shape.Ball(0.04f, 9).At(0.18f, 0.56f, -0.17f);
        // Row centres its copies on the given place, so the feet stand at z = -0.16 and z = 0.08.
        // Each reaches up to 0.07, into the base that starts at 0.04, so no gap shows between
        // them.
        var feet = Shape.Ball(0.04f, 7).At(0.16f, 0.03f, -0.04f).Row(2, new(0, 0, 0.24f));
        var frame =
            Shape.Box(0.39f, 0.09f, 0.32f).At(0, 0.04f, -0.04f)
            + Shape.Extruded(Outline.Arch(0.35f, 0.56f), 0.05f).At(0, 0.1f, -0.18f)
            + (arm + post + feet).Mirrored();
        // The velvet arch is 0.08 narrower than the gilded one and ends at 0.18 + 0.44 = 0.62
        // against 0.1 + 0.56 = 0.66, which leaves a gold rim of 0.04 at the sides and top. Its
        // greater depth makes it stand out of the frame.
        var velvet = Cushion(0.32f) + Shape.Extruded(Outline.Arch(0.27f, 0.44f), 0.085f).At(0, 0.18f, -0.177f);
        // Modelled about its own origin, because the Charm joint below places it, at y = 0.65,
        // just under the top of the arch at 0.66.
        var crown = Shape.Extruded(
            Outline.Rounded(
                [
                    new(-0.07f, 0),
                    new(0.07f, 0),
                    new(0.11f, 0.13f),
                    new(0.04f, 0.075f),
                    new(0, 0.16f),
                    new(-0.04f, 0.075f),
                    new(-0.11f, 0.13f),
                ],
                0.01f,
                1,
                closed: true
            ),
            0.04f
        );
        var throne = Shape
            .Of(
                frame.Gilded(),
                velvet.Paint(Palette.Rose).Matte(),
                Trim.Heart(0.1f, Palette.Cream).At(0, 0.47f, -0.135f)
            )
            .Joint(Whole)
            .Add(
                (crown.Gilded() + Shape.Ball(0.028f, 8).At(0, 0.045f).Paint(Palette.Teal).Glossy()).Joint(
                    Charm,
                    new(0, 0.65f, -0.18f)
                )
            );
        return Piece(nameof(Throne), throne).Answering(Idle().Twinkling(), use => use.Twirling());
    }

    public static Prop RockingChair()
    {
        // The curve is lowest near z = 0.06 and climbs towards both ends, so that the chair can
        // tip without an end digging into the floor. The posts in the side below start on this
        // curve; move them with it.
        var rocker = Shape.Tube(
            [
                new(0.16f, 0.09f, -0.27f),
                new(0.16f, 0.03f, -0.12f),
                new(0.16f, 0.022f, 0.06f),
                new(0.16f, 0.075f, 0.23f),
            ],
            0.021f,
            sides: 7
        );
        var side = Shape.Of(
            rocker,
            Shape.Rod(new(0.16f, 0.03f, -0.12f), new(0.16f, 0.54f, -0.21f), 0.019f, sides: 7),
            Shape.Rod(new(0.16f, 0.03f, 0.09f), new(0.17f, 0.27f, 0.08f), 0.017f, sides: 7),
            Shape.Rod(new(0.165f, 0.29f, -0.16f), new(0.175f, 0.28f, 0.11f), 0.02f, sides: 7)
        );
        // Three slats, at x = -0.08, 0 and 0.08. Their feet end inside the seat board, whose top
        // is at 0.135, and their heads inside the crest, which begins at about 0.435.
        var slats = Shape.Rod(new(0, 0.13f, -0.15f), new(0, 0.48f, -0.2f), 0.014f, sides: 6).Row(3, new(0.08f, 0, 0));
        var crest = Shape.Ellipsoid(0.35f, 0.13f, 0.045f, 12).At(0, 0.5f, -0.2f);
        // The gold knobs continue the lean of the back posts: at y = 0.56 that line reaches z =
        // -0.12 - 0.09 * 0.53 / 0.51, about -0.213.
        var chair = Shape.Of(
            (side.Mirrored() + slats + crest + Shape.Box(0.34f, 0.035f, 0.28f).At(0, 0.1f, -0.02f)).Paint(
                Palette.Wood,
                Palette.Wood.Lighter(0.3f)
            ),
            Cushion(0.29f).Paint(Palette.Teal).Matte(),
            Shape.Ball(0.03f, 8).At(0.16f, 0.56f, -0.213f).Mirrored().Gilded(),
            Trim.Heart(0.085f, Palette.Rose).At(0, 0.5f, -0.175f)
        );
        // The wave added to Rocking is the idle sway with its sign turned and the same period, so
        // the two are opposite at every moment. Change the strength or period of one and the other
        // has to follow.
        return Piece(nameof(RockingChair), chair.Joint(Whole))
            .Answering(Idle().Turn(Whole, x: Wave(2.5f, 2.4f)), use => use.Turn(Whole, x: Rocking + Wave(-2.5f, 2.4f)));
    }

    public static Prop Bench()
    {
        var end =
            Shape.Tube(
                [new(0.26f, 0.01f, -0.16f), new(0.26f, 0.2f, -0.15f), new(0.26f, 0.42f, -0.18f)],
                0.021f,
                sides: 7
            )
            + Shape.Tube(
                [
                    new(0.26f, 0.28f, -0.15f),
                    new(0.26f, 0.28f, 0.05f),
                    new(0.26f, 0.21f, 0.11f),
                    new(0.26f, 0.11f, 0.07f),
                    new(0.26f, 0.01f, 0.11f),
                ],
                0.02f,
                sides: 7
            );
        // Three planks at z = -0.105, -0.02 and 0.065. The step of 0.085 is 0.007 more than a
        // plank's depth, which leaves the narrow gaps.
        var seat = Shape.Box(0.54f, 0.035f, 0.078f).At(0, SeatHeight - 0.035f, -0.02f).Row(3, new(0, 0, 0.085f));
        // The step also goes back by 0.012, so the upper plank sits behind the lower one and the
        // backrest leans.
        var back = Shape.Box(0.54f, 0.075f, 0.03f).At(0, 0.28f, -0.15f).Row(2, new(0, 0.095f, -0.012f));
        var bench = Shape.Of(
            end.Mirrored().Paint(Palette.Cream),
            (seat + back).Paint(Palette.Teal),
            Shape.Ball(0.032f, 8).At(0.26f, 0.44f, -0.18f).Mirrored().Gilded(),
            Scenery.Plants.Flower(Palette.Rose).Turned(y: 180).Scaled(1.2f).At(0.2f, 0, 0.16f)
        );
        return Piece(
                nameof(Bench),
                bench.Joint(Whole).Add(Trim.Heart(0.13f, Palette.Rose).Joint(Charm, new(0, 0.44f, -0.155f)))
            )
            .Answering(Idle().Twinkling(), use => use.Twirling(rise: 0.3f));
    }

    /// <summary>
    /// Lowered by its own thickness so that its top is exactly at SeatHeight; a thicker cushion
    /// needs both 0.06s changed.
    /// </summary>
    private static Shape Cushion(float width) =>
        Shape.Box(width, 0.06f, 0.26f, 0.028f).At(0, SeatHeight - 0.06f, -0.01f);
}
