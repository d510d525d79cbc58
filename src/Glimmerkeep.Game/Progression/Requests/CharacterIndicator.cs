namespace KGM.ToysetManagement;

/// <summary>Stands in for a bubble at the screen's edge. A tap selects its character and takes the camera there.</summary>
public sealed class CharacterIndicator : Component
{
    /// <summary>Stays upright while the rest turns to point the way.</summary>
    public Image m_Portrait = null!;

    /// <summary>By character type.</summary>
    public Sprite[] m_Portraits = [];

    private RequestBubble m_Interaction = null!;

    public void Represent(RequestBubble i_Bubble, CharacterType i_Character) =>
        (m_Interaction, m_Portrait.Sprite) = (i_Bubble, m_Portraits[(int)i_Character]);

    /// <summary>Where its badge lies: the portrait sits inside a ring that is a third wider.</summary>
    public Rect Extent
    {
        get
        {
            var portrait = m_Portrait.Node.Get<Frame>().WorldRect;
            return new Rect(portrait.Min - portrait.Size / 6, portrait.Size * 4 / 3);
        }
    }

    public void OnTap() => m_Interaction.OnTap();

    protected override void OnAfterUpdate() => m_Portrait.Node.Rotation = Quaternion.Identity;
}
