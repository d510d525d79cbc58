namespace Diorama;

/// <summary>The current world's screen, in pixels from the bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Device.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
    public static Rect SafeArea => Device.Current.SafeArea ?? new Rect(Vector2.Zero, Size);
}
