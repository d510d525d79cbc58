namespace Glimmerkeep.Tests.Rules;

public class BubbleSpacingTests
{
    private const float Frame = 1 / 60f;
    private const float Radius = BubbleSpacing.RADIUS;

    [Fact]
    public void TwoBalloonsOverOnePlaceSettleSideBySideAndDriftBackWhenOneGoes()
    {
        var (left, right) = (Vector2.Zero, Vector2.Zero);
        for (var frame = 0; frame < 180; frame++)
            (left, right) = (
                BubbleSpacing.Nudge(left, Vector2.Zero, [(right, Radius)], 1, Frame, i_TieRight: false),
                BubbleSpacing.Nudge(right, Vector2.Zero, [(left, Radius)], 1, Frame, i_TieRight: true)
            );
        Assert.InRange(right.X - left.X, 1.8f * Radius, 2 * Radius);
        Assert.Equal(0, left.Y);

        for (var frame = 0; frame < 300; frame++)
            left = BubbleSpacing.Nudge(left, Vector2.Zero, [], 1, Frame, i_TieRight: false);
        Assert.InRange(left.Length(), 0, 1);
    }

    [Fact]
    public void AFaceAboveNeverPushesTheBalloonDownOrFarFromItsCharacter()
    {
        var nudge = Vector2.Zero;
        for (var frame = 0; frame < 300; frame++)
            nudge = BubbleSpacing.Nudge(nudge, Vector2.Zero, [(new Vector2(1, 10), 4 * Radius)], 1, Frame, true);
        Assert.Equal(0, nudge.Y);
        Assert.InRange(nudge.Length(), Radius, 150);
    }

    [Theory]
    [InlineData(-300, 0, -300 + 40 + Radius)]
    [InlineData(300, 0, 300 - 40 - Radius)]
    [InlineData(-300, 200 + Radius, -300)]
    public void ABalloonThatWouldTouchAMeterGoesRoundItTowardsTheMiddleAndStaysThere(float x, float y, float clearX)
    {
        // A meter 80 wide and 400 tall, at the side where the balloon rests.
        var meter = new Rect(x - 40, -200, 80, 400);
        var rest = new Vector2(x, y);
        var nudge = Vector2.Zero;
        for (var frame = 0; frame < 300; frame++)
            nudge = BubbleSpacing.Clear(rest + BubbleSpacing.Nudge(nudge, rest, [], 1, Frame, true), [meter], 1) - rest;

        Assert.Equal(new Vector2(clearX, y), rest + nudge);
    }
}
