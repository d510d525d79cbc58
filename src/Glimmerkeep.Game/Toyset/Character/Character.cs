/*
 * Ties a figure's behaviour state, animator, walker and visibility to what goes on in the toyset.
 * OnStart enters the idle state and subscribes to the toyset and request managers, whose events
 * then drive most of the changes here. Each frame OnUpdate runs the current state and then
 * FollowPath, unless an interaction's animation holds the figure. While it is selected, cursor
 * positions go straight to UpdatePosition, which sends it walking. A walk is accepted only while
 * RepathAllowed holds, so code that wants the figure to move has to enable the agent first.
 */
using static KGM.ToysetManagement.ToysetManager;

namespace KGM.ToysetManagement;

/// <summary>A figure in a toyset: it can be selected, walks where it is sent, and hides while the player decorates.</summary>
public sealed partial class Character : Component
{
    private const float VANISH_TIME = 1.5f;
    private const float PARKING_DELAY = 1;

    public CharacterType m_CharacterType;
    public Animator m_Animator = null!;
    public float m_IdleBreakerMinTime = 5,
        m_IdleBreakerMaxTime = 10;
    public Node m_DisapearFX = null!,
        m_FXSelectedVisual = null!;
    public string m_OnCharacterSelectedSFX = "",
        m_OnIdleYawnSFX = "";

    /// <summary>
    /// The animator's parameters, by name. The defaults are taken from the members of
    /// CharacterAnimationData, so renaming a member there changes the name that is sent to the
    /// animator.
    /// </summary>
    public string m_WalkParameter = nameof(CharacterAnimationData.Walk);
    public string m_IdleParameter = nameof(CharacterAnimationData.Idle);
    public string m_RotationLeft = nameof(CharacterAnimationData.RotationLeft);
    public string m_RotationRight = nameof(CharacterAnimationData.RotationRight);
    public string m_JumpParameter = nameof(CharacterAnimationData.Jump);
    public string m_JumpOUTParameter = nameof(CharacterAnimationData.JumpOUT);
    public string m_IdleBreakerPrameter = nameof(CharacterAnimationData.IdleBreaker);
    public string m_ForceIdleParameter = nameof(CharacterAnimationData.ForceIdle);
    public string m_VariationParameter = nameof(CharacterAnimationData.Variation);

    private CharacterBaseState? m_CurrentState;
    private Node m_SelectedVisual = null!;
    private Node? m_CurrentDisapearFX;

    public event Action? m_OnJumpAnimationFirstStage,
        m_OnJumpAnimationCompleted;

    public Animator Animator => m_Animator;
    public Walker Agent => Node.Get<Walker>();
    public CharacterBubble Bubble => Node.Get<CharacterBubble>();

    /// <summary>The toyset's latest bubble, over whichever character; none once any has ended.</summary>
    public RequestBubble? CurrentBubble { get; private set; }

    /// <summary>An interaction's animation holds the character until it calls <see cref="OnFinishAnim"/>.</summary>
    public bool LockedByInteraction { get; private set; }

    /// <summary>Whether it is drawn: all but the heroine are hidden while she dresses up, and all while decorating.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>
    /// Makes a new state object at each change, so nothing kept in a state outlives it. The old
    /// state is still the current one during its OnExit, and the new one already is during its
    /// OnEnter, which matters to code that tests m_CurrentState, as EnableAgent does.
    /// </summary>
    public void ChangeState<T>()
        where T : CharacterBaseState, new()
    {
        m_CurrentState?.OnExit();
        m_CurrentState = new T();
        m_CurrentState.OnEnter(this);
    }

    /// <summary>
    /// The lock follows the latest call: true stops OnUpdate short of the state and the path and
    /// makes RepathAllowed refuse, and a later call with false, such as from OnFinishAnim or
    /// StandAt, lets go.
    /// </summary>
    public void PlayAnim(string i_Trigger, bool i_Locked)
    {
        LockedByInteraction = i_Locked;
        m_Animator.SetTrigger(i_Trigger);
    }

    public void OnSelect()
    {
        Node.Get<GlowModule>().StartGlow();
        ToysetCamera.Instance.ForceRemoveTransition();
        // Paired with the removal in OnDeselect. Without that, the figure would go on walking to
        // each new cursor position after another was chosen.
        InputManager.Instance.m_OnCursorPositionChange += UpdatePosition;
        m_SelectedVisual.Active = true;
        Say(m_OnCharacterSelectedSFX);
        AudioManager.Instance.Play(
            CurrentBubble != null
                ? AudioID_Global.toyset_global_character_selected_request
                : AudioID_Global.toyset_global_character_selected,
            Node
        );
    }

    public void OnDeselect()
    {
        Node.Get<GlowModule>().StopGlow(true);
        InputManager.Instance.m_OnCursorPositionChange -= UpdatePosition;
        AudioManager.Instance.Play(AudioID_Global.toyset_global_character_unselected, Node);
        m_SelectedVisual.Active = false;
    }

