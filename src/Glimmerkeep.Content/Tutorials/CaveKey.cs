/*
 * Models the cave's key as a plain shape, which CaveDoor also flattens into the dials of its
 * locks, then adds a crystal for the key in the scene and its picture.
 */
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>Tobrin's key, upright round its middle. It is laid flat into a lock and turned like a handle.</summary>
internal static class CaveKey
{
    public static readonly Shape Form = Shape
        .Of(
            Locks.Hoop(0.085f, 0.04f).At(0, 0.14f),
            Shape.Each(5, i => Shape.Ball(0.026f).At(0, 0.112f).Turned(z: 52 * i - 104)).At(0, 0.14f),
            Shape.Rod(new(0, 0.05f, 0), new(0, -0.25f, 0), 0.024f),
            Shape.Ring(0.028f, 0.026f).At(0, 0.025f),
            Shape.Box(0.1f, 0.04f, 0.034f).At(0.05f, -0.18f).Row(2, new(0, 0.07f, 0))
        )
        .Paint(Palette.Gold)
        .Glossy()
        .Glowing(0.4f);

    /// <summary>
    /// Static fields are set in the order they are written, so Form must stay above this one, or it
    /// would be read as null.
    /// </summary>
    public static readonly Model Model = new Model("KeyBody").Add(
        Form,
        Minerals.HeartCrystal(0.12f, Palette.Water).At(0, 0.135f)
    );

    public static readonly Sprite Picture = new ModelSprite(() => Model.ToNode().Turned(z: -48))
    {
        ViewAngles = new(6, 14, 0),
    };
}
