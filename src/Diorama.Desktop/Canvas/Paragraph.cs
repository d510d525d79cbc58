using System.Text;

namespace Diorama.Desktop.Canvas;

/// <summary>A text broken into lines at the largest size that fits its box. It needs no window, so tests can ask it.</summary>
public sealed class Paragraph
{
    private const float Leading = 1.24f;

    /// <summary>Words are measured once at this size, and scaled from there.</summary>
    private const float MeasuringSize = 100;

    /// <summary>Letters in the longest word that is kept with the word after it, as an article is with its noun.</summary>
    private const int ShortWord = 3;

    private readonly Typeface typeface;
    private readonly string text;
    private readonly (string Text, float Width)[][] passages;
    private readonly float space;

    internal Paragraph(string text, Font font, Vector2 box, float largest, float smallest)
    {
        (this.text, typeface) = (text, Typeface.Of(font));
        space = Measure(" ");
        passages =
        [
            .. text.Split('\n').Select(line => line.Split(' ').Select(word => (word, Measure(word))).ToArray()),
        ];

        for (Size = largest; ; Size = MathF.Max(Size - 1, smallest))
        {
            Lines = Break(box.X);
            Overflows = Extent.X > box.X || Extent.Y > box.Y;
            if (!Overflows || Size <= smallest)
                break;
        }
        Balance();
    }

    /// <summary>The size that the text has shrunk to.</summary>
    public float Size { get; }

    public IReadOnlyList<(string Text, float Width)> Lines { get; private set; }

    /// <summary>Even at its smallest size the text is wider or higher than its box.</summary>
    public bool Overflows { get; }

    /// <summary>The characters that no installed typeface can show.</summary>
    public string MissingGlyphs =>
        string.Concat(text.EnumerateRunes().Where(letter => !Rune.IsControl(letter) && !typeface.CanShow(letter)));

    internal float LineHeight => Size * Leading;
    internal Vector2 Extent => new(Lines.Max(line => line.Width), Lines.Count * LineHeight);

    public static Paragraph Of(Label label) => Lettering.Of(label).Typeset();

    private float Measure(string word) => typeface.Measure(word, MeasuringSize) / MeasuringSize;

    private List<(string Text, float Width)> Break(float width)
    {
        List<(string Text, float Width)> lines = [];
        foreach (var words in passages)
        {
            lines.Add((words[0].Text, words[0].Width * Size));
            foreach (var word in words.Skip(1))
            {
                var longer = lines[^1].Width + (space + word.Width) * Size;
                if (longer <= width)
                    lines[^1] = ($"{lines[^1].Text} {word.Text}", longer);
                else
                {
                    var (ending, beginning) = Carried(lines[^1], word, width);
                    lines[^1] = ending;
                    lines.Add(beginning);
                }
            }
        }
        return lines;
    }

    /// <summary>
    /// The line that ends before a word that does not fit, and the line that the word begins: a short word, such as
    /// an article or a preposition, goes down with it rather than end the line, where there is room.
    /// </summary>
    private ((string Text, float Width) Ending, (string Text, float Width) Beginning) Carried(
        (string Text, float Width) line,
        (string Text, float Width) word,
        float width
    )
    {
        var cut = line.Text.LastIndexOf(' ');
        var last = line.Text[(cut + 1)..];
        var carried = Measure(last) + space + word.Width;
        if (cut < 0 || !IsShort(last) || carried * Size > width)
            return (line, (word.Text, word.Width * Size));
        var kept = line.Text[..cut];
        return ((kept, Measure(kept) * Size), ($"{last} {word.Text}", carried * Size));
    }

    /// <summary>A word of three letters or fewer, with no stop after it, leans on the word that follows it.</summary>
    private static bool IsShort(string word) => word.Length <= ShortWord && word.All(char.IsLetter);

    /// <summary>
    /// Narrows the text for as long as that costs no line, so that no word is left alone on the last; never so far
    /// that it leaves one there, as it would by stranding a short word that the wider text had carried down.
    /// </summary>
    private void Balance()
    {
        while (
            Break(Extent.X - 1) is var narrower
            && narrower.Count == Lines.Count
            && !narrower.SequenceEqual(Lines)
            && (narrower[^1].Text.Contains(' ') || !Lines[^1].Text.Contains(' '))
        )
            Lines = narrower;
    }
}
