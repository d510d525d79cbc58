using Diorama.Navigation.Planning;

namespace Diorama.Navigation;

/// <summary>The current world's walkable floor, less its obstacles, as it is at this moment.</summary>
public static class Floors
{
    /// <summary>The nearest place to stand, which is the point itself if it is one; null without any floor.</summary>
    public static Vector3? NearestPoint(Vector3 point) => FloorPlan.Current.NearestSpot(point)?.Position;
}
