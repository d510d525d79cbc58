/*
 * Checks that a blob shadow stays on the ground below its node and weakens with height, by
 * locating it before and after a jump.
 */
namespace Diorama.Tests.Rendering;

public class BlobShadowTests
{
    [Fact]
    public void ItStaysOnTheFloorAndPalesWhileItsNodeJumps()
    {
        using var world = new TestWorld();
        // The box's top is at 1.5 + 0.5 = 2, where the figure stands.
        Scene.Spawn("Floor").At(0, 1.5f).Add(new BoxCollider { Size = new Vector3(9, 1, 9) });
        var blob = Scene.Spawn("Figure").At(1, 2).Add(new BlobShadow { Floor = LayerMask.All });
        var standing = blob.Locate();

        blob.Node.At(1, 3);
        var jumping = blob.Locate();

        Assert.True(jumping.Center.IsNear(new Vector3(1, 2, 0)), $"{jumping.Center}");
        Assert.InRange(jumping.Strength, 0.1f, 0.9f * standing.Strength);
    }
}
