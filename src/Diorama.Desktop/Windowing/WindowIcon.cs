using Diorama.Desktop.Canvas;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Diorama.Desktop.Windowing;

/// <summary>A window's icon, rasterised from a drawing.</summary>
internal static unsafe class WindowIcon
{
    /// <summary>
    /// The first is shown at a display scale of one, the others on denser displays or where the system asks for a large
    /// one, as a dock does. The system scales the nearest of them to any other size.
    /// </summary>
    private static readonly int[] Sides = [32, 48, 64, 128, 256, 512];

    /// <summary>
    /// X11 takes only the first picture, which its window managers scale to whatever they show, from a title bar's 16
    /// pixels to a switcher's 128.
    /// </summary>
    private static readonly int[] SidesOnX11 = [128];

    public static void Show(SDL_Window* window, SvgSprite art)
    {
        var drawing = SvgDrawing.Of(art);
        var sides = SDL_GetCurrentVideoDriver() == "x11" ? SidesOnX11 : Sides;
        var icon = Paint(drawing, sides[0]);
        foreach (var side in sides[1..])
        {
            // The icon holds on to each of its alternatives.
            var larger = Paint(drawing, side);
            SDL_AddSurfaceAlternateImage(icon, larger);
            SDL_DestroySurface(larger);
        }
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The drawing fitted into a square and centred in it, in the unpremultiplied colours that SDL expects.</summary>
    private static SDL_Surface* Paint(SvgDrawing drawing, int side)
    {
        var surface = SDL_CreateSurface(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            var scale = side / MathF.Max(drawing.Size.X, drawing.Size.Y);
            canvas.Clear();
            canvas.Translate((side - drawing.Size.X * scale) / 2, (side - drawing.Size.Y * scale) / 2);
            canvas.Scale(scale);
            drawing.Draw(canvas);
        }
        var straight = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.PeekPixels().ReadPixels(straight, surface->pixels, surface->pitch);
        return surface;
    }
}
