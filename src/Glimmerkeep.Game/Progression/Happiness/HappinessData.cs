namespace KGM.Progression;

/// <summary>How happiness drains, and what it does for gems.</summary>
public sealed class HappinessData : ScriptableReference<HappinessData>
{
    /// <summary>The first band that holds the happiness gives the multiplier.</summary>
    public List<Data> m_Items = [];

    /// <summary>Seconds between two drains.</summary>
    public float m_HappinessLossInterval;

    public float m_LossQty;

    /// <summary>At or under this share the Queen is sad and offers a tip.</summary>
    public float m_MinimumPercentBeforePopup = 0.2f;

    public float m_MinimumDelayBetweenPopup = 30;

    /// <summary>Both ends count, on the scale of 0 to 100.</summary>
    public sealed record Data(int m_BonusMultiplier, float m_HappinessMinPercentage, float m_HappinessMaxPercentage);
}
