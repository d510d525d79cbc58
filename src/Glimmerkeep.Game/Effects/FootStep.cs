/// <summary>A footprint that fades away.</summary>
public sealed class FootStep : Component
{
    private const float HALF_STANCE = 0.1f;

    public float m_Duration;
    public Sprite m_LeftFootSprite = null!;
    public Sprite m_RightFootSprite = null!;
    public SpriteRenderer m_Renderer = null!;

    public enum Side
    {
        left,
        right,
    }

    public void Setup(Side i_Side)
    {
        m_Renderer.Sprite = i_Side == Side.right ? m_RightFootSprite : m_LeftFootSprite;
        // To the walker's own side, which the copy's turn is: along the world's x, prints of a walk along it would
        // fall in single file.
        Node.Position += Node.Right * (i_Side == Side.right ? HALF_STANCE : -HALF_STANCE);
        Run(Fade(m_Renderer.Color));
    }

    private IEnumerator<Wait> Fade(Color i_Start)
    {
        for (var time = 0f; time <= m_Duration; )
        {
            time += Clock.Delta;
            m_Renderer.Color = Color.Mix(i_Start, i_Start.WithAlpha(0), time / m_Duration);
            yield return Wait.NextFrame;
        }
        Node.Destroy();
    }
}
