/*
 * Runs the cycle of wishes and the experience they earn. OnUpdate counts down the wait and
 * SpawnRequest draws a wish, which ends in DespawnRequest when its time runs out or in
 * WishComplete when a gesture or an eaten fruit matches it. WishComplete raises the reward events
 * and goes on to GiveEXP, which adds to the level or wins it. NurtureWindow plays the rewards and
 * then calls InitiateRequestTimer to start the next wait. No wish is drawn until the loading
 * window has closed and ResumeRequests has run.
 */
namespace KGM.Nurturing;

/// <summary>Phoenix care: the phoenix wishes for a stroke, a tap or a fruit, and enough granted wishes win the level.</summary>
public sealed partial class NurtureManager : Minigame
{
    private const float WISH_DURATION = 10;
    private const float FREEZE_DURATION = 2;
    private const float FOOD_RAY_LENGTH = 1000;

    /// <summary>The bounds, in seconds, of the wait before the next wish.</summary>
    public float m_RandomTimeLow = 5,
        m_RandomTimeHigh = 10;
    public int m_ExpGivenWish = 100;
    public int m_CrystalGemsGivenRequestComplete = 10;
    public NurturePhoenix m_NurturePhoenix = null!;
    public Node m_FoodTreeRoot = null!;

    /// <summary>Where rewards start their flight.</summary>
    public Node m_PositionFX = null!;
    public LayerMask m_EatFoodLayer;
    public string m_FeedPhoenixObjectiveID = "";

    private float m_RequestTimer;
    private float m_RequestDuration;
    /// <summary>
    /// Stays true for a while after a wish is granted, though m_CurrentWish is already None;
    /// OnUpdate then counts down the duration and not the wait.
    /// </summary>
    private bool m_RequestUP;
    private bool m_TimerFrozen;
    private bool m_RequestsCanBeCreated;
    private WishType m_CurrentWish = WishType.None;

    public event Action<int>? m_OnSpawnWish,
        m_OnCrystalGemsIncreased;
    public event Action? m_OnFinishWish,
        m_OnFailWish,
        m_OnFinishMinigame;

    /// <summary>With the share of the level's threshold.</summary>
    public event Action<float>? m_OnXPIncreased,
        m_OnLevelUp;

    public enum WishType
    {
        Vertical,
        Horizontal,
        Tap,
        Food1,
        Food2,
        Food3,
        None,
    }

    public NurtureData NurtureData { get; private set; } = null!;
    public NurtureSave NurtureSave { get; private set; } = null!;
    public NurturePhoenix NurturePhoenix => m_NurturePhoenix;
    public Node PositionFx => m_PositionFX;
    public int CurrentExperience { get; private set; }

    /// <summary>
    /// Levels count from 1 and the list from 0, so with five thresholds level 5 uses index 4 and
    /// level 6 has none.
    /// </summary>
    private bool HasThreshold => CurrentLevel <= NurtureData.m_LevelUpThresholds.Count;

    public void ResumeRequests() => m_RequestsCanBeCreated = true;

    /// <summary>Sets the time until the next wish, unless one shows already, as it may when a reward has taken long.</summary>
    public void InitiateRequestTimer()
    {
        if (m_CurrentWish != WishType.None)
            return;
        m_RequestUP = false;
        m_RequestTimer = Dice.Range(m_RandomTimeLow, m_RandomTimeHigh);
    }

    public void BeginAnticipation() => m_NurturePhoenix.PlayFoodAnticipation();

    /// <returns>Whether the phoenix takes the food that was let go at that pixel. It calls back as it swallows.</returns>
    public bool PrepareFoodToBeEaten(Node i_Object, Action i_Callback, Vector2 i_Position)
    {
        // Unlike a miss, this sends no failure trigger into the locked animation. FoodOnTree lets
        // the food fall in both cases.
        if (m_NurturePhoenix.AnimLocked)
            return false;

        var isOnPhoenix = Cast.Ray(Camera.Main!.RayThrough(i_Position), FOOD_RAY_LENGTH, m_EatFoodLayer).HasValue;
        if (isOnPhoenix)
            m_NurturePhoenix.AnchorFood(i_Object, i_Callback);
        else
            m_NurturePhoenix.FailFood();
        return isOnPhoenix;
    }

