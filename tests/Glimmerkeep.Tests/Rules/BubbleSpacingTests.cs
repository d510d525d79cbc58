/*
 * Checks how far a balloon is moved from its resting place to stay clear of other circles, taken
 * rectangles and the screen's edges. The tests go through a helper that fixes the screen and
 * radius and returns an offset, so they add the rest to get a centre. Y grows upwards. An offset
 * from one call can go into the next as the place it comes from, which lets a test follow a
 * balloon over time.
 */
namespace Glimmerkeep.Tests.Rules;

public class BubbleSpacingTests
{
    private const float Radius = BubbleSpacing.RADIUS;
    private static readonly Rect Screen = new(-640, -360, 1280, 720);

    private static Vector2 Place(
        Vector2 rest,
        (Vector2, float)[] circles,
        Rect[]? taken = null,
        Vector2 from = default
    ) => BubbleSpacing.Place(from, rest, circles, taken ?? [], Screen, Radius, 1);

    /// <summary>
    /// The hundredth forgives rounding where two circles just touch.
    /// </summary>
    private static bool IsClear(Vector2 centre, (Vector2 Centre, float Radius)[] circles) =>
        circles.All(circle => Vector2.Distance(centre, circle.Centre) >= circle.Radius + Radius - 0.01f);

    [Fact]
    public void ABalloonOverAnotherStepsAsideNotUpAndComesBackWhenTheOtherGoes()
    {
        var first = (Vector2.Zero, Radius);
        var second = Place(Vector2.Zero, [first]);
        Assert.Equal(0, second.Y);
        // Touching side by side puts the centres two radii apart, and up to 15 units more are
        // allowed.
        Assert.InRange(MathF.Abs(second.X), 2 * Radius, 2 * Radius + 15);

        // It keeps its side rather than hop over to the other, which would cost it as much.
        Assert.Equal(second, Place(Vector2.Zero, [first], from: second));
        Assert.Equal(-second, Place(Vector2.Zero, [first], from: -second));

        var shown = second;
        var back = Place(Vector2.Zero, [], from: second);
        // Sixty steps of a sixtieth make one second, in which the glide must come within a unit of
        // the rest.
        for (var frame = 0; frame < 60; frame++)
            shown = BubbleSpacing.Glide(shown, back, 1 / 60f);
        Assert.Equal(Vector2.Zero, back);
        Assert.InRange(shown.Length(), 0, 1);
    }

    [Fact]
    public void ABalloonKeepsClearOfFacesAndPortraitsAllRoundWithoutGoingDownOrFar()
    {
        // A face just over its rest, another balloon to its right, and a portrait to its left.
        (Vector2, float)[] around = [(new(0, 30), 40), (new(150, 0), Radius), (new(-150, 20), 52)];
        var move = Place(Vector2.Zero, around);
        Assert.True(IsClear(move, around));
        Assert.True(move.Y >= 0);
        Assert.InRange(move.Length(), Radius, 300);
    }

    [Theory]
    [InlineData(0, 500, 0, 360 - Radius)]
    [InlineData(700, 0, 640 - Radius, 0)]
    public void ABalloonWhoseHeadIsOffTheScreenStaysOnIt(float x, float y, float shownX, float shownY)
    {
        var rest = new Vector2(x, y);
        Assert.InRange(Vector2.Distance(new Vector2(shownX, shownY), rest + Place(rest, [])), 0, 1);
    }

    /// <summary>
    /// The meter reaches 40 to each side of x, so a balloon touching its inner side is centred 40
    /// plus a radius from x. In the third case it rests exactly on the meter's top at 200, touching
    /// without overlap, and keeps its x.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, -300 + 40 + Radius)]
    [InlineData(300, 0, 300 - 40 - Radius)]
    [InlineData(-300, 200 + Radius, -300)]
    public void ABalloonThatWouldTouchAMeterGoesRoundItTowardsTheMiddle(float x, float y, float clearX)
    {
        // A meter 80 wide and 400 tall, at the side where the balloon rests, and too tall to go over.
        var meter = new Rect(x - 40, -200, 80, 400);
        var rest = new Vector2(x, y);
        var centre = rest + Place(rest, [], [meter]);
        // Clamping the centre to the meter gives the meter's nearest point.
        Assert.True(Vector2.Distance(centre, Vector2.Clamp(centre, meter.Min, meter.Max)) >= Radius);
        Assert.Equal(y, centre.Y);
        Assert.InRange(MathF.Abs(centre.X - clearX), 0, 15);
        // Clear returns a centre, not an offset, and leaves one that is already clear unchanged.
        Assert.Equal(centre, BubbleSpacing.Clear(centre, [meter], Radius, 1));
        Assert.Equal(new Vector2(clearX, y), BubbleSpacing.Clear(rest, [meter], Radius, 1));
    }

    [Fact]
    public void ABalloonUnderANoteAcrossTheTopGoesLowerClearOfTheFaceAndRisesWhenTheNoteGoes()
    {
        var (rest, note) = (new Vector2(0, 250), new Rect(-640, 200, 1280, 160));
        (Vector2, float)[] face = [(new(0, 120), 40)];

        var lowered = Place(rest, face, [note]);

        var centre = rest + lowered;
        Assert.True(centre.Y <= note.Min.Y - Radius);
        Assert.True(IsClear(centre, face));
        // The old offset must not hold it down once the note is gone.
        Assert.Equal(Vector2.Zero, Place(rest, face, from: lowered));
    }
}
