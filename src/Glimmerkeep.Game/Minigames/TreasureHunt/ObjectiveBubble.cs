/*
 * Writes both counts into the label as given, so 2 and 5 read "2 / 5".
 */
namespace KGM.SnowTreasureHunt;

/// <summary>The count of chests found.</summary>
public sealed class ObjectiveBubble : Component
{
    public Label m_ObjectiveText = null!;

    public void UpdateObjective(int i_ChestsFound, int i_TotalChests) =>
        m_ObjectiveText.Text = $"{i_ChestsFound} / {i_TotalChests}";
}
