/*
 * Wraps the saved happiness; Reset puts in a fresh record, and without one IsUsable answers false.
 */
namespace KGM.Progression;

/// <summary>The record that holds the happiness.</summary>
public sealed class HappinessManagerSave : BaseSave
{
    public HappinessSave m_HappinessSave = null!;

    public override void Reset() => m_HappinessSave = new HappinessSave();

    public override bool IsUsable() => m_HappinessSave != null;
}
