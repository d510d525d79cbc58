/// <summary>How a level stands; saved by number.</summary>
public enum MinigameButtonState
{
    Locked,
    Completed,
    New,
}
