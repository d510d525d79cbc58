namespace KGM.ToysetManagement;

public sealed partial class Character
{
    /// <summary>Nearer than this counts as being there.</summary>
    public const float ARRIVAL_DISTANCE = 0.025f;

    private const float STAIR_MARKER_REACH = 0.2f;

    private bool m_PathComplete = true;

    /// <summary>A decoration has been put down where it stood, and it has been given nowhere else to go since.</summary>
    private bool m_MakesRoom;

    /// <summary>Raised a frame after a destination was accepted.</summary>
    public event Action<Character, Vector3>? m_OnDestinationUpdated;

    public event Action<Character>? m_OnPathComplete;
    public event Action? m_OnOffmeshLinkReached;

    /// <summary>Where it stepped onto the stairs that it is crossing. Meanwhile it takes no destination.</summary>
    public NavmeshJumpTarget? CurrentStairs { get; private set; }

    /// <summary>The links still to cross after the current one.</summary>
    public int StairsBetweenCount { get; private set; }

    public Crossing CurrentOffMeshLink { get; private set; }

    /// <summary>The spot of the last decoration that it was sent to. Setting it sends it there.</summary>
    public Vector3 TargetDecoration
    {
        get;
        set => GoTo(field = value);
    }

    /// <summary>Where it stands, or where it will stop if it is walking.</summary>
    public Vector3 StandsAt => Agent.Enabled ? Agent.PathEnd : Node.Position;

    public bool RepathAllowed() => !LockedByInteraction && Agent.Enabled && CurrentStairs == null;

    /// <summary>Walks to a point, or beside it if another character stands there or is on its way to it.</summary>
    public void UpdatePosition(Vector3 i_Position) => GoTo(ToysetManager.Instance.RoomFor(this, i_Position));

    private void GoTo(Vector3 i_Position)
    {
        if (CurrentStairs != null)
            return;
        m_MakesRoom = false;
        m_Animator.ResetTrigger(m_IdleParameter);
        Run(SetDestination(i_Position));
    }

    /// <summary>Makes room at a decoration by walking to a free spawn point.</summary>
    public void StepAside() => UpdatePosition(ToysetManager.Instance.GetClosestSpawner(Node.Position).Position);

    /// <summary>Takes it from whatever it is doing, stairs included, and stands it on a mark.</summary>
    public void StandAt(Node i_Mark)
    {
        Agent.Warp(i_Mark.Position);
        PlayAnim(m_ForceIdleParameter, i_Locked: false);
        m_Animator.ResetTrigger(m_JumpParameter);
        Node.Rotation = i_Mark.Rotation;
        ChangeState<CharacterIdleState>();
        CurrentStairs = null;
    }

    private IEnumerator<Wait> SetDestination(Vector3 i_Position)
    {
        if (!RepathAllowed() || !Agent.SetDestination(i_Position))
            yield break;
        yield return Wait.NextFrame;
        m_PathComplete = false;
        m_OnDestinationUpdated?.Invoke(this, i_Position);
    }

    private void FollowPath()
    {
        if (Agent.CurrentLink is { } link)
        {
            // A link under its feet is left until the walk has been announced, for only a walker jumps.
            if (m_CurrentState is CharacterWalkState)
                ReachLink(link);
        }
        else if (!m_PathComplete && Agent.Enabled && Agent.RemainingDistance <= ARRIVAL_DISTANCE)
        {
            m_OnPathComplete?.Invoke(this);
            m_PathComplete = true;
        }
    }

    private void ReachLink(Crossing i_Link)
    {
        var entry = JumpTargetAt(i_Link.Start);
        if (entry != null && !Agent.Corners.Any(corner => IsAt(entry.m_LinkedEndOfStars, corner)))
            Run(SetDestination(entry.m_LinkedEndOfStars.m_PostionToMoveTo.Position));
        if (JumpTargetAt(i_Link.End) != null)
            CurrentStairs = null;

        StairsBetweenCount = entry != null ? entry.m_StairsBetween : StairsBetweenCount - 1;
        CurrentOffMeshLink = i_Link;
        m_OnOffmeshLinkReached?.Invoke();
        if (entry != null)
            CurrentStairs = entry;
    }

    private static NavmeshJumpTarget? JumpTargetAt(Vector3 i_Point) =>
        ToysetManager.Instance.Toyset.AllJumpTarget.Find(target => IsAt(target, i_Point));

    private static bool IsAt(NavmeshJumpTarget i_Target, Vector3 i_Point) =>
        Vector3.Distance(i_Target.Node.Position, i_Point) < STAIR_MARKER_REACH;

    private void EnableAgent(bool i_Enable)
    {
        if (m_CurrentState is not CharacterJumpState)
            Agent.Enabled = i_Enable;
    }

    private void CheckPositionIntegrityAfterDecoPlaced(InteractableDecoration i_Decoration)
    {
        if (
            Floors.NearestPoint(Node.Position) is { } nearest
            && Vector3.Distance(nearest, Node.Position) > ARRIVAL_DISTANCE
        )
        {
            Agent.Warp(i_Decoration.m_TargetPosition.Position);
            m_MakesRoom = true;
        }
        m_OnPathComplete?.Invoke(this);
        MakeRoom();
    }

    /// <summary>
    /// Leaves the spot of the decoration that was put down where it stood, once it may walk, unless the decoration has
    /// taken it: standing there it would stand in the way of whoever comes to use it, and take the taps meant for it.
    /// </summary>
    private void MakeRoom()
    {
        if (!m_MakesRoom || !RepathAllowed())
            return;
        m_MakesRoom = false;
        StepAside();
    }

    private void OnTargetedDecorationMoved()
    {
        if (CurrentStairs != null || m_CurrentState is CharacterJumpState)
            StandAt(ToysetManager.Instance.GetClosestSpawner(Node.Position));
    }
}
