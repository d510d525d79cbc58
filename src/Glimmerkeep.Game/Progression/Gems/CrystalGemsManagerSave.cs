namespace KGM.Progression;

/// <summary>The gems that the player holds.</summary>
public sealed class CrystalGemsManagerSave : BaseSave
{
    public int m_CurrentAmountOfGems;

    public override void Reset() => m_CurrentAmountOfGems = 0;
}
