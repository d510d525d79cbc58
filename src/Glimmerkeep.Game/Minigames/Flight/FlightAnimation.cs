namespace KGM.FlyingPhoenix;

/// <summary>What the phoenix and its rider have in common: they lean with the flight and flinch at a cloud.</summary>
public abstract class FlightAnimation : Component
{
    public const string HIT = "Hit";

    public Animator m_Anim = null!;

    /// <summary>The animator's parameter that runs from −1 in a dive to 1 in a climb.</summary>
    public string m_Blend = "";

    public void SetBlend(float i_Value) => m_Anim.SetFloat(m_Blend, i_Value);

    public void TriggerHit() => m_Anim.SetTrigger(HIT);
}
