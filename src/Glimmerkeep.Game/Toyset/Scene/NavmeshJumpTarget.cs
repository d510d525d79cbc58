namespace KGM.ToysetManagement;

/// <summary>Marks one end of a flight of stairs.</summary>
public sealed class NavmeshJumpTarget : Component
{
    public NavmeshJumpTarget m_LinkedEndOfStars = null!;

    /// <summary>Where a character walks after landing at this end.</summary>
    public Node m_PostionToMoveTo = null!;

    /// <summary>The number of links after the first.</summary>
    public int m_StairsBetween;
}
