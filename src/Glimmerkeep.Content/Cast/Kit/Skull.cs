namespace Glimmerkeep.Content.Cast;

/// <summary>The big round head that every figure has, about its own middle, and the way to put things on it.</summary>
internal static class Skull
{
    /// <summary>A face keeps a little of its colour in the shade, so that it always reads.</summary>
    private const float Warmth = 0.25f;

    public static readonly Vector3 Radii = new(0.135f, 0.118f, 0.12f);

    public static Shape Bare => Shape.Ellipsoid(Radii.X * 2, Radii.Y * 2, Radii.Z * 2, sides: 20);

    /// <summary>
    /// With ears, a button nose and rosy cheeks. Above a <paramref name="hairline"/>, as <see cref="Hair"/> takes it, the
    /// crown is left out: the hair hides it.
    /// </summary>
    public static Shape Of(Color skin, Curve? hairline = null)
    {
        var ear = Shape.Ellipsoid(0.03f, 0.046f, 0.034f, 8).At(0.132f, -0.022f, 0.008f);
        var nose = OnFace(Shape.Ellipsoid(0.026f, 0.018f, 0.02f, 8).At(0, -0.034f));
        var bare = hairline is null ? Bare : Bare.Without(point => IsUnder(hairline, point));
        return Shape.Of(
            (bare + ear.Mirrored()).PaintEvenly(skin).Glossy(0.15f).Glowing(Warmth),
            nose.PaintEvenly(Color.Mix(skin, Palette.Rose, 0.2f)),
            Cheeks(skin)
        );
    }

    public static Shape Cheeks(Color skin)
    {
        var blush = Features
            .Dot(0.056f, 0.042f, 0.002f)
            .PaintEvenly(skin)
            .Blushed(Color.Mix(skin, Palette.Rose, 0.6f), default, 0.024f);
        return OnFace(blush.Glossy(0.15f).Glowing(Warmth).At(0.08f, -0.045f)).Mirrored();
    }

    /// <summary>Wraps something flat, modelled in x and y, onto the face.</summary>
    public static Shape OnFace(Shape flat) =>
        flat.Warped(point =>
            point.WithZ(point.Z + Radii.Z * MathF.Sqrt(MathF.Max(0, 1 - (point / Radii).XY.LengthSquared())))
        );

    // The hair's edge tucks in just above its hairline, so a little of the skin above that stays.
    private static bool IsUnder(Curve hairline, Vector3 point)
    {
        var way = (point / Radii).Normalized;
        var (down, heading) = (MathF.Acos(way.Y), MathF.Abs(MathF.Atan2(way.X, way.Z)));
        return float.RadiansToDegrees(down) < hairline.At(float.RadiansToDegrees(heading)) - 8;
    }

    /// <summary>A moulded shell of hair or fur over the crown.</summary>
    /// <param name="hairline">Degrees down from the crown, for each heading from 0 (the brow) to 180 (the nape).</param>
    /// <param name="flare">How far its lower edge stands out, as a bob's does.</param>
    public static Shape Hair(Color color, Curve hairline, float thickness = 0.16f, float flare = 0)
    {
        var shell = Shape.Sheet(
            44,
            9,
            (u, v) =>
            {
                var heading = u * 360 - 180;
                var reach = MathF.Sin(v * MathF.PI / 2);
                var down = hairline.At(MathF.Abs(heading)) * reach;
                var edge = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(reach, 14)));
                var locks = 0.02f * reach * MathF.Cos(float.DegreesToRadians(heading) * 11);
                var volume = 0.97f + (thickness + locks + flare * float.SmoothFraction(75, 135, down)) * edge;
                return Quaternion.Euler(down, heading, 0) * Vector3.Up * Radii * volume;
            }
        );
        return shell.Paint(color.Darker(0.15f), color.Lighter(0.08f)).Glossy(0.6f);
    }
}
