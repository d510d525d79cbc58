namespace QVL.Animations;

/// <summary>The moment in a state at which an <see cref="AnimatorCallback"/> sends a message.</summary>
public enum AnimatorCallbackType
{
    Percentage,
    EnterState,
    ExitState,
    StartAnim,

    /// <summary>At the end of each play, and again when the state is left.</summary>
    EndAnim,
}
