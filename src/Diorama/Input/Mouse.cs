namespace Diorama.Input;

/// <summary>The mouse and its left button in this frame. The first finger on a touch screen acts as both.</summary>
public static class Mouse
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position => World.Current.Input.PointerPosition;

    public static bool WentDown => Phase == TouchPhase.Began;
    public static bool IsDown => Phase is not (null or TouchPhase.Ended);
    public static bool WentUp => Phase == TouchPhase.Ended;

    /// <summary>0.1 for each notch turned away from the player in this frame.</summary>
    public static float Wheel => World.Current.Input.Wheel;

    private static TouchPhase? Phase => World.Current.Input.PointerPhase;
}
