namespace QVL.Audio;

/// <summary>A sound id given by name and resolved on first use.</summary>
public sealed class AudioEventReference
{
    public string m_StringEvent = "";

    private AudioID_Global m_ID;

    public AudioID_Global ID =>
        m_ID != AudioID_Global.NONE ? m_ID : m_ID = AudioNames<AudioID_Global>.Find(m_StringEvent);
}