    public void HandleFoodRewards(int i_FoodType)
    {
        ObjectiveManager.Instance.ObjectiveCompleted(m_FeedPhoenixObjectiveID);
        // The index has to be 0 to 2: 3 would give None, which matches whenever there is no wish.
        if (WishType.Food1 + i_FoodType == m_CurrentWish)
            WishComplete();
    }

    public float GetPercentageFromEXP(int i_EXP) =>
        HasThreshold ? (float)i_EXP / NurtureData.m_LevelUpThresholds[CurrentLevel - 1] : 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        NurtureData = MinigameManager.Instance.GetMinigameData<NurtureData>()!;
        m_Save = NurtureSave = MinigameManager.Instance.GetMinigameSave<NurtureSave>()!;
    }

    protected override void OnStart()
    {
        foreach (var fruit in m_FoodTreeRoot.AllInChildren<FoodOnTree>())
            fruit.SetManager(this);
        ListenForGestures(m_NurturePhoenix.FingerInput);
        InitiateRequestTimer();
        Touches.AllowSeveral = false;
        LoadingWindow.WaitForWindowClose(ResumeRequests);
    }

    protected override void OnUpdate()
    {
        if (m_NurturePhoenix.AnimLocked || !m_RequestsCanBeCreated || m_TimerFrozen)
            return;

        if (m_RequestUP)
        {
            if (m_RequestDuration <= 0)
                DespawnRequest();
            m_RequestDuration -= Clock.Delta;
            // A wish that has just run out leaves m_RequestUP false and a newly drawn wait, so the
            // code below begins on that wait in the same frame.
            if (m_RequestUP)
                return;
        }

        if (m_RequestTimer <= 0)
            SpawnRequest();
        m_RequestTimer -= Clock.Delta;
    }

    private IEnumerator<Wait> FreezeTimerForDuration()
    {
        m_TimerFrozen = true;
        yield return Wait.Seconds(FREEZE_DURATION);
        m_TimerFrozen = false;
    }

    private void SpawnRequest()
    {
        // None comes last in the enum, so with the upper bound left out the draw is 0 to 5, a real
        // wish.
        m_CurrentWish = (WishType)Dice.Range(0, (int)WishType.None);
        m_OnSpawnWish?.Invoke((int)m_CurrentWish);
        (m_RequestUP, m_RequestDuration) = (true, WISH_DURATION);
    }

    private void DespawnRequest()
    {
        m_CurrentWish = WishType.None;
        m_OnFailWish?.Invoke();
        InitiateRequestTimer();
    }

    /// <summary>The wish stays up, so that no other is drawn until the window has shown the reward.</summary>
    private void WishComplete()
    {
        m_CurrentWish = WishType.None;
        // Has to come before m_OnFinishWish: on this event the window clears its trail flag, and
        // the bubble's completion, which the next event starts, sets it again for the rewards.
        m_OnCrystalGemsIncreased?.Invoke(m_CrystalGemsGivenRequestComplete);
        m_OnFinishWish?.Invoke();
        GiveEXP(m_ExpGivenWish);
    }

    private void GiveEXP(int i_Exp)
    {
        if (!HasThreshold)
            return;

        var share = GetPercentageFromEXP(CurrentExperience + i_Exp);
        // With a threshold of 400 and 100 for a wish, the shares are 0.25, 0.5 and 0.75, and the
        // fourth wish reaches 1 and wins.
        if (share < 1)
        {
            m_OnXPIncreased?.Invoke(share);
            CurrentExperience += i_Exp;
            return;
        }

        CurrentExperience = 0;
        m_OnLevelUp?.Invoke(0);
        SucceedMinigame(NurtureSave);
        m_OnFinishMinigame?.Invoke();
        DespawnRequest();
        // The window still calls InitiateRequestTimer after a win, but OnUpdate returns early
        // while this is false, so no wish follows.
        m_RequestsCanBeCreated = false;
    }
}
