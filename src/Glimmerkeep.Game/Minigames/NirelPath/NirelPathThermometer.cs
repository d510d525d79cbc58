namespace KGM.NirelPath;

/// <summary>The gauge over the heroine's head, which warms on thin ice and trembles before a fall.</summary>
public sealed class NirelPathThermometer : Component
{
    public Data m_Hot = new();
    public Animator m_Animator = null!;
    public int m_UrgentBoolean;

    /// <summary>The names are the animator's triggers.</summary>
    public enum Temperature
    {
        Cold,
        Hot,
    }

    public void UpdateTemperature(float i_Value)
    {
        m_Animator.SetTrigger(i_Value < 0.5f ? nameof(Temperature.Cold) : nameof(Temperature.Hot));
        m_Hot.m_Front.Fill = i_Value;
        m_Hot.m_Empty.Color = m_Hot.m_Empty.Color.WithAlpha(i_Value);
    }

    public void SetUrgent(bool i_On) => m_Animator.SetBool(m_UrgentBoolean, i_On);

    public void PlayUrgentSFX() => AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_thermometer_increases);

    protected override void OnCreate() => m_Hot.m_Front.Fill = 0;

    /// <summary>The gauge's two images: one fades in as the other fills.</summary>
    public sealed class Data
    {
        public Image m_Empty = null!;
        public Image m_Front = null!;
    }
}
