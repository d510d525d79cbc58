/*
 * Lays out text in boxes of known size and checks when it wraps, shrinks or overflows, where its
 * lines break, and which characters are reported as missing. Set puts a label on a sized node and
 * hands it to Paragraph.Of, and the tests read the resulting lines, size and flags. One test
 * builds its own label, as it needs a smaller type size.
 */
using Diorama.Desktop.Canvas;

namespace Diorama.Desktop.Tests;

public class ParagraphTests
{
    [Fact]
    public void ALabelWrapsBeforeItShrinksAndShrinksBeforeItOverflows()
    {
        const string Text = "Καλώς ήρθες στο κάστρο";

        var (roomy, narrow, low, tiny) = (
            Set(Text, 600, 60),
            Set(Text, 300, 200),
            Set(Text, 350, 40),
            Set(Text, 60, 40)
        );

        Assert.Equal((1, 32, false), (roomy.Lines.Count, roomy.Size, roomy.Overflows));
        Assert.Equal((2, 32, false), (narrow.Lines.Count, narrow.Size, narrow.Overflows));
        Assert.Equal((1, true, false), (low.Lines.Count, low.Size < 32, low.Overflows));
        // The text has shrunk from 32 to 22 and still does not fit 60 by 40, so the overflow is
        // reported.
        Assert.Equal((22, true), (tiny.Size, tiny.Overflows));
    }

    [Theory]
    [InlineData("Compra la mesa pavo real", "Compra la mesa|pavo real")]
    [InlineData("Setz dich auf den großen Thron", "Setz dich auf|den großen Thron")]
    [InlineData("Βάλε το κρεβάτι στο δωμάτιο", "Βάλε το κρεβάτι|στο δωμάτιο")]
    public void TwoLinesBalanceAndKeepAShortWordWithTheNextOne(string text, string lines)
    {
        // A box 2000 wide gives the width on one line; four fifths of that forces a second.
        var oneLine = Set(text, 2000, 60).Lines.Single().Width;

        Assert.Equal(lines, string.Join('|', Set(text, oneLine * 0.8f, 200).Lines.Select(line => line.Text)));
    }

    [Fact]
    public void NarrowingTheLinesLeavesNoShortWordAtTheEndOfOne()
    {
        var chests = Paragraph.Of(
            new Node("Label")
                .Sized(204, 150)
                .Add(new Label { Text = "Κοίτα καλά και θυμήσου πού είναι τα σεντούκια.", Size = 24 })
        );

        Assert.DoesNotContain(chests.Lines.SkipLast(1), line => line.Text.EndsWith(" τα"));
        Assert.Equal("τα σεντούκια.", chests.Lines[^1].Text);
    }

    /// <summary>
    /// The line break and the accented and Greek letters must not be reported.
    /// </summary>
    [Fact]
    public void NamesTheCharactersThatNoTypefaceHas() =>
        Assert.Equal("\U0010FFFD", Set("Größe\nώρα \U0010FFFD", 600, 200).MissingGlyphs);

    private static Paragraph Set(string text, float width, float height) =>
        Paragraph.Of(new Node("Label").Sized(width, height).Add(new Label { Text = text }));
}
