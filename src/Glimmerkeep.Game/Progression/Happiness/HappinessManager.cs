/*
 * Keeps happiness between 0 and 100 and draws it on the HUD's gauge. SetSlider has to hand over
 * the gauge before OnUpdate does anything; from then on each frame may drain happiness or bring up
 * the Queen's tip, unless a quiet window is open. Reward raises and saves the value at once, while
 * the gauge holds the gain back until its payout lands. GetMultiplier works from the real value,
 * not the one drawn.
 */
namespace KGM.Progression;

/// <summary>Happiness rises with granted wishes, drains while the player is in a toyset, and multiplies gems.</summary>
public sealed class HappinessManager : Singleton<HappinessManager>
{
    private const float MAX_HAPPINESS_VALUE = 100;
    private const float QUEEN_HEAD_Z_OFFSET = 38;
    private const float QUEEN_HEAD_Z_MAX_ROTATION = 75;

    private static readonly WindowValue[] QUIET_WINDOWS =
    [
        WindowEnum.Popup_Settings,
        WindowEnum.Popup_HowToPlay,
        WindowEnum.TutorialWindow,
        WindowEnum.Popup_Diary,
        WindowEnum.Popup_MinigameLevelSelector,
    ];

    public HappinessData m_Data = null!;

    /// <summary>Sad, then happy.</summary>
    public Sprite[] m_QueenFaces = [];

    /// <summary>
    /// Gains already in CurrentHappinness that the gauge does not show yet.
    /// </summary>
    private readonly Payouts m_Payouts = new();
    private Image? m_HappinessBar;
    private Node m_QueenHeadPivot = null!,
        m_QueenHead = null!;
    private Label m_MultiplierText = null!;
    private float m_QueenWarningCooldown;
    private float m_DecreaseTimer;

    public float CurrentHappinness
    {
        get;
        private set
        {
            // Clamped here, so callers can add or subtract without checking the range; each change
            // also redraws the gauge.
            field = Math.Clamp(value, 0, MAX_HAPPINESS_VALUE);
            UpdateHappinessBar();
        }
    }

    /// <summary>Dressing up or decorating, where no wishes show and the tip would lie over the player's own task.</summary>
    private static bool IsAwayFromTheWishes =>
        ToysetManager.Exists() && ToysetManager.Instance.CurrentState != ToysetManager.InteractionState.Menu;

    /// <summary>
    /// The limit itself counts as low: with a share of 0.2, a happiness of 20 is low and 21 is not.
    /// </summary>
    private bool IsLow => CurrentHappinness / MAX_HAPPINESS_VALUE <= m_Data.m_MinimumPercentBeforePopup;

    /// <summary>Hands over the HUD's gauge, and begins from the saved value.</summary>
    public void SetSlider(Image i_Slider, Node i_QueenHeadPivot, Node i_QueenHead, Label i_Multiplier)
    {
        (m_HappinessBar, m_QueenHeadPivot, m_QueenHead, m_MultiplierText) = (
            i_Slider,
            i_QueenHeadPivot,
            i_QueenHead,
            i_Multiplier
        );
        // Set after the gauge's fields, because the setter draws on them straight away.
        CurrentHappinness = SaveGame.Get<HappinessManagerSave>().m_HappinessSave.m_CurrentHappinessValue;
        (m_QueenWarningCooldown, m_DecreaseTimer) = (m_Data.m_MinimumDelayBetweenPopup, 0);
    }

    /// <summary>Rewards and shows at once.</summary>
    public void RewardPlayer(float i_HappinessValue) => Reward(i_HappinessValue).Land();

