namespace KGM.Tutorial;

/// <summary>Where the hand can point.</summary>
public enum MovementDestination
{
    Nirel = 1,
    DecorationBtn = 2,
    Diary = 3,
    Throne = 6,
    RabbitScrollBarPos = 7,
    RabbitFirstDragPos = 8,
    RabbitTapHoldPos = 10,
    RabbitSecondDragPos = 11,
    ThornarchLockPos = 14,

    /// <summary>The window's root.</summary>
    Count = 15,
}
