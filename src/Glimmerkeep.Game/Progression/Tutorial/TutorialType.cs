/*
 * Numbers follow from position, so inserting or reordering members changes what existing saves
 * mean.
 */
namespace KGM.Tutorial;

/// <summary>The tutorials, saved by number. <see cref="Count"/> means none.</summary>
public enum TutorialType
{
    ToysetSelectorGlimmerkeepAccess,
    IntroPopup,
    FirstRequest,
    NirelsDiary,
    Decoration,
    Thornarch,
    Fernhollow,
    Dressing,
    Nurturing,
    FlyingWithThePhoenix,
    PhotoSession,
    NirelsPath,
    ExploringWithTobrin,
    Watchtower,
    UnlockDewnook,
    DewnookMandatoryObjectivesCompleted,
    NewCharacterUnlocked,
    FailMessage,
    WinMessage,
    /// <summary>
    /// This is 19 and IceStatue is 20, so it is no upper bound.
    /// </summary>
    Count,
    IceStatue,
}
