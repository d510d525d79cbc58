using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Where everything lies in Fernhollow: a field of snow, and behind it a ledge in the mouth of the cave.</summary>
internal static class HollowPlan
{
    public const float LedgeHeight = 0.42f,
        PondRadius = 0.48f;

    /// <summary>An oval, by the middle of its top and its size in x and z.</summary>
    public static readonly Vector3 Ledge = new(0, LedgeHeight, 1.25f);

    public static readonly Vector2 LedgeSize = new(4.4f, 2.3f);
    public static readonly Stairs LedgeStairs = new(new(0, 0, -0.68f), new(0, LedgeHeight, 0.32f), Hops: 3, Width: 1);

    /// <summary>The middle of the cave's threshold, and its half width, height and depth inside.</summary>
    public static readonly Vector3 CaveMouth = new(0, 0, 1.05f),
        CaveSize = new(2.35f, 2.3f, 1.6f);

    public static readonly Vector3 Pond = new(0.75f, 0, -2.3f);

    public static readonly Vector3[] FieldPlaces =
    [
        new(-2.85f, 0, -0.55f),
        new(-1.4f, 0, -0.6f),
        new(-2.1f, 0, -1.75f),
        new(-0.85f, 0, -2.25f),
        new(1.4f, 0, -0.6f),
        new(2.1f, 0, -1.75f),
    ];
    public static readonly Vector3[] LedgePlaces =
    [
        new(-1.3f, LedgeHeight, 1.3f),
        new(0, LedgeHeight, 1.7f),
        new(1.3f, LedgeHeight, 1.3f),
    ];
    public static readonly Vector3 Chest = new(2.9f, 0, -0.55f);
}
