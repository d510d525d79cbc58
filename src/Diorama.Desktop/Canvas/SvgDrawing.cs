using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Diorama.Desktop.Canvas;

/// <summary>A parsed drawing, shared by all sprites with its markup.</summary>
public sealed class SvgDrawing
{
    private static readonly ConcurrentDictionary<string, SvgDrawing> ByMarkup = [];
    private static readonly ConditionalWeakTable<SvgSprite, SvgDrawing> BySprite = [];

    private readonly SKSvg svg = Reader();

    private SvgDrawing(string markup)
    {
        var page = svg.FromSvg(markup)?.CullRect ?? throw new InvalidDataException("A sprite's markup draws nothing.");
        Size = new Vector2(page.Width, page.Height);
    }

    /// <summary>Its own width and height, which a nine-slice image takes as canvas units.</summary>
    public Vector2 Size { get; }

    public static SvgDrawing Of(SvgSprite sprite) =>
        BySprite.GetValue(sprite, static sprite => ByMarkup.GetOrAdd(sprite.Markup, static markup => new(markup)));

    /// <summary>
    /// The first drawing parsed in a run also loads the SVG library's code and finds the typeface, which takes some
    /// hundreds of milliseconds. A few letters on a path, parsed on a worker as the game starts, keep that off its
    /// first frame.
    /// </summary>
    public static void WarmUp() =>
        Reader()
            .FromSvg(
                $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="100" height="40">
                  <path id="line" d="M0 30H100" stroke="#000"/>
                  <text font-family="{Font.Default.Name}" font-weight="bold" font-size="20"><textPath href="#line">Ag</textPath></text>
                </svg>
                """
            );

    internal void Draw(SKCanvas canvas) => canvas.DrawPicture(svg.Picture);

    /// <summary>Finds the typefaces that the game carries before the system's.</summary>
    private static SKSvg Reader()
    {
        var reader = new SKSvg();
        reader.Settings.TypefaceProviders?.Insert(0, CarriedFaces.Beside);
        return reader;
    }
}
