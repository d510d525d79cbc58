namespace KGM.WatchTower;

/// <summary>The telescope's window: the reticle, the zoom slider, the gems and the way back.</summary>
public sealed partial class WatchTowerUI : MinigameUI
{
    /// <summary>How long it stays after its outro, while the curtain comes up.</summary>
    private const float LINGER_TIME = 1;

    /// <summary>The clicks of the zoom over its whole travel.</summary>
    private const int ZOOM_STEPS = 8;

    private WatchTowerManager m_Manager = null!;
    private bool m_BackClicked;
    private int m_ZoomStep;

    public void OnChangeZoom(float i_Value)
    {
        m_Manager.WatchTowerCamera.ZoomWithSlider(i_Value);
        // The lens clicks at each step of its travel, however the slider is dragged over it.
        var step = (int)MathF.Round(Math.Clamp(i_Value, 0, 1) * ZOOM_STEPS);
        if (step != m_ZoomStep)
            AudioManager.Instance.Play(AudioID_Global.mg_telescope_zoom_changed);
        m_ZoomStep = step;
    }

    public override bool OnBackButton() => !WindowEnum.TransitionWindow.IsOpen && base.OnBackButton();

    public override void OnClickBack()
    {
        if (m_BackClicked)
            return;

        m_BackClicked = true;
        AudioManager.Instance.Play(AudioID_Global.mg_telescope_activity_out);
        Close();
    }

    public override void OnFadeOutComplete()
    {
        Utilities.LoadToyset(SceneEnum.Glimmerkeep, LINGER_TIME, [this]);
        Run(WaitAndKillWindow());
    }

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance.Play(AudioID_Global.mg_telescope_activity_in);
        ObjectiveManager.Instance.m_GemsCounter = m_GemsIcon;
        HideReticle();

        m_Manager = (WatchTowerManager)Scene.Find<Minigame>()!;
        m_Manager.OnCollectingReward += OnCollectingReward;
        m_Manager.OnRewardProgressChanged += OnRewardProgressChanged;
        m_Manager.OnDetectReward += OnDetectReward;
    }

    protected override void OnDestroy()
    {
        if (m_Manager == null)
            return;

        m_Manager.OnCollectingReward -= OnCollectingReward;
        m_Manager.OnRewardProgressChanged -= OnRewardProgressChanged;
        m_Manager.OnDetectReward -= OnDetectReward;
    }

    private IEnumerator<Wait> WaitAndKillWindow()
    {
        yield return Wait.Seconds(LINGER_TIME);
        m_WindowSM.SetState((int)WindowState.None);
    }
}
