using static SDL.SDL3;

namespace Diorama.Desktop.Windowing;

/// <summary>
/// Keeps frames from coming faster than wished, also where the display does not hold them back, and says which of them
/// to draw: behind another window the game plays on, music and all, but shows it only now and then.
/// </summary>
internal sealed class FramePacer
{
    private const int UsualRate = 60;

    /// <summary>How many frames a second are drawn while another window has the focus.</summary>
    private const int RateBehind = 4;

    private const ulong Second = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong lastDrawn;
    private ulong due;

    /// <param name="rate">Frames a second, or 0 for no wish.</param>
    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitFrame(int rate)
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counting from when the frame was due, not from waking, keeps oversleeping from adding up.
        due = Math.Max(due, now) + Second / (ulong)(rate > 0 ? rate : UsualRate);
        var previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (lastFrame - previous) / (float)Second;
    }

    /// <summary>Whether the frame just begun is to be drawn.</summary>
    /// <param name="isInFront">Whether the window has the focus.</param>
    public bool IsDrawing(bool isInFront)
    {
        if (!isInFront && lastFrame - lastDrawn < Second / RateBehind)
            return false;
        lastDrawn = lastFrame;
        return true;
    }
}
