namespace Glimmerkeep.Tests.Rules;

public class CameraMarginsTests
{
    private static readonly CameraMargins Margins = new(0.1f, 0.9f, 0.8f, 0.2f);

    public static TheoryData<Vector2, Vector2> Points =>
        new()
        {
            // Inside, it stays where it is.
            { new(0.3f, 0.7f), new(0.3f, 0.7f) },
            // Straight out, it goes to the edge that it is beyond.
            { new(1.5f, 0.5f), new(0.9f, 0.5f) },
            // Far to the left and a little below: on the left edge, a little below the middle, not in the corner.
            { new(-3.5f, 0.2f), new(0.1f, 0.47f) },
            // Below and to the left, but more below: on the bottom edge, on the way to it.
            { new(-0.1f, -0.7f), new(0.35f, 0.2f) },
            // Exactly towards a corner, it lands in it.
            { new(1.7f, 1.4f), new(0.9f, 0.8f) },
        };

    [Theory]
    [MemberData(nameof(Points))]
    public void APointOutsideIsHeldWhereTheWayFromTheMiddleToItCrossesTheMargins(Vector2 point, Vector2 held)
    {
        var place = Margins.Hold(point);
        Assert.Equal(held.X, place.X, 4);
        Assert.Equal(held.Y, place.Y, 4);
        Assert.Equal(held.X is 0.1f or 0.9f, Margins.HoldsOnASide(place));
    }
}
