/*
 * Shows the state of NurtureManager and turns its events into the bubble, the finger effects and
 * the rewards. OnStart makes the petting effect and then calls SetManager, which reads the
 * starting level and gauge and subscribes; OnDestroy undoes both. From then on the manager's
 * events drive the window, while UpdateXP turns the phoenix head each frame to follow the gauge.
 * Control goes back through InitiateRequestTimer once a reward has played, and a win ends in
 * EndActivity when the phoenix's level-up clip is over.
 */
using static QVL.Audio.AudioID_Global;

namespace KGM.Nurturing;

/// <summary>The screen of phoenix care: the wish bubble, the effects under the finger, and the gauge of the level.</summary>
public sealed partial class NurtureWindow : MinigameUI
{
    /// <summary>Degrees: where the gauge's needle starts, and how far it swings.</summary>
    private const float QUEEN_HEAD_Z_OFFSET = 36,
        QUEEN_HEAD_Z_MAX_ROTATION = 75;
    private const float FX_DEPTH = 2;

    public Node m_Bubble = null!;
    public Animator m_BubbleAnimator = null!;
    public string m_BubbleCompleteParameter = "",
        m_BubbleOutParameter = "";

    /// <summary>In the order of <see cref="NurtureManager.WishType"/>.</summary>
    public List<Node> m_Icons = [];
    public Image m_XPGauge = null!;
    public Node m_PhoenixHeadPivot = null!,
        m_PhoenixHead = null!;
    public Label m_Level = null!;
    public Node m_FXPetting = null!,
        m_FXPoke = null!;
    public string m_PettingParameter = "Petting";

    private NurtureManager m_Manager = null!;
    private Node m_FXPettingTransform = null!;

    /// <summary>
    /// Level 2 with a saved level of 4 is a replay, level 4 is not. In a replay SetManager sends
    /// the heart counter its level-up trigger at once, and IncreaseEXP sends none.
    /// </summary>
    private bool IsReplay => m_Manager.CurrentLevel < m_Manager.NurtureSave.m_Level;

    public void OnPauseClicked() => MinigameManager.Instance.PauseMinigame();

    protected override void OnStart()
    {
        base.OnStart();
        m_Bubble.Active = false;
        // Has to exist before SetManager subscribes, since the petting handlers use it without a
        // null check.
        m_FXPettingTransform = FXManager.Instance.SpawnUIFX(
            m_FXPetting,
            WindowEnum.NurtureWindow,
            Vector3.Zero,
            i_IsPermanent: true
        );
        ObjectiveManager.Instance.m_GemsCounter = m_GemsIcon;
        SetManager();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateXP();
    }

    protected override void OnDestroy()
    {
        // The effect hangs on the canvas, which outlives the scene.
        if (m_FXPettingTransform != null)
            m_FXPettingTransform.Destroy();
        // Without a manager OnStart never got through SetManager, and there is nothing to
        // unsubscribe.
        if (m_Manager == null)
            return;

        // Mirrors the list in SetManager: a handler added there needs its line here, or the
        // manager would go on calling a destroyed window.
        m_Manager.NurturePhoenix.m_OnLevelUpComplete -= EndActivity;
        m_Manager.m_OnXPIncreased -= OnExpIncreased;
        m_Manager.m_OnCrystalGemsIncreased -= OnCrystalGemIncreased;
        m_Manager.m_OnLevelUp -= OnLevelUp;
        m_Manager.m_OnSpawnWish -= OnSpawnWish;
        m_Manager.m_OnFinishWish -= OnFinishWish;
        m_Manager.m_OnFailWish -= OnFailWish;
        m_Manager.m_OnPetStart -= OnPetStart;
        m_Manager.m_OnPetPause -= OnPetPause;
        m_Manager.m_OnPetPositionUpdate -= OnPetPosition;
        m_Manager.m_OnPoke -= OnPoke;
    }

