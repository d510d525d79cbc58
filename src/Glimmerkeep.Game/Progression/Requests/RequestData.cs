namespace KGM.Progression;

/// <summary>Everything that the characters can wish for.</summary>
public sealed class RequestData : ScriptableReference<RequestData>
{
    public List<Data> m_Items = [];

    /// <summary>The share of its life after which a bubble hurries.</summary>
    public float m_HurryPercentage = 0.5f;

    public sealed class Data
    {
        public string m_UniqueID = "";
        public ToysetType m_ToySet;

        /// <summary>A text key.</summary>
        public string m_RequestName = "";

        public int m_NoofGemsRewarded;
        public float m_HappinessValue;
        public bool m_IsMandatory;

        /// <summary>Seconds.</summary>
        public float m_BubbleDuration,
            m_BubbleCoolDown;
    }
}