    /// <summary>Rewards at once, multiplying the gems paid from now on; the gauge shows it as the payout lands.</summary>
    public Payout Reward(float i_HappinessValue)
    {
        var before = CurrentHappinness;
        // Only what fits under the maximum is held back. At 95 a reward of 10 adds a payout of 5
        // and the value becomes 100, so the gauge stays at 95 until landing; holding back all 10
        // would drop it to 90. The payout is added before the value rises, so that the redraw
        // already leaves it out.
        var payout = m_Payouts.Add(Math.Min(i_HappinessValue, MAX_HAPPINESS_VALUE - before), this);
        CurrentHappinness += i_HappinessValue;
        var save = SaveGame.Get<HappinessManagerSave>();
        // Drains are not saved as they happen; the value stored here includes them.
        save.m_HappinessSave.m_CurrentHappinessValue = CurrentHappinness;
        save.Save();
        return payout;
    }

    /// <summary>
    /// Where two bands share an end, the earlier in the list wins; a value that falls in no band
    /// gives 1.
    /// </summary>
    public int GetMultiplier() =>
        m_Data
            .m_Items.Find(band =>
                band.m_HappinessMinPercentage <= CurrentHappinness && CurrentHappinness <= band.m_HappinessMaxPercentage
            )
            ?.m_BonusMultiplier
        ?? 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A landing alters only what is unshown, not the value, so the setter does not run and the
        // gauge is redrawn here.
        m_Payouts.OnLanded += _ => UpdateHappinessBar();
    }

    protected override void OnUpdate()
    {
        if (m_HappinessBar == null)
            return;
        if (!WindowManager.Instance.AreWindowsOpen(QUIET_WINDOWS))
        {
            DecreaseHappiness();
            QueenWarningOverTime();
        }
        else if (WindowEnum.Popup_QueenHelpTip.IsOpen)
        {
            WindowEnum.Popup_QueenHelpTip.Close();
            // The tip gives way to the quiet window, and the full delay has to pass again before
            // the next.
            m_QueenWarningCooldown = m_Data.m_MinimumDelayBetweenPopup;
        }
    }

    private void DecreaseHappiness()
    {
        m_DecreaseTimer += Clock.Delta;
        if (m_DecreaseTimer < m_Data.m_HappinessLossInterval)
            return;
        // Starts again from zero, so a frame drains at most once however long it was.
        m_DecreaseTimer = 0;
        CurrentHappinness -= m_Data.m_LossQty;
    }

    private void QueenWarningOverTime()
    {
        m_QueenWarningCooldown -= Clock.Delta;
        // The cooldown runs on below zero while happiness is fine or the player is away, so the
        // tip then comes as soon as both allow it.
        if (m_QueenWarningCooldown > 0 || !IsLow || IsAwayFromTheWishes)
            return;
        m_QueenWarningCooldown = m_Data.m_MinimumDelayBetweenPopup;
        if (WindowEnum.Popup_QueenHelpTip.IsOpen)
            return;
        WindowEnum
            .Popup_QueenHelpTip.Open<ObjectiveCompletePopup>()
            .SetInfoPopup("$Complete people's requests to make them happier!");
        AudioHelper.Instance.PlayCharacterVO(CharacterType.Queen, AudioID_Global.chr_queen_intervention);
    }

    private void UpdateHappinessBar()
    {
        if (m_HappinessBar == null)
            return;
        // A drain during a payout's flight can leave less than is held back: from 0, a reward of
        // 10 and a drain of 2 give 8 - 10, which shows as 0.
        m_HappinessBar.Fill = Math.Max(0, CurrentHappinness - m_Payouts.Unshown) / MAX_HAPPINESS_VALUE;
        // Runs from -38 degrees when empty to 37 when full. The head gets the opposite angle,
        // which cancels the pivot's tilt.
        var angle = m_HappinessBar.Fill * QUEEN_HEAD_Z_MAX_ROTATION - QUEEN_HEAD_Z_OFFSET;
        m_QueenHeadPivot.Turned(z: angle);
        // Face and multiplier follow the real happiness, so they can change before the bar does.
        m_QueenHead.Turned(z: -angle).Get<Image>().Sprite = m_QueenFaces[IsLow ? 0 : 1];
        m_MultiplierText.Text = $"x{GetMultiplier()}";
    }
}
