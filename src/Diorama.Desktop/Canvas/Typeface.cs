using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// A family's bold face, carried with the game or else installed, with other installed faces standing in for the glyphs
/// that it lacks.
/// </summary>
internal sealed class Typeface
{
    private static readonly ConcurrentDictionary<string, Typeface> ByFamily = [];

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<Rune, SKTypeface?> faces = [];

    private Typeface(string family) =>
        face =
            CarriedFaces.Beside.Match(family, SKFontStyleWeight.Bold)
            ?? SKTypeface.FromFamilyName(family, SKFontStyle.Bold)
            ?? SKTypeface.Default;

    public static Typeface Of(Font font) => ByFamily.GetOrAdd(font.Name, static family => new Typeface(family));

    public bool CanShow(Rune letter) => FaceFor(letter) != null;

    /// <summary>Unhinted, so that a text takes the same room at every size of window.</summary>
    public float Measure(string text, float size) => Trace(text, size, null);

    /// <summary>Gives the text's width, and adds its outlines to a path if there is one, starting on a baseline.</summary>
    public float Trace(string text, float size, SKPathBuilder? path, Vector2 start = default)
    {
        var width = 0f;
        foreach (var letter in text.EnumerateRunes())
        {
            using var font = new SKFont(FaceFor(letter) ?? face, size);
            (font.Hinting, font.LinearMetrics, font.Subpixel) = (SKFontHinting.None, true, true);
            if (path != null)
            {
                using var outline = font.GetTextPath(letter.ToString(), new SKPoint(start.X + width, start.Y));
                path.AddPath(outline);
            }
            width += font.MeasureText(letter.ToString());
        }
        return width;
    }

    private SKTypeface? FaceFor(Rune letter) => faces.GetOrAdd(letter, Search);

    private SKTypeface? Search(Rune letter)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(letter.Value)
            ? face
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter.Value);
    }
}
