/// <summary>A toyset's box: it shakes while locked, begs to be opened once available, and then gives way to the miniature.</summary>
public sealed class ToysetBox : Component
{
    private const float IDLE_DELAY = 3;

    public ToysetType m_Toyset;
    public Animator m_Animator = null!;
    public int m_LockTrigger,
        m_IdleTrigger;

    /// <summary>The opened toyset's miniature. The box in the unlock popup has none.</summary>
    public Node? m_ObjectToActivate;

    /// <summary>Shown until the toyset is available. The box in the unlock popup has none.</summary>
    public Node? m_Padlock;

    public string m_OnIdleBoxMoveSFX = "",
        m_OnLockedBoxClickSFX = "";

    private AudioEventInterface? m_IdleBoxMoveSFX;

    private static ToysetUnlockSave Save => SaveGame.Get<ToysetUnlockSave>();

    public void Unlock()
    {
        StopIdleSFX();
        AudioManager.Instance.Play(AudioID_Global.toysetselector_toyset_box_opened, Node);
        ActivateToyset(true);
    }

    public void PlayLockAnim()
    {
        AudioManager.Instance.Play(m_OnLockedBoxClickSFX, Node);
        m_Animator.SetTrigger(m_LockTrigger);
    }

    public void PlayIdleAnimDelayed()
    {
        if (Save.IsAvailable(m_Toyset))
            m_Animator.SetTrigger(m_IdleTrigger);
    }

    public void OnAnimationStart()
    {
        if (m_IdleBoxMoveSFX == null)
            m_IdleBoxMoveSFX = AudioManager.Instance.Play(m_OnIdleBoxMoveSFX, Node);
    }

    public void StopIdleSFX()
    {
        if (m_IdleBoxMoveSFX != null)
            m_IdleBoxMoveSFX.Stop(null);
    }

    protected override void OnStart()
    {
        if (m_ObjectToActivate == null)
        {
            m_Animator.SetTrigger(m_IdleTrigger);
            return;
        }
        CallLater(nameof(PlayIdleAnimDelayed), IDLE_DELAY);
        if (Save.AwaitsUnboxing(m_Toyset))
            Run(CheckForFxSpawn());
        ActivateToyset(Save.IsUnboxed(m_Toyset) && Save.IsAvailable(m_Toyset));
    }

    protected override void OnUpdate()
    {
        if (m_Padlock != null)
            m_Padlock.Active = !Save.IsAvailable(m_Toyset);
    }

    protected override void OnDestroy()
    {
        if (AudioManager.Exists())
            StopIdleSFX();
    }

    private void ActivateToyset(bool i_IsOpen)
    {
        m_ObjectToActivate!.Active = i_IsOpen;
        Node.Active = !i_IsOpen;
    }

    /// <summary>The box asks for attention once the intro is over and its announcement has been seen.</summary>
    private IEnumerator<Wait> CheckForFxSpawn()
    {
        yield return Wait.While(() => WindowEnum.TransitionWindow.IsOpen);
        yield return Wait.Until(() => SaveGame.Get<FlowSave>().IsWatched(CutsceneManager.Cutscene.Intro));
        yield return Wait.While(() =>
            CutsceneManager.Instance.IsCustcenePlaying || WindowEnum.Popup_UnlockedContent.IsOpen
        );
        Node.Get<FXSpawner>().Enabled = true;
    }
}
