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

    public void EarnCrystals(int i_NumberOfCrystals)
    {
        CrystalGemsManager.Instance.AddGems(i_NumberOfCrystals);
        OnCrystalChanged(i_NumberOfCrystals);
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

    private void ShowGems()
    {
        if (m_CrystalAmount != null)
            m_CrystalAmount.Text = $"{CrystalGemsManager.Instance.CurrentAmountOfGems}";
    }
}
