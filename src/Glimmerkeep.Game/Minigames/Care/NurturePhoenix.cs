/*
 * Drives the phoenix's animator, sounds and beak effects. NurtureManager calls in for food,
 * strokes and taps, NurtureWindow for the level-up, and the animation clips report back through
 * their events. Food is a round trip: AnchorFood stores a callback, and OnEatFood runs it when the
 * clip reaches the swallow. AnimLocked follows the clips, and the manager reads it to hold off
 * gestures, food and the wish clock. The level-up ends in OnLevelUpAnimationFinished, on which the
 * window shows the win.
 */
using static QVL.Audio.AudioID_Global;

namespace KGM.Nurturing;

/// <summary>The phoenix being cared for: turns what happens to it into triggers, sounds and effects.</summary>
public sealed class NurturePhoenix : Component
{
    private const int IDLE_VARIATIONS = 3;

    public Animator m_Animator = null!;

    /// <summary>The beak.</summary>
    public Node m_FoodEatPosition = null!;
    public string m_FoodINParameter = "",
        m_FoodOUTParameter = "",
        m_FoodFailParameter = "";
    public string m_PokeParameter = "",
        m_PokeSuccessParameter = "";
    public string m_PetINUpParameter = "",
        m_PetUpSuccess = "",
        m_PetUpOUT = "";
    public string m_PetINSideParameter = "",
        m_PetSideSuccess = "",
        m_PetSideOUT = "";
    public string m_LevelUpParameter = "";

    /// <summary>The float parameter that picks the idle variation.</summary>
    public string m_IdleBreaker = "";
    public Node m_FXFoodEaten = null!,
        m_FXLevelup = null!;

    private Action? m_OnFoodEatenCallback;
    private int m_LastIdleBreaker;

    public event Action? m_OnLevelUpComplete;

    public FingerInput FingerInput { get; private set; } = null!;

    /// <summary>An animation is playing that nothing may interrupt.</summary>
    public bool AnimLocked { get; private set; }

    public void PlayFoodAnticipation()
    {
        // A disappointment still pending from the last drop would otherwise cut into the new
        // anticipation.
        m_Animator.ResetTrigger(m_FoodFailParameter);
        Act(m_FoodINParameter, mg_phoenixnurturing_phoenix_anticipatefood);
    }

    public void AnchorFood(Node i_Object, Action i_Callback)
    {
        m_Animator.SetTrigger(m_FoodOUTParameter);
        // The anticipation may not have been taken up yet, and could then start after the bite.
        m_Animator.ResetTrigger(m_FoodINParameter);
        i_Object.Position = m_FoodEatPosition.Position;
        m_OnFoodEatenCallback = i_Callback;
    }

    public void FailFood() => Act(m_FoodFailParameter, mg_phoenixnurturing_phoenix_disappointed);

    public void StartPet(bool i_Side)
    {
        // All six are cleared first, so that only the newest petting trigger is pending, whichever
        // axis came before.
        ResetPetTriggers();
        Act(i_Side ? m_PetINSideParameter : m_PetINUpParameter, mg_phoenixnurturing_phoenix_anticipate_rub);
    }

    public void StopPet(bool i_Side)
    {
        ResetPetTriggers();
        m_Animator.SetTrigger(i_Side ? m_PetSideOUT : m_PetUpOUT);
    }

    public void SuccessPet(bool i_Side)
    {
        ResetPetTriggers();
        if (i_Side)
            Act(m_PetSideSuccess, mg_phoenixnurturing_phoenix_rub_horizontal_end);
        else
            Act(m_PetUpSuccess, mg_phoenixnurturing_phoenix_rub_vertical_end);
    }

    public void Poke() => m_Animator.SetTrigger(m_PokeParameter);

    public void PokeSuccess() => m_Animator.SetTrigger(m_PokeSuccessParameter);

    public void ResetPetTriggers() =>
        ResetTriggers(
            m_PetINUpParameter,
            m_PetINSideParameter,
            m_PetUpOUT,
            m_PetSideOUT,
            m_PetUpSuccess,
            m_PetSideSuccess
        );

    public void PlayLevelUp()
    {
        // A gesture may have won the level, and its success trigger must not play after the
        // level-up.
        ResetTriggers(m_PokeSuccessParameter, m_PetSideSuccess, m_PetUpSuccess);
        SpawnAtBeak(m_FXLevelup);
        Act(m_LevelUpParameter, mg_phoenixnurturing_phoenix_happy_endlevel);
        AudioManager.Instance.Play(mg_phoenixnurturing_result_lvcompleted);
    }

    // The rest are events of its clips.

    public void OnEatFood()
    {
        m_OnFoodEatenCallback?.Invoke();
        SpawnAtBeak(m_FXFoodEaten);
        AudioManager.Instance.Play(mg_phoenixnurturing_phoenix_eatfood);
    }

    /// <summary>
    /// A clip that locks has to unlock too: until OnAnimUnlock runs, new gestures and food are
    /// refused and the manager's wish clock stands still.
    /// </summary>
    public void OnAnimLock() => AnimLocked = true;

    public void OnAnimUnlock()
    {
        AnimLocked = false;
        // FoodOnTree can ask for anticipation during the lock, and a trigger left from then would
        // fire late, perhaps after the fruit was dropped.
        m_Animator.ResetTrigger(m_FoodINParameter);
    }

    /// <summary>Never the same twice running.</summary>
    public void OnRandomIdleBreaker()
    {
        // From 2, adding 1 or 2 gives 3 or 4, and the remainder is 0 or 1. This relies on
        // Dice.Range leaving out its upper bound, as adding 3 would lead back to 2.
        m_LastIdleBreaker = (m_LastIdleBreaker + Dice.Range(1, IDLE_VARIATIONS)) % IDLE_VARIATIONS;
        m_Animator.SetFloat(m_IdleBreaker, m_LastIdleBreaker);
    }

    public void OnLevelUpAnimationFinished() => m_OnLevelUpComplete?.Invoke();

    protected override void OnCreate() => FingerInput = Node.Get<FingerInput>();

    private void Act(string i_Trigger, AudioID_Global i_Sound)
    {
        m_Animator.SetTrigger(i_Trigger);
        AudioManager.Instance.Play(i_Sound);
    }

    private void ResetTriggers(params ReadOnlySpan<string> i_Triggers)
    {
        foreach (var trigger in i_Triggers)
            m_Animator.ResetTrigger(trigger);
    }

    private void SpawnAtBeak(Node i_Effect) =>
        FXManager.Instance.SpawnFX(i_Effect, m_FoodEatPosition.Position, Quaternion.Identity);
}
