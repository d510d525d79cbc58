using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Diorama.Desktop.Canvas;

/// <summary>
/// The typefaces that a game carries in the folder "fonts" beside its program. They come before the system's, so that
/// the game looks the same on a machine that has none of them.
/// </summary>
internal sealed class CarriedFaces : ITypefaceProvider
{
    private static readonly string[] Extensions = [".ttf", ".otf"];

    private readonly SKTypeface[] faces;

    private CarriedFaces(string folder) =>
        faces = Directory.Exists(folder)
            ?
            [
                .. Directory
                    .EnumerateFiles(folder)
                    .Where(file => Extensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
                    .Order(StringComparer.Ordinal)
                    .Select(SKTypeface.FromFile)
                    .OfType<SKTypeface>(),
            ]
            : [];

    public static CarriedFaces Beside { get; } = new(Path.Join(AppContext.BaseDirectory, "fonts"));

    /// <summary>The carried face of a family nearest to a weight, or null when none is carried.</summary>
    public SKTypeface? Match(string family, SKFontStyleWeight weight) =>
        faces
            .Where(face => string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase))
            .MinBy(face => Math.Abs(face.FontWeight - (int)weight));

    /// <summary>Answers a drawing's text; the drawing asks the system when this gives nothing.</summary>
    public SKTypeface? FromFamilyName(
        string fontFamily,
        SKFontStyleWeight fontWeight,
        SKFontStyleWidth fontWidth,
        SKFontStyleSlant fontStyle
    ) => Match(fontFamily, fontWeight);
}
