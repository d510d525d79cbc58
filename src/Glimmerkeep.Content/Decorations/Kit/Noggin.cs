using Glimmerkeep.Content.Cast;

namespace Glimmerkeep.Content.Decorations;

/// <summary>An animal's round head, about its own middle, and the face that goes on it.</summary>
internal sealed record Noggin(float Width, float Height, float Depth)
{
    private Vector3 Radii => new Vector3(Width, Height, Depth) / 2;

    public Shape Bare(int sides = 16) => Shape.Ellipsoid(Width, Height, Depth, sides);

    /// <summary>Wraps something flat, modelled in x and y, onto the face.</summary>
    public Shape Wrap(Shape flat) =>
        flat.Warped(point =>
            point.WithZ(point.Z + Radii.Z * MathF.Sqrt(MathF.Max(0, 1 - (point / Radii).XY.LengthSquared())))
        );

    /// <summary>A pair of marks in another colour, such as cheeks or a mask.</summary>
    public Shape Marks(Color color, float width, float height, Vector2 right) =>
        Wrap(Features.Dot(width, height, width * 0.04f, 12).At(right.WithZ(0)))
            .Mirrored()
            .PaintEvenly(color)
            .Glowing(0.25f);

    public Shape Cheeks() => Marks(Palette.Blossom, Width * 0.16f, Width * 0.11f, new(Width * 0.32f, -Height * 0.19f));

    /// <summary>The joints of open and of happy eyes, dark and shining. <paramref name="who"/> tells two animals' apart.</summary>
    public Model[] Eyes(Color iris, float size, Vector2 right, string who = "") =>
        Eyes(
            Features
                .Dot(0.8f, 1, 0.15f, 12)
                .Paint(iris, Features.Line)
                .Blushed(Features.Line, new(0, 0.1f, 0.15f), 0.5f),
            size,
            right,
            who
        );

    /// <summary>The same, from a right eye that is one unit high.</summary>
    public Model[] Eyes(Shape eye, float size, Vector2 right, string who = "")
    {
        var place = right.WithZ(size * 0.04f);
        var open =
            eye.Scaled(size).At(place).Mirrored()
            + Features.Glint().Scaled(size).At(place.WithX(0)).Row(2, Vector3.Right * right.X * 2);
        var happy = Features
            .Arc(size * 0.85f, -size * 0.35f, size * 0.2f)
            .At(place)
            .Mirrored()
            .PaintEvenly(Features.Line);
        return
        [
            Wrap(open).At(0, -right.Y).Joint(who + Joints.Eyes, Vector3.Up * right.Y).Unshaded(),
            Wrap(happy).Joint(who + Joints.HappyEyes).Hidden(),
        ];
    }
}
