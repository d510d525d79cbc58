using SDL;
using static SDL.SDL3;

namespace Diorama.Desktop.Windowing;

/// <summary>Hands a window's events to a world. SDL reports the first finger on a touch screen as the mouse.</summary>
internal sealed unsafe class EventPump(GlWindow window, World world)
{
    /// <summary>
    /// Whether the window has the focus, or has never lost it: without a window manager, as on a virtual screen, no
    /// window is ever given it.
    /// </summary>
    public bool IsInFront { get; private set; } = true;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Forward(next);
    }

    private void Forward(in SDL_Event next)
    {
        switch ((SDL_EventType)next.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Release(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.TurnWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                world.Input.PressBack();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenKey(next.key):
                window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED
            or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
            or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.Settle();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Input.LoseFocus();
                IsInFront = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                IsInFront = true;
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
        }
    }

    /// <summary>F11, or Alt with either Enter, as desktop games have it.</summary>
    private static bool IsFullScreenKey(in SDL_KeyboardEvent key) =>
        !key.repeat
        && (
            key.key == SDL_Keycode.SDLK_F11
            || key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
                && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_GUI)) == 0
        );

    private Vector2 ToScreen(float x, float y) => window.ToScreen(x, y, world.Device);
}
