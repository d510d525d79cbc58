namespace KGM.Progression;

/// <summary>The characters, in the order of their types, and the robes on the heroine's rack.</summary>
public sealed class CharacterData : ScriptableReference<CharacterData>
{
    public List<Data> m_Items = [];
    public List<Node> m_Robes = [];

    public sealed class Data
    {
        public CharacterType m_ID;
        public Node m_Prefab = null!;
        public bool m_InitiallyUnlocked = true;
        public List<ToysetType> m_AvailableInToysets = [];
    }
}
