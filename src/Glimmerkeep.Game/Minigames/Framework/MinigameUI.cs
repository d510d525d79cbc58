/// <summary>The base of an activity's window: the gem count, the way back and the result.</summary>
public class MinigameUI : BaseWindow
{
    public Animator? m_CrystalCounterAnimator;
    public Label? m_CrystalAmount;
    public int m_IncreaseTrigger;

    /// <summary>Where gem trails fly.</summary>
    public Node m_GemsIcon = null!;

    public virtual void SetManager(Minigame i_Manager) { }

    public Node GetGemCounterTransform() => m_GemsIcon;

    /// <summary>Pays at once; the counter shows them as the trail that <see cref="Land"/> gives them to arrives.</summary>
    public Payout EarnCrystals(int i_NumberOfCrystals) => CrystalGemsManager.Instance.Pay(i_NumberOfCrystals, this);

    /// <summary>Shows crystals that are paid already on this window's counter as the trail reaches it.</summary>
    public void Land(MoveToPoint i_Trail, Payout i_Crystals)
    {
        i_Trail.Carry(i_Crystals);
        i_Trail.m_OnTargetReached += () => OnCrystalChanged((int)i_Crystals.Amount);
    }

    public virtual void OnCrystalChanged(int i_Value)
    {
        if (m_CrystalCounterAnimator != null)
            m_CrystalCounterAnimator.SetTrigger(m_IncreaseTrigger);
        ShowGems();
    }

    public override bool OnBackButton()
    {
        if (CurrentState != WindowState.Idle || WindowEnum.Popup_MinigamePause.IsOpen)
            return false;
        OnClickBack();
        return true;
    }

    public virtual void OnClickBack() => Utilities.LoadLastToyset();

    public void LoadWinPopup(bool i_IsWin)
    {
        (i_IsWin ? WindowEnum.Popup_MinigameResults_Win : WindowEnum.Popup_MinigameResults_Lose).Open();
        Close();
    }

    protected override void OnStart() => ShowGems();

    protected void ShowGems()
    {
        if (m_CrystalAmount != null)
            m_CrystalAmount.Text = $"{CrystalGemsManager.Instance.ShownAmountOfGems}";
    }
}
