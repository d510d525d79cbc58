/// <summary>Makes renderers pulse with light. A name that the table lacks gets a new row's settings.</summary>
public sealed class GlowModule : Component
{
    private const string MULTIPLIER = "_ColorPower";

    public List<Renderer> m_Renderers = [];
    public string m_GlowData = "";

    private Routine? m_GlowBlinkCoroutine;

    /// <summary>
    /// A second call while the pulse runs keeps it going without a jump back to dark.
    /// </summary>
    public void StartGlow() => m_GlowBlinkCoroutine ??= Run(GlowBlink());

    public void StopGlow(bool i_ResetRenderer)
    {
        m_GlowBlinkCoroutine?.Stop();
        m_GlowBlinkCoroutine = null;
        if (i_ResetRenderer)
            Shine(0);
    }

    protected override void OnDestroy() => StopGlow(true);

    private IEnumerator<Wait> GlowBlink()
    {
        var glow = GlowData.Reference.GetGlow(m_GlowData) ?? new GlowData.ItemGlow();
        for (var time = Clock.Delta; ; time += Clock.Delta)
        {
            // With both settings at 0.75, the power is 0.375 after 0.375 seconds, peaks at 0.75
            // after 0.75 and is back at 0 after 1.5.
            Shine(glow.m_MaxColorPower * float.PingPong(time / glow.m_GlowSpeed, 1));
            yield return Wait.NextFrame;
        }
    }

    private void Shine(float i_Power)
    {
        // OwnMaterial is called just where the value differs, so a renderer already at this power
        // is left untouched.
        foreach (var renderer in m_Renderers)
            if (renderer.Material[MULTIPLIER] != i_Power)
                renderer.OwnMaterial()[MULTIPLIER] = i_Power;
    }
}
