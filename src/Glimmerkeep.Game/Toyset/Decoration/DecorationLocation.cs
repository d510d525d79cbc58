using static KGM.ToysetManagement.ToysetManager;

namespace KGM.ToysetManagement;

/// <summary>A slot in the diorama where one decoration stands.</summary>
public sealed class DecorationLocation : Component
{
    public const string FIRST_TUTORIAL_SLOT = "DecorLocation1";
    public const string SECOND_TUTORIAL_SLOT = "DecorLocation6";

    public string m_UniqueGUID = "";
    public List<string> m_DroppableDecors = [];

    /// <summary>In a new game it holds the first decoration that it accepts.</summary>
    public bool m_ForceSpawn;

    /// <summary>The highlight, which is shown by activating its node.</summary>
    public Animator Animator { get; private set; } = null!;

    public InteractableDecoration? CurrentDecoration =>
        Node
            .Children.Select(child => child.Find<InteractableDecoration>())
            .FirstOrDefault(decoration => decoration != null);

    public bool Accepts(InteractableDecoration i_Decoration) =>
        m_DroppableDecors.Contains(i_Decoration.Data.m_UniqueID);

    public void OnConfirmDone() => Animator.Node.Active = false;

    protected override void OnCreate()
    {
        Animator = Node.FindInChildren<Animator>(includeInactive: true)!;
        if (!TutorialManager.IsTeaching(TutorialType.Decoration))
            return;
        if (Node.Name == FIRST_TUTORIAL_SLOT)
            TutorialManager.Instance.m_FirstRabbitDropId = this;
        else if (Node.Name == SECOND_TUTORIAL_SLOT)
            TutorialManager.Instance.m_SecondRabbitDropId = this;
    }

    protected override void OnStart() => ToysetManager.Instance.m_OnStateChange += OnChangeState;

    private void OnChangeState(InteractionState i_State)
    {
        if (i_State != InteractionState.Loading)
            Node.Get<Collider>().Enabled = i_State == InteractionState.Decoration;
    }
}
