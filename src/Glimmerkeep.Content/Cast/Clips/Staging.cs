namespace Glimmerkeep.Content.Cast;

/// <summary>
/// The measures on which clips and decorations agree. A decoration faces +z, and a figure uses it from a spot
/// <see cref="SpotDistance"/> from its origin: with its back to a seat or a bed, on +z; facing anything else, from any side.
/// </summary>
internal static class Staging
{
    public const float SpotDistance = 0.46f;

    /// <summary>The top of a seat, whose middle is over the origin. A backrest starts 0.13 behind that.</summary>
    public const float SeatHeight = 0.18f;

    /// <summary>The top of a mattress that lies along x over the origin, 0.66 long, with its pillow at +x.</summary>
    public const float MattressHeight = 0.17f;

    /// <summary>The bedding in a den, laid out like a mattress.</summary>
    public const float DenHeight = 0.05f;

    /// <summary>A rocking chair tips by <see cref="Rocking"/> about its origin's x axis.</summary>
    public static readonly Curve Rocking = Curve.Wave(9, 1.2f) * Curve.During(1, 4, 0.4f);

    /// <summary>Seconds into any use at which the figure has reached the thing, and for which a whole use lasts.</summary>
    public const float Contact = 0.9f,
        UseLength = 4.8f;

    /// <summary>Seconds into any use at which the figure starts back to its spot.</summary>
    public const float Leaving = UseLength - 0.8f;
}
