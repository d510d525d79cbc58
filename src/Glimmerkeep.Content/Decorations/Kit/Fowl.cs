/*
 * Describes a small bird by its colours, sizes and trimmings, and turns that into a jointed model
 * in At. Head, wings and tail are children of the body joint and carry the names in Parts that the
 * Idle and Fed clips move.
 */
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>A plump little bird, about 0.33 high, that rests on its origin. Its kinds differ in paint and trimmings.</summary>
internal sealed record Fowl(Color Plumage, Color Breast, Color Wings)
{
    public Noggin Face { get; init; } = new(0.19f, 0.17f, 0.17f);
    public Vector3 HeadAt { get; init; } = new(0, 0.24f, 0.05f);
    /// <summary>
    /// Full width, height and depth of the belly; wings, shoulders and tail are scaled from it.
    /// </summary>
    public Vector3 Girth { get; init; } = new(0.22f, 0.19f, 0.26f);
    public float EyeSize { get; init; } = 0.048f;
    public Shape Beak { get; init; } = Bill(0.045f, 0.04f, 0.08f, Palette.Gold);
    /// <summary>
    /// Painted when the record is constructed, so a copy made by "with" that changes Wings keeps
    /// the old tail colour.
    /// </summary>
    public Shape Tail { get; init; } = Trim.Lobe(0.055f, 0.13f, 6).Fanned(3, 50).Turned(x: -50).Paint(Wings);

    /// <summary>Added about the middle of the head.</summary>
    public Shape OnHead { get; init; } = Shape.Empty;

    public Shape OnBody { get; init; } = Shape.Empty;

    /// <summary>
    /// At does not add the feet.
    /// </summary>
    public static Shape Feet =>
        Trim.Lobe(0.06f, 0.09f, 6).Turned(x: 90, y: 15).At(0.04f, 0.008f, 0.02f).Mirrored().Paint(Palette.Ember);

    /// <summary>
    /// The egg stands along y, so length is scaled second. Turning by 96 lays it forward with the
    /// tip drooping slightly.
    /// </summary>
    public static Shape Bill(float width, float height, float length, Color color) =>
        Shape.Egg(1, 1, 0.4f, 10).Scaled(width, length, height).Turned(x: 96).Paint(color).Glossy(0.7f);

    public static Clip Idle(float phase) => Antics.Idle().Living(phase).Spreading(Hops(55, 0.25f) * During(3.2f, 4.2f));

    /// <summary>Pecks up its crumbs, then flutters for joy.</summary>
    public static Clip Fed(Clip use) =>
        use.Turn(Parts.Body, x: Hops(26, 0.4f) * During(1.2f, 2.4f))
            .Hopping(2.6f, 3, 0.08f)
            .Spreading(Hops(60, 0.25f) * During(2.45f, 3.45f))
            .Delighted();

    public Model At(float height)
    {
        var belly = Shape
            .Ellipsoid(Girth.X, Girth.Y, Girth.Z, 16)
            .Paint(Plumage)
            .Blushed(Breast, new(0, -0.01f, Girth.Z / 2), Girth.X * 0.62f)
            .At(0, Girth.Y / 2);
        // The longer the belly, the further back the wing sweeps, from 190 up to 245. By default
        // 0.26 / 0.19 − 0.6 ≈ 0.77, which gives about 232.
        var wing = Trim.Lobe(Girth.Y * 0.6f, Girth.Z * 0.72f)
            .Paint(Wings)
            .Turned(y: 90)
            .Turned(x: 190 + 55 * Math.Clamp(Girth.Z / Girth.Y - 0.6f, 0, 1))
            .Turned(z: 16);
        var shoulder = new Vector3(Girth.X * 0.42f, Girth.Y * 0.76f, Girth.Z * 0.2f);
        var head = Shape
            .Of(Face.Bare().Paint(Plumage), Beak.At(0, -Face.Height * 0.13f, Face.Depth * 0.52f), Face.Cheeks(), OnHead)
            .Joint(Parts.Head, HeadAt)
            .Unshaded()
            .Add(Face.Eyes(Palette.Wood, EyeSize, new(Face.Width * 0.23f, Face.Height * 0.06f)));
        // Only the body is raised by height; its children follow, as their places are relative to
        // it.
        return (belly + OnBody)
            .Joint(Parts.Body, Vector3.Up * height)
            .Add(
                head,
                wing.Joint(Parts.RightWing, shoulder),
                wing.Flipped().Joint(Parts.LeftWing, shoulder.WithX(-shoulder.X)),
                Tail.Joint(Parts.Tail, new(0, Girth.Y * 0.5f, -Girth.Z * 0.4f))
            );
    }
}
