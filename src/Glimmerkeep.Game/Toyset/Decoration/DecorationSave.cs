namespace KGM.Progression;

/// <summary>Which decorations the player owns, kept in step with the table.</summary>
public sealed class DecorationSave : BaseSave
{
    public Dictionary<string, bool> m_DecorationUnlocked = null!;

    public override void Reset()
    {
        m_DecorationUnlocked = [];
        Update();
    }

    public override void Update() =>
        m_DecorationUnlocked = DecorationData.Reference.m_Items.ToDictionary(
            row => row.m_UniqueID,
            row => m_DecorationUnlocked.GetValueOrDefault(row.m_UniqueID, row.m_InitiallyUnlocked)
        );

    public override bool IsUsable() => m_DecorationUnlocked != null;
}
