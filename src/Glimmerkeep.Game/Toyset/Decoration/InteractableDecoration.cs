using static KGM.ToysetManagement.ToysetManager;

namespace KGM.ToysetManagement;

/// <summary>A decoration that characters are sent to use, and that the player picks up and moves while decorating.</summary>
public partial class InteractableDecoration : Component
{
    /// <summary>Where the character stands, and which way it faces.</summary>
    public Node m_TargetPosition = null!;

    /// <summary>A tap starts the interaction at once, with nobody walking.</summary>
    public bool m_ForceInteract;

    public bool m_CanOnlyInteractOnce;
    public float m_RotationAcceptedThreshold = 2;

    /// <summary>How high above it a request's arrow aims; 0 for the usual.</summary>
    public float m_FxYOffset;

    /// <summary>The request that it serves, unless one of the other two is given for that toyset.</summary>
    public string m_Request = "",
        m_RequestToysetTwo = "",
        m_RequestToysetThree = "";

    public string m_ObtainedObjectiveID = "",
        m_PlacedObjectiveID = "",
        m_InteractedObjectiveID = "";

    /// <summary>The character's triggers.</summary>
    public string m_RelatedAnimationTrigger = "",
        m_CelebrateTrigger = "";

    public Animator? m_DecorationAnimator;
    public int m_DecorationTrigger = -1;
    public string m_OnDecorationInteractionSFX = "";
    public List<SpecificInteractionSFX> m_OnDecorationInteractionSpecificSFX = [];

    /// <summary>The GUID of the location that holds it, or "".</summary>
    public string m_LocationID = "";

    private readonly List<Character> m_QueuedCharacter = [];
    private bool m_Ongoing;
    private bool m_Locked;

    public DecorationData.Data Data { get; private set; } = null!;

    public string Request =>
        ToysetManager.Instance.CurrentToysetType switch
        {
            ToysetType.Thornarch when m_RequestToysetTwo != "" => m_RequestToysetTwo,
            ToysetType.Fernhollow when m_RequestToysetThree != "" => m_RequestToysetThree,
            _ => m_Request,
        };

    public void Init(DecorationData.Data i_Data)
    {
        Data = i_Data;
        ToysetManager.Instance.m_OnStateChange += OnStateChange;
    }

    public IconInfo? GetIconInfo(IconInfo.Usage i_Usage) =>
        Node.Components.OfType<IconInfo>().FirstOrDefault(icon => icon.m_Usage == i_Usage);

    public void RegisterToRequestManager(bool i_Register)
    {
        if (i_Register && Request != "")
            RequestManager.Instance.AddAvailableDecoration(this);
        else
            RequestManager.Instance.RemoveAvailableDecoration(this);
    }

    public void OnTapCharacter(Character? i_Character)
    {
        if (m_Locked)
            return;
        if (m_ForceInteract)
        {
            m_Locked = m_CanOnlyInteractOnce;
            Run(DoInteraction(null));
        }
        else if (i_Character != null && !m_QueuedCharacter.Contains(i_Character))
            Summon(i_Character);
    }

    public void OnStateChange(InteractionState i_State)
    {
        if (i_State == InteractionState.Decoration)
            Glow(false);
        // Dress-up takes the heroine away from wherever she was going.
        if (i_State == InteractionState.Dressup && m_QueuedCharacter.Find(IsHeroine) is Character heroine)
            Abandon(heroine);
        m_IsMovable = i_State == InteractionState.Decoration && !Data.m_Persistant;
    }

    protected override void OnDestroy()
    {
        if (ToysetManager.Exists())
            ToysetManager.Instance.m_OnStateChange -= OnStateChange;
        m_QueuedCharacter.ToList().ForEach(Unregister);
    }

    /// <summary>A forced interaction has no character.</summary>
    protected virtual IEnumerator<Wait> DoInteraction(Character? i_Character)
    {
        if (m_DecorationAnimator != null && m_DecorationTrigger != -1)
            m_DecorationAnimator.SetTrigger(m_DecorationTrigger);
        i_Character!.PlayAnim(m_RelatedAnimationTrigger, i_Locked: true);
        yield return Wait.While(() => i_Character.LockedByInteraction);
        FinishInteraction(i_Character, m_InteractedObjectiveID);
    }

