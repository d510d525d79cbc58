/*
 * Compares casts with a slow reference that needs nothing but a distance function. AddSolid makes
 * each collider together with a function for its signed distance, negative inside, and
 * AssertAgrees follows the path with that function to see that the cast neither passed through the
 * solid nor stopped early. For a sphere the radius is taken off the distance; for a box, Least
 * searches the box for its smallest distance. The seed fixes the rolls, so adding or reordering
 * rolls changes the cases.
 */
namespace Diorama.Tests.Physics;

/// <summary>Casts at random colliders, against creeping along the path with the plain distance to each solid.</summary>
public sealed class RandomCastTests
{
    private const float Length = 8;
    private const float Creep = 0.004f;

    // Casts that only just touch or only just miss may go either way.
    private const float Doubt = 0.005f;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RaysAndSpheresStopWhereTheyFirstTouch(int seed)
    {
        using var world = new TestWorld(seed: seed);
        var solids = Enumerable.Range(0, 12).Select(AddSolid).ToList();
        var met = 0;
        for (var i = 0; i < 60; i++)
        {
            var path = new Ray(Anywhere(3), Anywhere(1));
            var radius = i % 2 == 0 ? 0 : Dice.Range(0.05f, 0.6f);
            var hits = Cast.SphereAll(path, radius, Length, LayerMask.All);
            Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
            foreach (var (collider, distanceTo) in solids)
            {
                // Single also fails if the same collider is reported twice.
                Hit? hit = hits.Exists(Matches) ? hits.Single(Matches) : null;
                AssertAgrees(hit, travelled => distanceTo(path.At(travelled)) - radius);
                if (hit is not { } found)
                    continue;
                met++;
                Assert.Equal(0, distanceTo(found.Point), Doubt);
                // A step of 0.1 along the normal must lead 0.1 away, so the normal has to point
                // outwards and have a length of 1.
                Assert.Equal(0.1f, distanceTo(found.Point + found.Normal * 0.1f), Doubt);

                bool Matches(Hit each) => each.Collider == collider;
            }
        }
        // Guards against seeds where hardly any cast hits, which would leave little checked.
        Assert.True(met > 10);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void BoxesStopWhereTheyFirstTouch(int seed)
    {
        using var world = new TestWorld(seed: seed);
        // Each solid has a layer to itself, so the cast meets only the one whose distance is
        // known, though the others stay in the scene.
        for (var layer = 0; layer < 24; layer++)
        {
            var (collider, distanceTo) = AddSolid(layer);
            var origin = Anywhere(3);
            var path = new Ray(origin, collider.Node.Position + Anywhere(1.5f) - origin);
            var half = Sizes() / 4;
            AssertAgrees(
                Cast.Box(path, half, Length, LayerMask.Of(layer)),
                travelled => Least(path.At(travelled) - half, path.At(travelled) + half, distanceTo)
            );
        }
    }

    private static void AssertAgrees(Hit? hit, Func<float, float> gapAfter)
    {
        // A cast that starts inside a solid must not report it; at a bare touch either answer will
        // do.
        if (gapAfter(0) < Doubt)
        {
            Assert.True(hit == null || gapAfter(0) > -Doubt, "It hit what it started in.");
            return;
        }
        var end = hit?.Distance ?? Length;
        // Half the gap can never jump past a solid: a gap of 1 allows a step of 0.5. Close by,
        // Creep keeps the loop moving. The condition sets gap before the loop's step reads it.
        for (float travelled = 0, gap; travelled < end; travelled += MathF.Max(Creep, gap / 2))
            Assert.True((gap = gapAfter(travelled)) > -Doubt, $"It passed through at {travelled}.");
        Assert.True(hit == null || MathF.Abs(gapAfter(end)) < Doubt, $"It stopped {gapAfter(end)} away.");
    }

    /// <summary>The least value of a convex function in a box, by narrowing down one axis inside the other.</summary>
    private static float Least(Vector3 min, Vector3 max, Func<Vector3, float> function, int axis = 0)
    {
        // With all three axes fixed, min is the single point left to measure.
        if (axis == 3)
            return function(min);
        var (low, high) = (min[axis], max[axis]);
        // In a convex function the least value lies on the side of the lower sample, so each round
        // may drop 45 percent. A width of 1 takes 11 rounds to get below 0.0025.
        while (high - low > Doubt / 2)
        {
            var (left, right) = (float.Mix(low, high, 0.45f), float.Mix(low, high, 0.55f));
            (low, high) = At(left) < At(right) ? (low, right) : (left, high);
        }
        return At((low + high) / 2);

        float At(float value) => Least(min.WithElement(axis, value), max, function, axis + 1);
    }

    /// <summary>
    /// The scale is the same on all axes, so a distance measured in the node's own space only needs
    /// multiplying by it. The index picks one of four kinds in turn, and the layer.
    /// </summary>
    private static (Collider, Func<Vector3, float>) AddSolid(int index)
    {
        var scale = Dice.Range(0.5f, 1.5f);
        var node = Scene.Spawn("Solid").At(Anywhere(2)).Scaled(scale).OnLayer(index);
        node.Angles = Anywhere(180);
        var size = Sizes();
        // The capsule is all that lies within its radius of the line from -rod to rod, so its
        // height is size.Y plus a radius at either end.
        var rod = Vector3.Up * size.Y / 2;
        return (index % 4) switch
        {
            0 => Solid(new BoxCollider { Size = size }, ToBox),
            1 => Solid(new MeshCollider { Mesh = BoxMesh(size) }, ToBox),
            2 => Solid(
                new SphereCollider { Center = rod, Radius = size.X / 2 },
                at => (at - rod).Length() - size.X / 2
            ),
            _ => Solid(
                new CapsuleCollider { Radius = size.X / 2, Height = size.X + size.Y },
                at => (at - Vector3.Clamp(at, -rod, rod)).Length() - size.X / 2
            ),
        };

        (Collider, Func<Vector3, float>) Solid(Collider collider, Func<Vector3, float> local) =>
            (node.Add(collider), point => local(node.PointToLocal(point)) * scale);

        float ToBox(Vector3 point)
        {
            // Outside, the positive parts give the distance; inside, the largest negative part
            // gives the depth. For a size of 2, the point (2, 0, 0) gives 1 and the centre gives
            // -1.
            var beyond = Vector3.Abs(point) - size / 2;
            var deepest = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(deepest, 0);
        }
    }

    /// <summary>
    /// The bits of i choose the side on x, y and z: 5 is binary 101, so x and z are high and y is
    /// low. Each face takes two triangles.
    /// </summary>
    private static Mesh BoxMesh(Vector3 size) =>
        new(
            [
                .. from i in Enumerable.Range(0, 8)
                let corner = new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)
                select new Vertex(corner * size, corner, Color.White),
            ],
            [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5]
        );

    /// <summary>
    /// Each side is 1.1 give or take 0.9, so from 0.2 to 2 and never zero or negative.
    /// </summary>
    private static Vector3 Sizes() => new Vector3(1.1f) + Anywhere(0.9f);

    private static Vector3 Anywhere(float reach) =>
        (new Vector3(Dice.Value, Dice.Value, Dice.Value) * 2 - Vector3.One) * reach;
}
