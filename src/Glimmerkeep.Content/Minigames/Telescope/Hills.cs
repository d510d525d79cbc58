using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The lie of the land round the tower, which stands at the origin. Headings are degrees from +z towards +x.</summary>
internal static class Hills
{
    public const float LakeLevel = -0.3f,
        LakeRadius = 8.5f;
    public static readonly Vector3 LakeMiddle = Level(135, 29);

    private const float Nearest = 3,
        Farthest = 62;

    /// <summary>A point on the ground.</summary>
    public static Vector3 At(float heading, float distance) => Grounded(Level(heading, distance));

    /// <summary>Stands a thing on the ground with its −z side to the tower.</summary>
    public static Shape Standing(this Shape thing, float heading, float distance, float scale = 1) =>
        thing.Scaled(scale).Turned(y: heading).At(At(heading, distance));

    public static bool IsDry(float heading, float distance) =>
        Vector3.Distance(Level(heading, distance), LakeMiddle) > LakeRadius + 0.8f;

    public static Shape Ground(float from, float to) =>
        Shape
            .Sheet(14, 30, (u, v) => At(float.Mix(from, to, u), float.Mix(Nearest, Farthest, v * (0.4f + 0.6f * v))))
            .Paint(point =>
                Color.Mix(
                    Palette.Lamplight.Lighter(0.4f),
                    Land.Turf(Palette.Meadow, point * 0.16f),
                    float.SmoothFraction(LakeRadius - 0.5f, LakeRadius + 1.2f, Vector3.Distance(point, LakeMiddle))
                )
            )
            .Matte();

    /// <summary>A strip that lies on the ground along the headings, at a distance that may wander.</summary>
    public static Shape Strip(float from, float to, Func<float, float> distanceAt, float width, Color color) =>
        Shape
            .Sheet(12, 2, (u, v) => At(float.Mix(from, to, u), distanceAt(float.Mix(from, to, u)) + (v - 0.5f) * width))
            .At(0, 0.06f)
            .PaintEvenly(color)
            .Matte();

    private static Vector3 Level(float heading, float distance) =>
        Quaternion.Euler(0, heading, 0) * Vector3.Forward * distance;

    private static Vector3 Grounded(Vector3 point)
    {
        var distance = point.Length();
        var rolling = Noise.At(point * 0.09f, 2) * float.Mix(0.5f, 2.2f, float.Fraction(20, 45, distance));
        var land = 0.3f + rolling + 3.2f * float.SmoothFraction(20, 52, distance);
        var shore = float.SmoothFraction(LakeRadius - 2.5f, LakeRadius + 4, Vector3.Distance(point, LakeMiddle));
        return point.WithY(float.Mix(LakeLevel - 0.5f, land, shore));
    }
}
