namespace KGM.ToysetManagement;

/// <summary>
/// Tall scenery that the toyset camera sees through while it stands in the way: its renderers fade to a ghost of
/// themselves, and come back as the way clears. The boxes on the scenery layer under its node stand for it.
/// </summary>
public sealed class Cutaway : Component
{
    /// <summary>How much of the scenery still shows while it is in the way.</summary>
    public const float SEE_THROUGH = 0.4f;

    /// <summary>Of the whole fade, a second.</summary>
    private const float FADE_RATE = 3;

    /// <summary>What fades: every renderer under it.</summary>
    public Node m_Scenery = null!;

    private List<Renderer> m_Renderers = [];

    /// <summary>1 while it shows whole.</summary>
    public float Opacity { get; private set; } = 1;

    protected override void OnStart() => m_Renderers = m_Scenery.AllInChildren<Renderer>();

    /// <summary>Fades it on by a frame, out while it is in the way and back in once it is not.</summary>
    public void Fade(bool i_IsInTheWay)
    {
        var wanted = i_IsInTheWay ? SEE_THROUGH : 1;
        if (Opacity == wanted)
            return;
        Opacity =
            MathF.Abs(wanted - Opacity) <= FADE_RATE * Clock.Delta
                ? wanted
                : Opacity + MathF.Sign(wanted - Opacity) * FADE_RATE * Clock.Delta;
        foreach (var renderer in m_Renderers)
            renderer.Color = Color.White.WithAlpha(Opacity);
    }
}
