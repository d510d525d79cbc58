namespace KGM.Nurturing;

/// <summary>The wish bubble's sound, which its clip plays as it pops.</summary>
public sealed class NurturingBubble : Component
{
    public void PlaySFX() =>
        AudioManager.Instance.Play(AudioID_Global.mg_phoenixnurturing_request_completed_bubble_poof);
}
