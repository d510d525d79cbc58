/// <summary>The happiness as of the last reward; the drain is never saved.</summary>
public sealed class HappinessSave
{
    public float m_CurrentHappinessValue;
}
