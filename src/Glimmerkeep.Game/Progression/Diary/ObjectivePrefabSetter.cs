/// <summary>One objective's line in the diary.</summary>
public sealed class ObjectivePrefabSetter : Component
{
    /// <summary>Mandatory objectives have a label of their own, styled to stand out.</summary>
    public Label m_TxtObjectiveName = null!,
        m_TxtObjectiveNameMandatory = null!;

    /// <summary>Pale until the objective is done.</summary>
    private static readonly Color UNEARNED = Color.White.WithAlpha(0.35f);

    public Node m_IcoCheckmark = null!;
    public Image m_ObjectiveIcon = null!;

    /// <summary>The star of a mandatory objective, which shines once it is done.</summary>
    public Image m_MandatoryStar = null!;

    public void SetInfo(string i_Title, bool i_IsCompleted, Sprite i_Icon, bool i_IsMandatory)
    {
        m_TxtObjectiveName.Node.Active = !i_IsMandatory;
        m_TxtObjectiveNameMandatory.Node.Active = i_IsMandatory;
        var label = i_IsMandatory ? m_TxtObjectiveNameMandatory : m_TxtObjectiveName;
        label.Text = i_Title;
        label.IsStruckThrough =
            i_IsCompleted && LocalizationManager.Instance.GetCurrentLanguage() != SystemLanguage.Greek;

        m_MandatoryStar.Color = i_IsCompleted ? Color.White : UNEARNED;
        m_IcoCheckmark.Active = i_IsCompleted;
        m_ObjectiveIcon.Node.Active = !i_IsCompleted;
        m_ObjectiveIcon.Sprite = i_Icon;
    }
}
