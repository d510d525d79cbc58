namespace Diorama;

/// <summary>The current world's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>The game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not fling things across the scene.</summary>
    public const float LongestFrame = 0.1f;

    public static float Time => (float)Now.Game;
    public static float RealTime => (float)Now.Real;

    /// <summary>This frame's game time; inside a physics step, <see cref="PhysicsStep"/>.</summary>
    public static float Delta => Now.InPhysicsStep ? PhysicsStep : Now.GameDelta;

    public static float RealDelta => Now.RealDelta;

    /// <summary>1 is normal speed, 0 a pause. Takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = MathF.Max(value, 0);
    }

    private static Timeline Now => World.Current.Timeline;
}
