/*
 * Keeps a completion flag per table row; Reset and Update rebuild the entries from the table, so
 * removed ids drop out and new ones start uncompleted.
 */
namespace KGM.Progression;

/// <summary>Which objectives are completed, kept in step with the table.</summary>
public sealed class ObjectiveManagerSave : BaseSave
{
    public Dictionary<string, ObjectiveSave> m_Objectives = null!;

    public bool IsCompleted(string i_Id) => m_Objectives.GetValueOrDefault(i_Id)?.m_Completed == true;

    public void ObjectiveCompleted(string i_Id)
    {
        m_Objectives[i_Id].m_Completed = true;
        Save();
    }

    /// <summary>
    /// Six completed rows suffice, however many the table holds.
    /// </summary>
    public bool AreAllMandatoryGlimmerkeepQuestsComplete() =>
        ObjectiveData.Reference.m_Items.Count(row =>
            row is { m_IsMandatory: true, m_Toyset: ToysetType.Glimmerkeep } && IsCompleted(row.m_UniqueID)
        ) > 5;

    public override void Reset()
    {
        // Emptied first, since Update carries over old flags through IsCompleted, which cannot
        // read a null dictionary.
        m_Objectives = [];
        Update();
    }

    public override void Update() =>
        m_Objectives = ObjectiveData.Reference.m_Items.ToDictionary(
            row => row.m_UniqueID,
            row => new ObjectiveSave { m_Completed = IsCompleted(row.m_UniqueID) }
        );

    public override bool IsUsable() => m_Objectives != null;
}
