using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Where everything lies in Glimmerkeep, which is seen from −z: a lawn, a terrace behind it, a balcony to the right.</summary>
internal static class KeepPlan
{
    public const float TerraceHeight = 0.42f,
        BalconyHeight = 0.87f,
        BalconyRadius = 1.02f;

    /// <summary>In x and z.</summary>
    public static readonly Rect Terrace = new(-2.9f, 0.1f, 4.9f, 1.75f);

    public static readonly Vector3 Balcony = new(2.8f, BalconyHeight, 0.95f);
    public static readonly Stairs GrandStairs = new(
        new(0, 0, -0.7f),
        new(0, TerraceHeight, 0.29f),
        Hops: 3,
        Width: 1.1f
    );
    public static readonly Stairs BalconyStairs = new(
        new(1.08f, TerraceHeight, 0.62f),
        new(2.07f, BalconyHeight, 0.62f),
        Hops: 3,
        Width: 0.62f
    );

    public static readonly Vector3 Pond = new(-1.15f, 0, -2.55f);
    public const float PondRadius = 0.42f;

    /// <summary>The places for decorations on the lawn, each marked by a round bed.</summary>
    public static readonly Vector3[] LawnPlaces =
    [
        new(-1.35f, 0, -0.55f),
        new(-2.75f, 0, -0.6f),
        new(-2.15f, 0, -1.7f),
        new(1.35f, 0, -0.55f),
        new(2.85f, 0, -0.85f),
        new(2.1f, 0, -1.85f),
        new(0.95f, 0, -2.3f),
    ];

    public static readonly Vector3 Throne = new(-0.95f, TerraceHeight, 1.35f);
    public static readonly Vector3 TerracePlace = new(0.95f, TerraceHeight, 1.42f);
    public static readonly Vector3 Wardrobe = new(-2.2f, TerraceHeight, 1.2f);
    public static readonly Vector3 Telescope = Balcony + new Vector3(0.52f, 0, -0.15f);
    public static readonly Vector3 Perch = Balcony + new Vector3(-0.1f, 0, 0.55f);
}
