/// <summary>A selector button's glow, which says that it leads somewhere.</summary>
public sealed class ToysetSelectorButton : Component
{
    public Node m_Glow = null!,
        m_GlowHighlight = null!;

    public void SetGlow(bool i_IsOn) => m_Glow.Active = m_GlowHighlight.Active = i_IsOn;
}
