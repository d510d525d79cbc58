using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>
/// Sends a ray or a shape through the current world's colliders on some layers, triggers included. A cast ignores every
/// collider that it starts inside. Lists hold one hit for each collider, the nearest first.
/// </summary>
public static class Cast
{
    public static Hit? Ray(Ray ray, float length, LayerMask layers) => First(Sweep.OfBall(ray, 0, length), layers);

    public static List<Hit> RayAll(Ray ray, float length, LayerMask layers) => SphereAll(ray, 0, length, layers);

    public static List<Hit> SphereAll(Ray path, float radius, float length, LayerMask layers)
    {
        List<Hit> hits = [];
        Collect(Sweep.OfBall(path, radius, length), layers, hits);
        return hits;
    }

    /// <summary>Sweeps a box along the world's axes, whose centre follows the path.</summary>
    public static Hit? Box(Ray path, Vector3 halfSize, float length, LayerMask layers) =>
        First(new Sweep(Convex.Box(path.Origin, halfSize, Quaternion.Identity), path, length), layers);

    private static Hit? First(in Sweep sweep, LayerMask layers)
    {
        var hits = Scratch<Hit>.Take();
        Collect(sweep, layers, hits);
        Hit? first = hits.Count > 0 ? hits[0] : null;
        Scratch<Hit>.Return(hits);
        return first;
    }

    internal static void Collect(in Sweep sweep, LayerMask layers, List<Hit> hits)
    {
        foreach (var collider in World.Current.All<Collider>())
        {
            if (!layers.Contains(collider.Node.Layer) || sweep.Against(collider) is not { } hit)
                continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }
}
