/*
 * Drives the reticle from the manager's three events. A detection shows it and schedules a prompt
 * to zoom; the start of a collection replaces the prompt with the filling animation, and progress
 * then fills the ring. A full ring triggers the completion animation, whose last event resets the
 * reticle, while a collection cancelled earlier resets it at once.
 */
using static QVL.Audio.AudioID_Global;

namespace KGM.WatchTower;

public sealed partial class WatchTowerUI
{
    private const float ZOOM_PROMPT_DELAY = 1;

    public Node m_Reticle = null!;
    public Animator m_ReticleAnimator = null!;
    public string m_FillingTrigger = "",
        m_CompleteTrigger = "",
        m_CancelTrigger = "";

    /// <summary>The ring that fills.</summary>
    public Image m_RewardCollectProgress = null!;

    /// <summary>Goes once round as the ring fills.</summary>
    public Node m_FXPivot = null!;
    public Animator m_ZoomAnimator = null!;

    /// <summary>The bools, of the slider and of the reticle, that show the prompt to zoom.</summary>
    public string m_ZoomFeedbackParameter = "",
        m_ZoomFeedbackParameterReticle = "";

    /// <summary>
    /// The manager raises its collecting event again on each frame of close view; this keeps the
    /// filling trigger to the first.
    /// </summary>
    private bool m_IsAlreadyCollecting;
    private Routine? m_ZoomFXCoroutine;
    private AudioEventInterface? m_PromptZoomSfx,
        m_RecticleSpotted;

    /// <summary>An event of the reticle's appearance.</summary>
    public void OnRecticleAppear()
    {
        // A held handle means the sound was already started for this showing; hiding the reticle
        // clears it.
        if (m_RecticleSpotted == null)
            m_RecticleSpotted = AudioManager.Instance.Play(mg_telescope_object_spotted);
    }

    /// <summary>The last event of the reticle's completion.</summary>
    public void OnCompleteDone() => ResetReticle();

    /// <summary>
    /// Taking the field by reference lets it be cleared here, so that a later showing can play the
    /// sound afresh.
    /// </summary>
    private static void Silence(ref AudioEventInterface? io_Sound)
    {
        if (io_Sound != null && io_Sound.IsPlaying())
            io_Sound.Stop();
        io_Sound = null;
    }

    private void OnDetectReward()
    {
        m_Reticle.Active = true;
        // The field stays set after the routine has finished, so further detections do not repeat
        // the prompt until EndZoomPrompt clears it.
        m_ZoomFXCoroutine ??= Run(WaitAndToggleZoom());
    }

    private void OnCollectingReward(bool i_Collecting)
    {
        // A full ring means that the reward left the view because it was collected.
        if (!i_Collecting && m_RewardCollectProgress.Fill < 1)
            ResetReticle();
        else if (!m_IsAlreadyCollecting)
        {
            m_Reticle.Active = m_IsAlreadyCollecting = true;
            EndZoomPrompt();
            m_ReticleAnimator.SetTrigger(m_FillingTrigger);
        }
    }

    private void OnRewardProgressChanged(float i_Value)
    {
        // An empty ring is taken as the start of a collection; ResetReticle empties it again for
        // the next one.
        if (m_RewardCollectProgress.Fill <= 0)
            AudioManager.Instance.Play(mg_telescope_object_collecting);
        m_RewardCollectProgress.Fill = i_Value;
        // A quarter-full ring turns the pivot to -90 degrees.
        m_FXPivot.LocalRotation = Quaternion.Euler(0, 0, -360 * i_Value);
        // On completion the manager clears its flag without raising the event, so the reset
        // depends on this animation reaching OnCompleteDone.
        if (i_Value >= 1)
            m_ReticleAnimator.SetTrigger(m_CompleteTrigger);
    }

    private void ResetReticle()
    {
        AudioManager.Instance.Stop(mg_telescope_object_collecting);
        m_RewardCollectProgress.Fill = 0;
        // A filling trigger still pending would otherwise compete with the cancel.
        m_ReticleAnimator.ResetTrigger(m_FillingTrigger);
        m_ReticleAnimator.SetTrigger(m_CancelTrigger);
        m_IsAlreadyCollecting = false;
        HideReticle();
        EndZoomPrompt();
    }

    private void HideReticle()
    {
        m_Reticle.Active = false;
        Silence(ref m_PromptZoomSfx);
        Silence(ref m_RecticleSpotted);
    }

    private IEnumerator<Wait> WaitAndToggleZoom()
    {
        yield return Wait.Seconds(ZOOM_PROMPT_DELAY);
        m_PromptZoomSfx = AudioManager.Instance.Play(mg_telescope_object_spotted_prompt_to_zoom);
        ToggleZoomFeedback(true);
    }

    private void EndZoomPrompt()
    {
        // Stopping the routine during its delay keeps the prompt from coming up after the reticle
        // has moved on.
        m_ZoomFXCoroutine?.Stop();
        m_ZoomFXCoroutine = null;
        Silence(ref m_PromptZoomSfx);
        ToggleZoomFeedback(false);
    }

    private void ToggleZoomFeedback(bool i_Toggle)
    {
        m_ReticleAnimator.SetBool(m_ZoomFeedbackParameterReticle, i_Toggle);
        m_ZoomAnimator.SetBool(m_ZoomFeedbackParameter, i_Toggle);
    }
}
