namespace KGM.Progression;

/// <summary>Whether a bubble's time runs.</summary>
public enum BubbleState
{
    Showing,
    Frozen,
}
