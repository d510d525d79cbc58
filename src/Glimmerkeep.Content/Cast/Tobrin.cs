/*
 * Builds one character as a shared body model and a separate shovel model, both made once when the
 * class is first used. Each call to Build makes a fresh node tree from them, hangs one shovel on
 * the torso and an inactive second one in the right hand, and starts the blinking. The hat and
 * freckles are shaped by helpers that run while the body model is initialised.
 */
using static Glimmerkeep.Content.Cast.Tailor;

namespace Glimmerkeep.Content.Cast;

/// <summary>A young explorer: freckles, a bobble hat, a warm coat, boots, and a shovel on his back.</summary>
internal static class Tobrin
{
    /// <summary>The shovel that he carries, and the hidden one in his hand for which digging swaps it.</summary>
    public const string StowedShovel = nameof(StowedShovel),
        HeldShovel = nameof(HeldShovel);

    /// <summary>
    /// The colours and the hairline must stay above Body, whose initialiser reads them; static
    /// fields are set in textual order, and a later one would still hold its default.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xFAC8A0);
    private static readonly Color Hair = Color.Hex(0xA85430);
    private static readonly Color Coat = Color.Hex(0x4A8FD8);

    /// <summary>
    /// Skull and hair are both cut by this one curve, so their edges agree. Its keys ascend from 0
    /// to 180.
    /// </summary>
    private static readonly Curve Hairline = [(0, 72), (14, 62), (30, 72), (48, 64), (76, 96), (180, 134)];

    private static readonly Model Body = new Figure
    {
        Head = Skull.Of(Skin, Hairline) + Freckles() + Skull.Hair(Hair, Hairline, 0.11f) + Hat(),
        Tuft = Shape.Ball(0.04f, 12).Lumpy(0.005f, 0.022f).At(0, 0.218f, -0.08f).Paint(Palette.Cream).Matte(),
        Face = new Face(Color.Hex(0x4A9AE0), Hair),
        Torso = Shape.Of(
            Neck(Skin),
            Bodice(Coat, waist: 0.062f),
            Band(0.038f, 0.032f, Palette.Cream).Matte().At(0, 0.126f),
            Button(Palette.Gold).At(0, 0.06f, 0.057f).Row(2, new(0, 0.036f, -0.004f))
        ),
        Arm = UpperArm(Coat, 0.023f),
        Forearm = Forearm(Coat, Palette.Ember, 0.021f) + Band(0.02f, 0.016f, Palette.Cream).At(0, -0.04f),
        Hips =
            Shape.Cone(0.082f, 0.085f, 0.058f, sides: 16).At(0, -0.045f).Paint(Coat).Scaled(1, 1, 0.88f)
            + Band(0.078f, 0.022f, Palette.Cream).Scaled(1, 1, 0.88f).At(0, -0.042f),
        Leg = Leg(Palette.Ink.Lighter(0.2f), 0.024f) + Shoe(Palette.Wood, shaft: 0.075f, cuff: Palette.Cream),
    }.ToModel(nameof(Tobrin));

    /// <summary>
    /// The origin lies in the handle, with the blade towards +y. Build's turn of 150 about x
    /// therefore points the held blade down and forward, and 128 about z points the stowed one down
    /// and sideways.
    /// </summary>
    private static readonly Model Shovel = new Model("Shovel").Add(
        Shape.Rod(new(0, -0.1f, 0), new(0, 0.12f, 0), 0.008f).Paint(Palette.Wood),
        Shape.Ring(0.02f, 0.012f, 9).Turned(x: 90).At(0, -0.12f).Paint(Palette.Rose),
        Shape.Extruded(Outline.Arch(0.085f, 0.1f, 6), 0.012f).At(0, 0.11f).Paint(Palette.Rose).Glossy()
    );

    public static Node Build()
    {
        var figure = Body.ToNode();
        figure
            .Descendant(Joints.Torso)
            .Holding(Shovel.ToNode().Named(StowedShovel).At(-0.03f, 0.04f, -0.075f).Turned(z: 128));
        // Starts inactive so that only the shovel on his back shows. A swap has to switch both
        // nodes, or he has two shovels or none.
        figure
            .Descendant(Joints.RightHand)
            .Holding(Shovel.ToNode().Named(HeldShovel).At(0, -0.03f, 0.02f).Turned(x: 150).Inactive());
        return figure.Blinking();
    }

    private static Shape Hat()
    {
        // Paint tests the height before the hat is tilted, so the gold stripe runs level round the
        // crown from y = 0.051 to 0.079.
        var crown = Shape
            .Lathe(Outline.Smooth([new(0.132f, 0), new(0.118f, 0.055f), new(0.07f, 0.108f), new(0, 0.132f)]), 20)
            .Paint(point => MathF.Abs(point.Y - 0.065f) < 0.014f ? Palette.Gold : Palette.Ember);
        var brim = Shape.Ring(0.126f, 0.034f, 22).Scaled(1, 1.35f, 1).Paint(Palette.Cream);
        // Tilting after the lift pivots the hat about the head's origin, so it also slides back,
        // by 0.074 * sin 20 = 0.025.
        return (crown + brim).Scaled(1.04f, 1, 0.95f).At(0, 0.074f).Turned(x: -20).Matte();
    }

    private static Shape Freckles()
    {
        Vector3[] places = [new(0.064f, -0.05f, 0.002f), new(0.08f, -0.043f, 0.002f), new(0.081f, -0.057f, 0.002f)];
        // The dot is made once, and its At method then runs for each place. Only one cheek is
        // listed; mirroring makes the other.
        return Skull
            .OnFace(Shape.Of(places.Select(Features.Dot(0.006f, 0.006f, 0.002f, 4).At)))
            .Mirrored()
            .PaintEvenly(Hair);
    }
}
