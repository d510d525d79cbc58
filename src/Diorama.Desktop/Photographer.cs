using Diorama.Desktop.Drawing;
using Diorama.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Diorama.Desktop;

/// <summary>
/// Draws the current world with the real renderer and no visible window, at the size of the world's screen. All worlds
/// and threads take turns with one context, which is made on first use and needs a display.
/// </summary>
public static class Photographer
{
    private static readonly Lock Turn = new();
    private static GlWindow? window;
    private static FramePainter? painter;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public static Photo Take()
    {
        using var turn = TakeTurn();
        return new Photo(Screen.Width, Screen.Height, turn.Painter.Paint().ReadPixels());
    }

    /// <summary>Takes a photo and writes it as a PNG, making its folder if need be.</summary>
    public static void Save(string path) => Take().Save(path);

    /// <summary>Draws a frame to its last pixel and keeps nothing, for measuring.</summary>
    public static void Rehearse()
    {
        using var turn = TakeTurn();
        turn.Painter.Show(static () => window!.Gl.Finish());
    }

    /// <summary>
    /// Whether the frames to come take steps towards pictures that the game expects, which only drawn frames do.
    /// </summary>
    public static bool IsMakingAhead
    {
        get
        {
            lock (Turn)
                return painter?.IsMakingAhead == true;
        }
    }

    /// <summary>
    /// Draws the opaque triangles that the main camera sees, merged into one mesh, in one call with one program. Only
    /// the draw is timed, not the merging.
    /// </summary>
    public static (int Triangles, TimeSpan Time) RehearseBare()
    {
        using var turn = TakeTurn();
        return turn.Painter.PaintBare();
    }

    /// <summary>Runs something on the photographer's context, such as a pass drawn off screen and read back.</summary>
    internal static T OnDevice<T>(Func<GL, T> work)
    {
        using var turn = TakeTurn();
        return work(turn.Window.Gl);
    }

    private static HeldContext TakeTurn()
    {
        Turn.Enter();
        try
        {
            window ??= GlWindow.OpenHidden();
            window.BindContext();
            World.Current.Service<SceneChangeTidy>().AfterFrame();
            return new HeldContext(window, painter ??= new FramePainter(window));
        }
        catch
        {
            Turn.Exit();
            throw;
        }
    }

    private readonly record struct HeldContext(GlWindow Window, FramePainter Painter) : IDisposable
    {
        public void Dispose()
        {
            Window.ReleaseContext();
            Turn.Exit();
        }
    }
}
