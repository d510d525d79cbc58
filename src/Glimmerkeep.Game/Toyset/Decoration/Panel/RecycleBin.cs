/// <summary>A decoration that is let go over it leaves the scene, and stays owned.</summary>
public sealed class RecycleBin : Component, IPointerEnter, IPointerExit
{
    public Animator m_Animator = null!;
    public int m_OverParameter,
        m_DeleteParameter;

    private readonly HashSet<int> m_Pointers = [];

    public static RecycleBin? Instance { get; private set; }

    public bool IsOver() => m_Pointers.Count > 0 && !TutorialManager.IsTeaching(TutorialType.Decoration);

    public void TriggerDeleteAnimation() => m_Animator.SetTrigger(m_DeleteParameter);

    public void OnPointerEnter(PointerEvent i_Pointer)
    {
        m_Pointers.Add(i_Pointer.Id);
        m_Animator.SetBool(m_OverParameter, true);
    }

    public void OnPointerExit(PointerEvent i_Pointer)
    {
        m_Pointers.Remove(i_Pointer.Id);
        m_Animator.SetBool(m_OverParameter, m_Pointers.Count > 0);
    }

    protected override void OnStart() => Instance = this;

    // A bin that is hidden hears no pointer leave.
    protected override void OnDisable() => m_Pointers.Clear();
}
