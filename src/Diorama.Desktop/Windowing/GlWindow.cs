using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Diorama.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const float DpiAtScaleOne = 96;

    /// <summary>
    /// Half the canvas's design, in the system's units. Smaller, a popup's words are too small to read and its buttons
    /// too small for a child's finger.
    /// </summary>
    private static readonly Vector2 Smallest = CanvasRoot.DesignSize / 2;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly PlacementMemory? memory;
    private WindowPlacement windowed;
    private bool fillsDisplay;

    private GlWindow(string title, SDL_WindowFlags flags, PlacementMemory? memory = null)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        this.memory = memory;
        var placement = Fitted(memory?.Recall() ?? WindowPlacement.Opening);
        (windowed, fillsDisplay) = (placement with { FillsDisplay = false }, placement.FillsDisplay);
        if (fillsDisplay)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        window = SDL_CreateWindow(title, placement.Width, placement.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = SDL_GetError()?.ReplaceLineEndings(" ");
            Dispose();
            throw new HostException($"it needs OpenGL 3.3, which this display does not offer ({reason}).");
        }
        SDL_SetWindowMinimumSize(window, (int)Smallest.X, (int)Smallest.Y);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsInSight =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    /// <summary>In the system's own units, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Opens as the last start left it, as far as the display allows, and keeps how it is left in the data folder.</summary>
    public static GlWindow Open(string title, string dataFolder, SvgSprite? icon)
    {
        // A child's first click on a window at the back should count.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Names the program to the system, which groups its windows and shows its sound under that name.
        SDL_SetAppMetadata(title, null, null);
        var opened = new GlWindow(
            title,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY,
            new PlacementMemory(dataFolder)
        );
        if (icon != null)
            WindowIcon.Show(opened.window, icon);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    public static GlWindow OpenHidden() => new(nameof(Diorama), SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Brings a device's screen up to date. A minimised window keeps its last measures.</summary>
    public void Measure(Device device)
    {
        if (!IsInSight)
            return;
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        device.ScreenSize = new Vector2(width, height);
        device.Dpi = DpiAtScaleOne * SDL_GetWindowDisplayScale(window);

        SDL_Rect safe;
        device.SafeArea = SDL_GetWindowSafeArea(window, &safe)
            ? Rect.Between(ToScreen(safe.x, safe.y, device), ToScreen(safe.x + safe.w, safe.y + safe.h, device))
            : null;
    }

    /// <summary>From the system's units, which start at the top left, to pixels from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y, Device device)
    {
        var size = Size;
        return new Vector2(x, size.Y - y) * (device.ScreenSize / size);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Fills the window's display without a border, or gives the window back its last size.</summary>
    public void ToggleFullScreen()
    {
        fillsDisplay = !fillsDisplay;
        SDL_SetWindowFullscreen(window, fillsDisplay);
    }

    /// <summary>
    /// Takes in a change of size or of full screen: keeps the window no smaller than the canvas can be laid out in, where
    /// the system lets it shrink further, and remembers how it is placed.
    /// </summary>
    public void Settle()
    {
        fillsDisplay = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        if (!fillsDisplay)
        {
            var size = Size;
            var allowed = Vector2.Max(size, Smallest);
            if (allowed != size)
                SDL_SetWindowSize(window, (int)allowed.X, (int)allowed.Y);
            windowed = new((int)allowed.X, (int)allowed.Y, FillsDisplay: false);
        }
        memory?.Keep(windowed with { FillsDisplay = fillsDisplay });
    }

    /// <summary>Gives the context to the calling thread.</summary>
    public void BindContext() => SDL_GL_MakeCurrent(window, context);

    public void ReleaseContext() => SDL_GL_MakeCurrent(window, null);

    /// <summary>A context for another thread that shares this one's objects; null where the display offers none.</summary>
    public SideContext? ShareContext() => SideContext.Share(window, context);

    public void Dispose()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>No smaller than the canvas needs, and no larger than the display offers.</summary>
    private static WindowPlacement Fitted(WindowPlacement placement)
    {
        SDL_Rect usable;
        var largest = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h)
            : new Vector2(float.MaxValue);
        var size = Vector2.Clamp(
            new Vector2(placement.Width, placement.Height),
            Smallest,
            Vector2.Max(largest, Smallest)
        );
        return placement with { Width = (int)size.X, Height = (int)size.Y };
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("there is no display to open a window on.");
    }
}
