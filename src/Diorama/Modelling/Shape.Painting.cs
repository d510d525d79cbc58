namespace Diorama.Modelling;

public sealed partial class Shape
{
    /// <summary>In one colour, graded like a moulded toy: a little darker at the foot, lighter on top.</summary>
    public Shape Paint(Color color) => Paint(color.Darker(0.13f), color.Lighter(0.1f));

    public Shape Paint(Color foot, Color top)
    {
        var bounds = Bounds;
        return Paint(point => Color.Mix(foot, top, float.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    public Shape PaintEvenly(Color color) => Paint(_ => color);

    public Shape Paint(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Changes the paint that is there, for blushes, spots and snow on whatever faces up.</summary>
    public Shape Retouched(Func<Vertex, Color> colorOf) => Map(vertex => vertex with { Color = colorOf(vertex) });

    /// <summary>An airbrushed spot that fades out towards its radius.</summary>
    public Shape Blushed(Color color, Vector3 at, float radius) =>
        Retouched(vertex =>
            Color.Mix(
                vertex.Color,
                color,
                float.SmoothFraction(radius, radius * 0.4f, Vector3.Distance(vertex.Position, at))
            )
        );

    /// <inheritdoc cref="Vertex.Gloss"/>
    public Shape Glossy(float gloss = 1) => Map(vertex => vertex with { Gloss = gloss });

    public Shape Matte() => Glossy(0.05f);

    /// <inheritdoc cref="Vertex.Emission"/>
    public Shape Glowing(float emission = 1) => Map(vertex => vertex with { Emission = emission });

    /// <summary>The breeze moves its top by a distance and its foot not at all.</summary>
    public Shape Swaying(float distance)
    {
        var bounds = Bounds;
        return Swaying(point => distance * MathF.Pow(float.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y), 2));
    }

    public Shape Swaying(Func<Vector3, float> distanceAt) =>
        Map(vertex => vertex with { Sway = distanceAt(vertex.Position) });
}
