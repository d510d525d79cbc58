namespace KGM.Progression;

/// <summary>One character's entry in the save. The game reads only whether it is unlocked.</summary>
public sealed class CharacterSaveData
{
    public bool m_Unlocked = true;
    public int m_Level = 1;
    public int m_Experience;
    public int m_CurrentDress;
}
