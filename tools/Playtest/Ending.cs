namespace Playtest;

/// <summary>How a launch of the game ends.</summary>
public enum Ending
{
    /// <summary>The window is closed, and the game hears of it.</summary>
    InGoodOrder,

    /// <summary>The battery dies: only what is on the disk already survives.</summary>
    WithoutWarning,
}
