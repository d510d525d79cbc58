namespace Glimmerkeep.Tests.Rules;

public class FigureRoomTests
{
    private static readonly Rect Screen = new(-8, -4.5f, 16, 9);

    /// <summary>A note along the bottom, with a button in each bottom corner.</summary>
    private static readonly Rect Note = new(-2, -4, 4, 1.5f);

    private static readonly Rect[] Corners = [new(-8, -4.5f, 1.5f, 1.5f), new(6.5f, -4.5f, 1.5f, 1.5f)];

    [Theory]
    // Nobody behind it, or somebody above it: it stays.
    [InlineData(-6, 3, 0)]
    [InlineData(-1, 0, 0)]
    // Feet on its left end: it slides right, the short way, and clear of the figure with room to spare.
    [InlineData(-2.2f, -3, 1)]
    // Feet on its right end: it slides left.
    [InlineData(1.8f, -3, -1)]
    public void ANoteSlidesTheShortWayOffTheFigureBehindIt(float left, float feet, int way)
    {
        var figure = new Rect(left, feet, 0.6f, 2);

        var slide = FigureRoom.Slide(Note, Screen, Corners, [figure], [])!.Value;

        Assert.Equal(way, MathF.Sign(slide));
        var slid = Note with { Min = Note.Min + new Vector2(slide, 0) };
        Assert.True(way == 0 || slid.Intersect(figure.Grown(0.2f)).IsEmpty);
    }

    [Fact]
    public void WhereNoSlideClearsThemAllANoteHidesAsLittleAsItCan()
    {
        var wide = new Rect(-5, -4, 10, 1.5f);
        var (atItsEnd, inItsMiddle) = (new Rect(-5.2f, -3, 0.6f, 2), new Rect(0, -3, 0.6f, 2));

        var slide = FigureRoom.Slide(wide, Screen, Corners, [atItsEnd, inItsMiddle], [])!.Value;

        Assert.InRange(slide, 0.5f, 1);
    }

    /// <summary>The face at the top of a figure, round within its box.</summary>
    private static Rect FaceOf(Rect figure) => new(figure.Center.X - 0.3f, figure.Max.Y - 0.6f, 0.6f, 0.6f);

    /// <summary>A wide meter over the left of the bottom edge, and a button in the right corner.</summary>
    private static readonly Rect[] Crowded = [new(-8, -4.5f, 4.5f, 1.5f), Corners[1]];

    [Fact]
    public void ANoteHidesMoreOfTheFiguresRatherThanAFaceAndLeavesWhereEveryPlaceHidesOne()
    {
        // The tall one's face stands over the note, the short one's would be behind it.
        var (tall, short_) = (new Rect(-1, -3.6f, 1.2f, 3), new Rect(2.4f, -3.6f, 0.6f, 1.2f));

        var slide = FigureRoom.Slide(Note, Screen, Crowded, [tall, short_], [FaceOf(tall), FaceOf(short_)]);

        Assert.Equal(0, slide);

        // Two short ones, so far apart that wherever it stands between the meter and the button, it hides a face.
        var (left, right) = (new Rect(0, -3.6f, 0.6f, 1.2f), new Rect(4, -3.6f, 0.6f, 1.2f));
        Assert.Null(FigureRoom.Slide(Note, Screen, Crowded, [left, right], [FaceOf(left), FaceOf(right)]));
    }
}
