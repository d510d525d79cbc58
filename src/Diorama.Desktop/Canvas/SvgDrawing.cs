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

    private readonly SKSvg svg = new();

    private SvgDrawing(string markup)
    {
        var page = svg.FromSvg(markup)?.CullRect ?? throw new InvalidDataException("A sprite's markup draws nothing.");
        Size = new Vector2(page.Width, page.Height);
    }

    /// <summary>Its own width and height, which a nine-slice image takes as canvas units.</summary>
    public Vector2 Size { get; }

    public static SvgDrawing Of(SvgSprite sprite) =>
        BySprite.GetValue(sprite, static sprite => ByMarkup.GetOrAdd(sprite.Markup, static markup => new(markup)));

    internal void Draw(SKCanvas canvas) => canvas.DrawPicture(svg.Picture);
}
