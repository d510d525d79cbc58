using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Diorama.Desktop.Windowing;

/// <summary>
/// A second OpenGL context that shares the window's objects, on a hidden window of its own, so that another thread can
/// draw into the same targets while the window's thread draws.
/// </summary>
internal sealed unsafe class SideContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>Made while the window's context is current on the calling thread, which it leaves current.</summary>
    /// <returns>Null where the display offers no second context.</returns>
    public static SideContext? Share(SDL_Window* shown, SDL_GLContextState* current)
    {
        var hidden = SDL_CreateWindow(
            nameof(SideContext),
            1,
            1,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL
        );
        if (hidden == null)
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var made = SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(shown, current);
        if (made != null)
            return new SideContext(hidden, made);
        SDL_DestroyWindow(hidden);
        return null;
    }

    private SideContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Takes the context on the calling thread, and gives the means to draw with it there.</summary>
    public GL Bind()
    {
        SDL_GL_MakeCurrent(window, context);
        return GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public void Release() => SDL_GL_MakeCurrent(window, null);

    /// <summary>On the window's thread, once the other thread has released it.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
