namespace KGM.Progression;

/// <summary>One objective's entry in the save.</summary>
public sealed class ObjectiveSave
{
    public bool m_Completed;
}
