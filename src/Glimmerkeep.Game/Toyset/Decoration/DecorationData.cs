namespace KGM.Progression;

/// <summary>Every decoration of the game.</summary>
public sealed class DecorationData : ScriptableReference<DecorationData>
{
    public List<Data> m_Items = [];

    /// <summary>Shown on the canvas where a character is sent to a decoration.</summary>
    public Node m_ClickFX = null!;

    public Data? GetData(string i_Id) => m_Items.Find(row => row.m_UniqueID == i_Id);

    public sealed class Data
    {
        public string m_UniqueID = "";
        public Node m_Prefab = null!;
        public int m_Cost;

        /// <summary>Those whose panel offers it.</summary>
        public List<ToysetType> m_Toysets = [];

        /// <summary>A fixed part of its scene: never offered, never picked up.</summary>
        public bool m_Persistant;

        public bool m_InitiallyUnlocked = true;
        public float m_DraggedScale = 0.5f;
    }
}
