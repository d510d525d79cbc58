/// <summary>Which parts of the statue are carved, and how many pickaxes the player holds.</summary>
public sealed class IceStatueSave : BaseSave
{
    public const int NUMBER_OF_PARTS = 8;

    public bool[] m_ActivatedParts = null!;
    public int m_NumberOfPickaxe;

    public override void Reset() => (m_ActivatedParts, m_NumberOfPickaxe) = (new bool[NUMBER_OF_PARTS], 0);

    public override bool IsUsable() => m_ActivatedParts?.Length == NUMBER_OF_PARTS;
}
