/*
 * Works out each particle picture point by point: a shape gives a signed distance, which Inside
 * turns into coverage, while Spot adds round highlights and halos. Shapes with like arms first
 * fold the point onto half of one arm, so only that half is described. All is pure arithmetic
 * without state, so points may be asked for in any order.
 */
namespace Diorama.Desktop.Drawing;

/// <summary>The particles' pictures, as functions of a point in the square −1..1. Outlines are signed distances, negative inside.</summary>
internal static class SpeckArt
{
    private const float Crisp = 0.025f;

    /// <returns>Coverage, how far the particle's colour deepens, and the share of white over it.</returns>
    public static (float Alpha, float Shade, float White) At(ParticleLook look, Vector2 point) =>
        look switch
        {
            ParticleLook.Star => Sweet(Star(point), point, shine: new(-0.15f, 0.2f)),
            ParticleLook.Heart => Sweet(Heart(point), point, shine: new(-0.42f, 0.42f)),
            ParticleLook.Sparkle => Sparkle(point),
            ParticleLook.Ring => (
                Spot(MathF.Abs(point.Length() - 0.8f), 0.17f),
                0,
                0.6f * Spot(MathF.Abs(point.Length() - 0.8f), 0.07f)
            ),
            ParticleLook.Snowflake => (Inside(Snowflake(point), Crisp), 0, 0.5f * Spot(point.Length(), 0.5f)),
            ParticleLook.Puff => (
                Inside(Puff(point), 0.13f),
                float.Mix(0.7f, 0, point.Y + 0.7f),
                0.3f * Spot(Vector2.Distance(point, new(-0.2f, 0.3f)), 0.7f)
            ),
            _ => (Spot(point.Length(), 0.98f), 0, 0),
        };

    /// <summary>A glossy shape, darker at its edge and foot.</summary>
    private static (float, float, float) Sweet(float outline, Vector2 point, Vector2 shine)
    {
        // At the very edge the first term gives 0.55 and at 0.1 inside it nothing; the second
        // falls from 0.45 at y = -0.7 to nothing at 0.3. Together they reach 1 on an edge at the
        // foot.
        var shade = float.Mix(0.55f, 0, -outline / 0.1f) + float.Mix(0.45f, 0, point.Y + 0.7f);
        var fromShine = Vector2.Distance(point, shine);
        return (Inside(outline, Crisp), shade, 0.5f * Spot(fromShine, 0.22f) + 0.3f * Spot(fromShine, 0.75f));
    }

    private static (float, float, float) Sparkle(Vector2 point)
    {
        // A power below 1 bends the outline inwards between the axes: the limit of 0.95 lies about
        // 0.91 out along an axis but only 0.26 along each coordinate on the diagonal.
        var pinch = MathF.Pow(MathF.Abs(point.X), 0.55f) + MathF.Pow(MathF.Abs(point.Y), 0.55f);
        var (rays, halo) = (Inside(pinch - 0.95f, 0.05f), 0.5f * Spot(point.Length(), 0.8f));
        // The halo fills only what the rays leave open, so the sum cannot pass 1.
        return (rays + halo * (1 - rays), 0, Inside(pinch - 0.62f, 0.25f));
    }

    private static float Star(Vector2 point)
    {
        var folded = Fold(point, 5);
        // The notch lies 36 degrees from the tip, just on the fold line of five arms, so that
        // neighbouring halves meet without a gap.
        var (tip, notch) = (new Vector2(0, 0.8f), new Vector2(0.223f, 0.307f));
        var (edge, fromTip) = (notch - tip, folded - tip);
        // The cross product is negative on the centre's side of the edge, which gives the distance
        // its sign. Taking off 0.13 swells the star and rounds its tips, out to 0.93.
        return MathF.CopySign(ToLine(folded, tip, notch), edge.X * fromTip.Y - edge.Y * fromTip.X) - 0.13f;
    }

    private static float Heart(Vector2 point)
    {
        // Each half is a stroke that swells from the point to the lobe.
        var half = point with
        {
            X = MathF.Abs(point.X),
        };
        var outline = float.MaxValue;
        // A step of 1/32 is exact in binary, so the sum lands on 1 and the last, largest circle is
        // included.
        for (var share = 0f; share <= 1; share += 1 / 32f)
            outline = MathF.Min(
                outline,
                Vector2.Distance(half, Vector2.Mix(new(0, -0.72f), new(0.41f, 0.3f), share))
                    - float.Mix(0.1f, 0.5f, share)
            );
        return outline;
    }

    private static float Snowflake(Vector2 point)
    {
        var folded = Fold(point, 6);
        var arm = ToLine(folded, Vector2.Zero, new(0, 0.86f));
        var twig = ToLine(folded, new(0, 0.48f), new(0.21f, 0.66f));
        // After folding, a limit on height alone cuts a hexagon round the centre, 0.22 from each
        // side.
        return MathF.Min(MathF.Min(arm, twig) - 0.075f, folded.Y - 0.22f);
    }

    private static float Puff(Vector2 point) =>
        MathF.Min(
            Vector2.Distance(Fold(point * new Vector2(1, 1.08f), 5), new(0, 0.44f)) - 0.41f,
            point.Length() - 0.5f
        );

    /// <summary>Brings a point into the right half of the topmost of several like arms.</summary>
    private static Vector2 Fold(Vector2 point, int arms)
    {
        // The angle is measured from straight up and runs back and forth between 0 and half an
        // arm's share: with five arms, 50 degrees becomes 22.
        var (sin, cos) = MathF.SinCos(float.PingPong(MathF.Atan2(point.X, point.Y), MathF.PI / arms));
        return new Vector2(sin, cos) * point.Length();
    }

    private static float ToLine(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(
            point,
            Vector2.Mix(from, to, Vector2.Dot(point - from, to - from) / (to - from).LengthSquared())
        );

    /// <summary>
    /// The limits run backwards because inside is negative: none at softness outside the outline,
    /// full at softness within.
    /// </summary>
    private static float Inside(float outline, float softness) => float.SmoothFraction(softness, -softness, outline);

    private static float Spot(float distance, float radius) => float.SmoothFraction(radius, 0, distance);
}
