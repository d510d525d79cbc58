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
    RabbitFirstDropPos = 9,
    RabbitTapHoldPos = 10,
    RabbitSecondDragPos = 11,
    RabbitSecondDropPos = 12,
    ThornarchLockPos = 14,

    /// <summary>The window's root.</summary>
    Count = 15,

    /// <summary>The lock or the rock whose turn it is.</summary>
    FernhollowDoorPos = 16,
}
