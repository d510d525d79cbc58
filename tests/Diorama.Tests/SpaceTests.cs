/*
 * Pins down the conventions of vectors, rotations and the camera that other code relies on, by
 * comparing small worked cases within a tolerance. Only the camera test needs a world.
 */
namespace Diorama.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void SpaceIsLeftHandedAndAnglesApplyZThenXThenY()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // The innermost product acts first: Z by 70°, then X by 20°, then Y by 50°.
        var inTurn =
            Quaternion.Euler(0, 50, 0) * (Quaternion.Euler(20, 0, 0) * (Quaternion.Euler(0, 0, 70) * Vector3.One));
        Near.Equal(inTurn, Quaternion.Euler(20, 50, 70) * Vector3.One);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3);
    }

    /// <summary>
    /// Angles wrap into the range, so -20 reads 340 and 360 reads 0. At an X of 90 the Y and Z
    /// turns share an axis, and the case expects the whole turn back in Y.
    /// </summary>
    [Theory]
    [InlineData(-20, -90, 400, 340, 270, 40)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void AnglesReadBackFromZeroTo360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new(readX, readY, readZ), Quaternion.Euler(x, y, z).Angles, tolerance: 0.05f);

    [Fact]
    public void InterpolationClampsAndEqualityForgivesRounding()
    {
        Near.Equal(Vector3.One, Vector3.Mix(Vector3.Zero, Vector3.One, 3));
        Near.Equal(new(0, 40, 0), Quaternion.Mix(Quaternion.Identity, Quaternion.Euler(0, 40, 0), 2).Angles);
        Assert.Equal(2, float.Mix(2, 5, -1));
        Assert.True(Vector3.One.IsNear(new(1, 1, 1.000001f)));
        Assert.False(Vector3.One.IsNear(new(1, 1, 1.001f)));
    }

    [Fact]
    public void TheScreenStartsAtTheBottomLeftAndDepthRunsAlongTheView()
    {
        using var test = new TestWorld();
        var camera = Scene.Spawn("Camera").At(0, 0, -5).Add(new Camera { FieldOfView = 90 });
        // At 90° the view reaches 5 up and down at distance 5, so this point is on the bottom
        // edge, halfway from the centre to the left edge: a quarter of the width, or 320 pixels.
        var point = new Vector3(-2.5f * Screen.Aspect, -5, 0);

        Near.Equal(new(320, 0, 5), camera.WorldToScreen(point));
        Near.Equal(point, camera.ScreenToWorld(new(320, 0, 5)));
        Near.Equal((point - camera.Node.Position).Normalized, camera.RayThrough(new(320, 0)).Direction);
    }
}
