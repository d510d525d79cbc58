/*
 * Moves the heroine, by routine before play and by pointer during it. The level calls Setup, then
 * MoveToStartingPosition walks her in and its callback starts the game. In play, OnUpdate turns a
 * held press into m_PositionMove, finds the tile under her, steps towards the goal and then
 * updates the dress and the fall timer. The level's start, reset and end events set her goal,
 * flags and animations.
 */
using static KGM.NirelPath.NirelPathLevel;

namespace KGM.NirelPath;

/// <summary>The heroine on the lake. She walks towards the held pointer, gathers crystals and can freeze the troll.</summary>
public sealed partial class NirelPathCharacter : Component, ITriggerListener
{
    private const float ARRIVAL_DISTANCE = 0.2f;
    private const float FACING_DEGREES = 5;

    /// <summary>Radians a second.</summary>
    public float m_RotateSpeed = 1;
    public float m_MoveSpeed = 1;
    public Animator m_Animator = null!;
    public Animator m_RespawnAnimator = null!;
    public int m_Idle;
    public int m_Walk;
    public int m_Success;
    public int m_Fail;
    public int m_Fall;
    public int m_Wave;
    public int m_Respawn;
    public Node m_FXReset = null!;
    public Node m_FootStepTemplate = null!;

    private NirelPathLevel m_Level = null!;
    private DressController m_DressController = null!;
    /// <summary>
    /// Where she is heading; RotateTowards also takes it as the point to face.
    /// </summary>
    private Vector3 m_PositionMove;
    private bool m_MinigameEnded;
    private bool m_DoNotMove;
    private bool m_CanMove = true;

    public bool WavingDone { get; private set; }

    public void Setup(NirelPathLevel i_Level)
    {
        m_Level = i_Level;
        m_Level.OnMinigameStart += MinigameStart;
        m_Level.OnMinigameReset += MinigameReset;
        m_Level.OnMinigameEnd += MinigameEnd;
    }

    public IEnumerator<Wait> MoveToStartingPosition(Vector3 i_Position, Vector3 i_LookAt, Action i_Callback)
    {
        m_PositionMove = i_Position;
        while (MoveTowards())
            yield return Wait.NextFrame;

        // RotateTowards faces m_PositionMove, so the point to look at takes its place here.
        // MinigameStart replaces it before OnUpdate could walk her there.
        m_PositionMove = i_LookAt;
        while (RotateTowards())
            yield return Wait.NextFrame;

        i_Callback();
    }

    /// <summary>
    /// The level's first StartSequence waits for this before it opens the go window.
    /// </summary>
    public void OnWavingDone() => WavingDone = true;

    public void WalkStepRight() => LeaveFootprint(FootStep.Side.right);

    public void WalkStepLeft() => LeaveFootprint(FootStep.Side.left);

    public void OnTriggerEntered(Collider i_Other)
    {
        // Crystals are known by their node's name, so the copies must keep this text in theirs.
        if (!i_Other.Node.Name.Contains("CrystalGem"))
            return;

        m_Level.ReportGem(i_Other.Node.Position);
        i_Other.Node.Destroy();
    }

    protected override void OnStart()
    {
        m_DressController = Node.Get<DressController>();
        MinigamePausePopup.OnPause += OnMinigamePaused;
    }

    protected override void OnUpdate()
    {
        if (m_Level != null && IsStarted && !IsFalling && m_CanMove)
        {
            if (Mouse.IsDown && !m_DoNotMove)
                DetectClickedTile();
            // Found before the step, so the fall timer judges where she stood as the frame began.
            m_NearestTile = m_Level.WorldToTerrainTile(Node.Position);
            MoveTowards();
            UpdateDress();
            UpdateFallTimer();
        }

        // Outside the condition, so puddles go on drying while she falls or play is stopped.
        DryPuddles();
        ShowAbility();
    }

