/*
 * Holds the table of objectives, whose rows ObjectiveManager looks up by id and whose ids key the
 * entries in ObjectiveManagerSave.
 */
namespace KGM.Progression;

/// <summary>The long-term goals of every toyset.</summary>
public sealed class ObjectiveData : ScriptableReference<ObjectiveData>
{
    public List<Data> m_Items = [];

    /// <summary>
    /// Returns the first match in table order, or null for an unknown id, which
    /// ObjectiveManager.Record then ignores.
    /// </summary>
    public Data? GetData(string i_Id) => m_Items.Find(row => row.m_UniqueID == i_Id);

    public sealed class Data
    {
        public string m_UniqueID = "";
        public ToysetType m_Toyset;

        /// <summary>Text keys.</summary>
        public string m_ObjectiveName = "",
            m_ObjectiveDescription = "";

        /// <summary>Counts towards the next toyset.</summary>
        public bool m_IsMandatory;

        public Sprite m_ObjectiveIcon = null!;
        public int m_NoOfGemsRewarded;

        public string ObjectiveName => LocEnum.GetValue(m_ObjectiveName)!.GetString();
    }
}
