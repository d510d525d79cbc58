using QVL.Save;

/// <summary>The player's two sound switches.</summary>
public sealed class AudioSettingsSave : BaseSave
{
    /// <summary>Music and ambience.</summary>
    public bool m_IsVolumeOn;

    /// <summary>Effects and voices.</summary>
    public bool m_IsSfxOn;

    public override void Reset() => m_IsVolumeOn = m_IsSfxOn = true;
}
