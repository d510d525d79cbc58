namespace KGM.Tutorial;

/// <summary>The hand's gestures.</summary>
public enum HandActions
{
    Tap,
    TapDrag,
    TapHold,
    Swipe,
    TapUp,
}
