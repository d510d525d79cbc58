/// <summary>A note that closes by itself: a completed objective, or the Queen's tip.</summary>
public sealed class ObjectiveCompletePopup : AnnouncedPopup
{
    public Label m_MessageLabel = null!;

    /// <summary>The Queen's tip has neither.</summary>
    public Label? m_GemsLabel;

    public Image? m_PopupIcon;

    /// <summary>Game seconds.</summary>
    public float m_Duration = 2;

    /// <summary>The reward shown is what happiness makes of it, which is what the trail will pay.</summary>
    public void SetInfoPopup(ObjectiveData.Data i_Objective)
    {
        SetInfoPopup(i_Objective.ObjectiveName);
        m_GemsLabel!.Text = $"+ {CrystalGemsManager.Worth(i_Objective.m_NoOfGemsRewarded)}";
        m_PopupIcon!.Sprite = i_Objective.m_ObjectiveIcon;
    }

    public void SetInfoPopup(string i_Message) => m_MessageLabel.Text = i_Message;

    public void OnPopupClicked() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance.Play(AudioID_Global.ui_objective_completed);
        CallLater(nameof(OnPopupClicked), m_Duration);
    }
}
