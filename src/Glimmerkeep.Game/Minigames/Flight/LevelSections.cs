namespace KGM.FlyingPhoenix;

/// <summary>One level of the flight.</summary>
public sealed class LevelSections
{
    /// <summary>Seconds.</summary>
    public float m_LevelDuration;
    public int m_NoobGemsToCollect;

    /// <summary>The sections of its course, which come in a new order at every start.</summary>
    public List<FlightData> m_Data = [];
}