    public void Say(string i_Line) => AudioHelper.Instance.PlayCharacterVO(m_CharacterType, i_Line, Node);

    public void OnFinishAnim() => PlayAnim(m_IdleParameter, i_Locked: false);

    public void OnJumpAnimationFirstStage() => m_OnJumpAnimationFirstStage?.Invoke();

    public void OnJumpAnimationComplete()
    {
        m_OnJumpAnimationCompleted?.Invoke();
        AudioManager.Instance.Play(AudioID_Global.toyset_global_character_jumpstairs, Node);
    }

    public void OnIdleBreakerAnimationStart()
    {
        // Asked by the sound's name, so a yawn that is still playing is not started again over
        // itself.
        if (!AudioManager.Instance.IsPlaying(m_OnIdleYawnSFX))
            Say(m_OnIdleYawnSFX);
    }

    public void OnCelebrateEnd()
    {
        // Enabled before stepping aside, as SetDestination drops a destination while the agent is
        // off.
        Agent.Enabled = true;
        StepAside();
    }

    protected override void OnStart()
    {
        ChangeState<CharacterIdleState>();
        Agent.TurnsItself = false;

        var toyset = ToysetManager.Instance;
        toyset.m_OnStateChange += OnToysetStateChange;
        toyset.m_EnableCharacters += EnableAgent;
        toyset.m_OnDecoDroppedCheckNavmesh += CheckPositionIntegrityAfterDecoPlaced;
        toyset.m_OnDecorationPickedup += OnTargetedDecorationMoved;
        RequestManager.Instance.m_OnBubbleCreated += bubble => CurrentBubble = bubble;
        RequestManager.Instance.OnBubbleDestroyed += () => CurrentBubble = null;

        // One copy is made for good and kept hidden; selecting and deselecting only switch it on
        // and off.
        m_SelectedVisual = m_FXSelectedVisual.Copy(Node.Position, Node.Rotation).Inactive();
    }

    protected override void OnUpdate()
    {
        // Done ahead of the lock check, so that the mark stays with the figure through an
        // interaction too.
        m_SelectedVisual.Position = Node.Position;
        if (LockedByInteraction)
            return;
        m_CurrentState?.OnUpdate();
        FollowPath();
    }

    private void OnToysetStateChange(InteractionState i_State)
    {
        // Loading only starts the parking: visibility and bubbles stay as the previous state left
        // them.
        if (i_State == InteractionState.Loading)
        {
            Run(WaitAndMoveCharacter());
            return;
        }

        // The menu shows everyone and dressing up only Nirel. Any other state that gets here hides
        // all, but only decorating adds the vanishing effect.
        Show(
            i_State == InteractionState.Menu
                || (i_State == InteractionState.Dressup && m_CharacterType == CharacterType.Nirel)
        );
        RequestManager.Instance.FreezeAllBubbles(i_State != InteractionState.Menu);
        if (i_State == InteractionState.Menu)
        {
            // MakeRoom does nothing while the agent is off, and parking leaves it off, so this has
            // to come first.
            Agent.Enabled = true;
            MakeRoom();
        }
        else if (i_State == InteractionState.Decoration)
            Vanish();
    }

    private void Show(bool i_IsShown)
    {
        IsShown = i_IsShown;
        // Switches the parts and not the node, so the figure's updates and coroutines go on while
        // it is hidden. Parts on inactive nodes are included, to be right when their node comes
        // back. All get the same value, whatever each had before.
        foreach (var component in Node.AllInChildren<Component>(includeInactive: true))
            if (component is Renderer or Collider or BlobShadow)
                component.Enabled = i_IsShown;
    }

    private void Vanish()
    {
        // Only the latest effect is remembered, so the one before is stopped while it can still be
        // reached.
        FXManager.Instance.ForceStopFX(m_CurrentDisapearFX, 0);
        m_CurrentDisapearFX = FXManager.Instance.SpawnFX(m_DisapearFX, Node.Position, Quaternion.Identity, VANISH_TIME);
        AudioManager.Instance.Play(AudioID_Global.toyset_global_character_disappears);
    }

    private IEnumerator<Wait> WaitAndMoveCharacter()
    {
        yield return Wait.Seconds(PARKING_DELAY);
        // Leaves a walk or a jump through its OnExit before the figure is moved.
        ChangeState<CharacterIdleState>();
        // A target still at the origin counts as never having been sent to a decoration, and the
        // figure then stays where it is with its agent untouched.
        if (!TargetDecoration.IsNear(Vector3.Zero))
        {
            Agent.Warp(TargetDecoration);
            Agent.Enabled = false;
            // Saved after the warp, so that the parked spot is what gets stored.
            ToysetManager.Instance.SaveCharacterPositions();
        }
        m_Animator.ResetAll();
    }
}
