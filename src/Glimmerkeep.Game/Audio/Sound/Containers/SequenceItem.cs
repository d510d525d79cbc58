namespace QVL.Audio;

/// <summary>One entry of a container that plays its entries in order.</summary>
public sealed class SequenceItem
{
    public AudioEventInterface m_AudioEvent = null!;
}