    protected override void OnDestroy() => MinigamePausePopup.OnPause -= OnMinigamePaused;

    private void DetectClickedTile()
    {
        var point = m_Level.ScreenToTerrainPosition(Mouse.Position);
        // A pixel off the ground gives negative infinity. That, or a press on the interface,
        // leaves the old goal in place.
        if (float.IsFinite(point.X) && !Utilities.IsPointerOverUIObject())
            m_PositionMove = point;
    }

    /// <returns>Whether she still walks.</returns>
    private bool MoveTowards()
    {
        if (m_MinigameEnded)
            return false;

        var isWalking = Vector3.Distance(Node.Position, m_PositionMove) > ARRIVAL_DISTANCE;
        // The opposite trigger is cleared first, so that one still pending cannot switch her back.
        m_Animator.ResetTrigger(isWalking ? m_Idle : m_Walk);
        m_Animator.SetTrigger(isWalking ? m_Walk : m_Idle);
        if (isWalking)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, m_PositionMove, m_MoveSpeed * Clock.Delta);
            RotateTowards();
        }

        return isWalking;
    }

    /// <returns>Whether she still turns.</returns>
    private bool RotateTowards()
    {
        var direction = m_PositionMove - Node.Position;
        // At 1 radian a second, a frame of 0.02 seconds allows about 1.15 degrees.
        var degrees = float.RadiansToDegrees(m_RotateSpeed * Clock.Delta);
        Node.Rotation = Quaternion.TurnTowards(Node.Rotation, Quaternion.Facing(direction), degrees);
        return Vector3.Angle(Node.Forward, direction) > FACING_DEGREES;
    }

    private void StopWalking(int i_Trigger)
    {
        m_Animator.ResetTrigger(m_Idle);
        m_Animator.ResetTrigger(m_Walk);
        m_Animator.SetTrigger(i_Trigger);
    }

    private void LeaveFootprint(FootStep.Side i_Side) =>
        m_FootStepTemplate.Copy(Node.Position, Node.Rotation).Get<FootStep>().Setup(i_Side);

    private void SpawnHere(Node i_Effect, float i_Seconds, string i_Layer) =>
        FXManager.Instance.SpawnFX(i_Effect, Node.Position, Quaternion.Identity, i_Seconds, false, i_Seconds, i_Layer);

    private void MinigameStart()
    {
        (m_Energy, m_UsingAbility) = (0, false);
        // Without this the last goal, such as Tobrin's place after the walk in, would set her
        // walking as play starts.
        m_PositionMove = Node.Position;
    }

    /// <summary>
    /// The level raises this after it has moved her back, so the reset effect appears at her
    /// starting place.
    /// </summary>
    private void MinigameReset()
    {
        StopRoutines();
        (m_MinigameEnded, m_DoNotMove) = (false, false);
        m_Animator.SetTrigger(m_Idle);
        ShineRobe(0);
        m_RespawnAnimator.SetTrigger(m_Respawn);
        SpawnHere(m_FXReset, 3, "Gameplay");
    }

    private void MinigameEnd(bool i_Success)
    {
        m_MinigameEnded = true;
        StopWalking(i_Success ? m_Success : m_Fail);
        if (i_Success)
            return;

        var troll = m_Level.m_Troll.Node;
        // Kinematic, so that forces and collisions do not push her from her place half a unit in
        // front of the troll, where she faces the same way as he does.
        Node.Get<RigidBody>().IsKinematic = true;
        (Node.Position, Node.Rotation) = (troll.Position + troll.Forward * 0.5f, troll.Rotation);
    }

    private void OnMinigamePaused(bool i_Paused) => Run(WaitForPause(i_Paused));

    /// <summary>The press that resumes the game must not also send her off.</summary>
    private IEnumerator<Wait> WaitForPause(bool i_Paused)
    {
        // The two frames pass before a pause takes hold as well as before a resumption does.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        m_CanMove = !i_Paused;
    }
}