    /// <param name="i_Objective">One that the interaction completes, if any: a granted wish shows its note last.</param>
    protected void FinishInteraction(Character i_Character, string i_Objective = "")
    {
        m_Ongoing = false;
        var isFulfilled = RequestManager.Instance.RequestCompleted(i_Character.m_CharacterType, Request, i_Objective);
        if (!isFulfilled)
            ObjectiveManager.Instance.ObjectiveCompleted(i_Objective);
        if (
            IsHeroine(i_Character)
            && ToysetManager.Instance.CurrentState == InteractionState.Dressup
            && !m_ForceInteract
        )
            return;

        if (isFulfilled)
            i_Character.Animator.SetTrigger(m_CelebrateTrigger);
        else
        {
            i_Character.Agent.Enabled = true;
            if (!m_ForceInteract)
                i_Character.StepAside();
        }
        if (InputManager.Instance.SelectedCharacter == i_Character)
            InputManager.Instance.SelectedCharacter = null;
    }

    private static bool IsHeroine(Character i_Character) => i_Character.m_CharacterType == CharacterType.Nirel;

    private void Summon(Character i_Character)
    {
        Glow(true);
        if (IsOnSpot(i_Character, Character.ARRIVAL_DISTANCE))
        {
            ReachedPosition(i_Character);
            return;
        }
        i_Character.TargetDecoration = m_TargetPosition.Position;
        RequestManager.Instance.GoingToTheRequestSite(i_Character.m_CharacterType, Request);
        Run(Register(i_Character));
    }

    // A frame later, so as not to take the announcement of this very trip for a change of mind.
    private IEnumerator<Wait> Register(Character i_Character)
    {
        yield return Wait.NextFrame;
        m_QueuedCharacter.Add(i_Character);
        i_Character.m_OnPathComplete += ReachedPosition;
        i_Character.m_OnDestinationUpdated += ChangeDestination;
    }

    private void Unregister(Character i_Character)
    {
        m_QueuedCharacter.Remove(i_Character);
        i_Character.m_OnPathComplete -= ReachedPosition;
        i_Character.m_OnDestinationUpdated -= ChangeDestination;
    }

    private void ChangeDestination(Character i_Character, Vector3 i_Destination)
    {
        Abandon(i_Character);
        AudioManager.Instance.Play(AudioID_Global.toyset_global_character_tapspot_object, Node);
    }

    private void Abandon(Character i_Character)
    {
        RequestManager.Instance.NotDoingRequestAnymore(i_Character.m_CharacterType, Request);
        Unregister(i_Character);
        Glow(false);
    }

    private void ReachedPosition(Character i_Character)
    {
        // A path also ends when a drop elsewhere cuts it short, perhaps on another floor.
        if (m_Ongoing || !IsOnSpot(i_Character, within: 0.3f))
        {
            Abandon(i_Character);
            return;
        }
        Unregister(i_Character);
        Glow(false);
        i_Character.Agent.Enabled = false;
        i_Character.Node.Position = m_TargetPosition.Position.WithY(i_Character.Node.Position.Y);
        RequestManager.Instance.ArrivedAtTheRequestSite(i_Character.m_CharacterType, Request);
        Run(Rotate(i_Character));
    }

    private bool IsOnSpot(Character i_Character, float within) =>
        Vector3.Distance(i_Character.Node.Position, m_TargetPosition.Position) < within;

    private IEnumerator<Wait> Rotate(Character i_Character)
    {
        m_Ongoing = true;
        var (figure, wanted) = (i_Character.Node, m_TargetPosition.Angles.Y);
        while (true)
        {
            var left = float.MoveTowards(
                float.Turn(wanted, figure.Angles.Y),
                0,
                CharacterBaseState.TURN_SPEED * Clock.Delta
            );
            figure.Angles = figure.Angles.WithY(wanted + left);
            if (MathF.Abs(left) <= m_RotationAcceptedThreshold)
                break;
            yield return Wait.NextFrame;
        }

        var ownSound = m_OnDecorationInteractionSpecificSFX.Find(sound => sound.m_Type == i_Character.m_CharacterType);
        AudioManager.Instance.Play(ownSound?.m_Id ?? m_OnDecorationInteractionSFX, Node);
        i_Character.ChangeState<CharacterInteractionState>();
        Run(DoInteraction(i_Character));
    }

    private void Glow(bool i_IsOn)
    {
        if (Node.Find<GlowModule>() is not GlowModule glow)
            return;
        if (i_IsOn)
            glow.StartGlow();
        else
            glow.StopGlow(!Data.m_Persistant);
    }

    /// <summary>The sound that one character makes in place of the decoration's own.</summary>
    public sealed class SpecificInteractionSFX
    {
        public CharacterType m_Type;
        public string m_Id = "";
    }
}
