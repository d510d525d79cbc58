/*
 * Checks a height map's samples and the casts against its collider. AddSnow makes a map of 8 by 8
 * units with 33 samples a side, so samples lie 0.25 apart, and a sample of 1 stands 2 units high.
 */
namespace Diorama.Tests.Physics;

public sealed class HeightMapTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void RegionsAreIndexedByRowClippedAndReportedOnce()
    {
        var snow = AddSnow(_ => 0.5f);
        // Column 33 is off the map, so the 0.3 is dropped and reads back as 0.
        snow.Write(
            31,
            4,
            new[,]
            {
                { 0.5f, 0.2f, 0.3f },
            }
        );

        Assert.Equal(
            new[,]
            {
                { 0.5f, 0.2f, 0 },
            },
            snow.Read(new Region(31, 4, 3, 1))
        );
        Assert.Equal(new Vector3(8, 0.4f, 1), snow.VertexAt(32, 4).Position);
        // Column 31 already held 0.5, so only sample (32, 4) changed. One sample is added on every
        // side and the result clipped, which leaves columns 31 to 32 and rows 3 to 5.
        Assert.Equal(new Region(31, 3, 2, 3), snow.TakeChanges());
        Assert.True(snow.TakeChanges().IsEmpty);

        snow.Node.Duplicate().Get<HeightMap>().Write(32, 4, new float[1, 1]);
        Assert.Equal(0.2f, snow.Read(snow.Whole)[4, 32]);
    }

    /// <summary>
    /// Rays start above the highest point and aim at height 0 within the map, so each must hit.
    /// </summary>
    [Fact]
    public void RaysStopAtTheFirstPointOfTheSurface()
    {
        var snow = AddSnow(_ => Dice.Value);
        for (var i = 0; i < 200; i++)
        {
            var origin = new Vector3(Dice.Range(0f, 8), 3, Dice.Range(0f, 8));
            var ray = new Ray(origin, new Vector3(Dice.Range(0f, 8), 0, Dice.Range(0f, 8)) - origin);
            var hit = Assert.NotNull(Cast.Ray(ray, 100, LayerMask.All));
            Assert.Equal(snow.HeightAt(hit.Point.XZ), hit.Point.Y, 1e-3f);
            for (var travelled = 0f; travelled < hit.Distance; travelled += 0.01f)
                Assert.True(ray.At(travelled).Y > snow.HeightAt(ray.At(travelled).XZ) - 1e-3f);
        }
    }

    /// <summary>
    /// The box reaches 0.2 below its middle at height 1, so its underside is at 0.8. Samples of 0.9
    /// and 0.45 put the ground at 1.8 and 0.9, which buries it; 0.3 puts it at 0.6, a drop of 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.9f, null)]
    [InlineData(0.45f, null)]
    [InlineData(0.3f, 0.2f)]
    [InlineData(0, 0.8f)]
    public void ABuriedBoxMeetsTheGroundOnlyOnceDugFree(float depthOfSnow, float? drop)
    {
        AddSnow(place => Vector2.Distance(place, new Vector2(4)) < 1 ? depthOfSnow : 1);
        var hit = Cast.Box(new Ray(new Vector3(4, 1, 4), Vector3.Down), new Vector3(0.2f), 3, LayerMask.All);
        Assert.Equal(drop ?? -1, hit?.Distance ?? -1, 1e-3f);
    }

    private static HeightMap AddSnow(Func<Vector2, float> height) =>
        Scene.Spawn("Snow").With(new HeightMapCollider()).Add(HeightMap.Of(new Vector3(8, 2, 8), 33, height));
}
