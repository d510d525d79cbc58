/// <summary>The ways in which things pulse, by name.</summary>
public sealed class GlowData : ScriptableReference<GlowData>
{
    public List<ItemGlow> m_Glows = [];

    public ItemGlow? GetGlow(string i_Name) => m_Glows.Find(glow => glow.m_Name == i_Name);

    public sealed class ItemGlow
    {
        public string m_Name = "";

        /// <summary>Seconds for one rise, and for one fall.</summary>
        public float m_GlowSpeed = 0.75f;

        public float m_MaxColorPower = 0.75f;
    }
}