    /// <summary>
    /// Viewport points run from 0 to 1 across the screen whatever its resolution, so a finger's
    /// place carries over to the UI camera. The depth is then fixed, as the incoming z is 0.
    /// </summary>
    private static Vector3 OnCanvas(Vector3 i_Viewport) =>
        WindowManager.Instance.UICamera.ViewportToWorld(i_Viewport).WithZ(FX_DEPTH);

    private void SetManager()
    {
        m_Manager = (NurtureManager)Scene.Find<Minigame>()!;
        // Looks up the level's threshold, so the manager's OnCreate has to have run by now.
        m_XPGauge.Fill = m_Manager.GetPercentageFromEXP(m_Manager.CurrentExperience);
        m_Level.Text = $"{m_Manager.CurrentLevel}";
        if (IsReplay)
            m_HeartCounterAnimator.SetTrigger(m_HeartCounterParameterLevelup);

        m_Manager.NurturePhoenix.m_OnLevelUpComplete += EndActivity;
        m_Manager.m_OnXPIncreased += OnExpIncreased;
        m_Manager.m_OnCrystalGemsIncreased += OnCrystalGemIncreased;
        m_Manager.m_OnLevelUp += OnLevelUp;
        m_Manager.m_OnSpawnWish += OnSpawnWish;
        m_Manager.m_OnFinishWish += OnFinishWish;
        m_Manager.m_OnFailWish += OnFailWish;
        m_Manager.m_OnPetStart += OnPetStart;
        m_Manager.m_OnPetPause += OnPetPause;
        m_Manager.m_OnPetPositionUpdate += OnPetPosition;
        m_Manager.m_OnPoke += OnPoke;
    }

    /// <summary>The head turns against its pivot, and so stays upright.</summary>
    private void UpdateXP()
    {
        // An empty gauge gives -36, a half-full one 1.5 and a full one 39. The pivot takes the
        // negative, and so swings from 36 to -39 degrees.
        var angle = m_XPGauge.Fill * QUEEN_HEAD_Z_MAX_ROTATION - QUEEN_HEAD_Z_OFFSET;
        m_PhoenixHeadPivot.LocalRotation = Quaternion.Euler(0, 0, -angle);
        m_PhoenixHead.LocalRotation = Quaternion.Euler(0, 0, angle);
    }

    private void OnSpawnWish(int i_Index)
    {
        // Off and on again, which restarts its animation.
        m_Bubble.Active = false;
        m_Bubble.Active = true;
        // Exactly the icon at the wish's number shows; a list that is too short would leave the
        // bubble without one.
        foreach (var (i, icon) in m_Icons.Index())
            icon.Active = i == i_Index;
        AudioManager.Instance.Play(mg_phoenixnurturing_need_appears);
    }

    private void OnFinishWish()
    {
        AudioManager.Instance.Play(mg_phoenixnurturing_need_fulfilled);
        // The completion this starts leads to OnTrailRewardReady, which the reward coroutines wait
        // for.
        DismissBubble(m_BubbleCompleteParameter);
    }

    private void OnFailWish() => DismissBubble(m_BubbleOutParameter);

    private void DismissBubble(string i_Trigger)
    {
        if (m_BubbleAnimator.IsRunning)
            m_BubbleAnimator.SetTrigger(i_Trigger);
        AudioManager.Instance.Play(mg_phoenixnurturing_need_disappears);
    }

    /// <summary>
    /// OnDrag raises this again for every movement over the phoenix, so it has to bear repeats, as
    /// setting a bool does.
    /// </summary>
    private void OnPetStart() => m_FXPettingTransform.Get<Animator>().SetBool(m_PettingParameter, true);

    private void OnPetPause() => m_FXPettingTransform.Get<Animator>().SetBool(m_PettingParameter, false);

    private void OnPetPosition(Vector3 i_Viewport) => m_FXPettingTransform.Position = OnCanvas(i_Viewport);

    private void OnPoke(Vector3 i_Viewport) =>
        FXManager.Instance.SpawnFX(m_FXPoke, OnCanvas(i_Viewport), Quaternion.Identity).SetParent(Node);

    private void EndActivity()
    {
        AudioManager.Instance.Play(mg_phoenixnurturing_result_youwon);
        LoadWinPopup(true);
    }
}
