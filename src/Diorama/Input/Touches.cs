namespace Diorama.Input;

/// <summary>The fingers on the screen in this frame, the oldest first. A lifted finger shows once more, as ended.</summary>
public static class Touches
{
    public static IReadOnlyList<Touch> All => World.Current.Input.Touches;
    public static int Count => All.Count;

    /// <summary>While off, a finger that lands beside another is ignored.</summary>
    public static bool AllowSeveral
    {
        get => World.Current.Input.AllowsSeveralFingers;
        set => World.Current.Input.AllowsSeveralFingers = value;
    }
}
