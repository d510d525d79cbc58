using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Where everything lies in Thornarch: the gate front left, a fountain in the middle, the gazebo's mound back right.</summary>
internal static class GardenPlan
{
    public const float MoundHeight = 0.42f,
        GazeboRadius = 0.62f,
        FountainRadius = 0.58f;

    /// <summary>An oval, by the middle of its top and its size in x and z.</summary>
    public static readonly Vector3 Mound = new(1.5f, MoundHeight, 1.2f);

    public static readonly Vector2 MoundSize = new(3.4f, 2.4f);
    public static readonly Stairs MoundStairs = new(
        new(1.5f, 0, -0.78f),
        new(1.5f, MoundHeight, 0.22f),
        Hops: 3,
        Width: 0.9f
    );
    public static readonly Vector3 Gazebo = new(1.5f, MoundHeight, 1.65f);
    public static readonly Vector3 Fountain = new(-1.05f, 0, 0.25f);

    /// <summary>The middle of the threshold. The gate's outside faces −z, turned by <see cref="GateYaw"/>.</summary>
    public static readonly Vector3 Gate = Isle.Rim(-128, 0.82f);

    public const float GateYaw = 20;

    public static readonly Vector3[] LawnPlaces =
    [
        new(-1.1f, 0, 1.85f),
        new(-2.45f, 0, 0.25f),
        new(-1.55f, 0, -0.9f),
        new(-1.1f, 0, -2.2f),
        new(0.35f, 0, -0.7f),
        new(0.55f, 0, -2.25f),
        new(2f, 0, -1.85f),
        new(2.85f, 0, -0.7f),
    ];

    public static readonly Vector3[] MoundPlaces = [Gazebo, new(0.42f, MoundHeight, 1.1f)];
    public static readonly Vector3 Perch = new(2.62f, MoundHeight, 1.05f);
    public static readonly Vector3 TrollRock = new(-2.35f, 0, 1.45f);
}
