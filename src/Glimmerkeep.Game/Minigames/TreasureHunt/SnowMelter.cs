namespace KGM.SnowTreasureHunt;

/// <summary>Tobrin, who walks after the handle and digs wherever he is. His node's +z points away from the handle.</summary>
public sealed class SnowMelter : Component
{
    public const float FIXED_HEIGHT = 2;

    /// <summary>Just over the 0.2 by which the handle floats above him.</summary>
    private const float RUNNING_DISTANCE = 0.21f;

    /// <summary>The longest step in one physics step.</summary>
    public float m_Speed;

    private Node m_Handle = null!;
    private ModifyTerrain m_ModifyTerrain = null!;
    private Animator m_TobrinAnimator = null!;
    private bool m_DiggingEnabled = true;
    private bool m_MinigameBegun;
    private bool m_MinigameEnded;

    public bool IsCharacterRunning() => Vector3.Distance(m_Handle.Position, Node.Position) > RUNNING_DISTANCE;

    public void MinigameStart() => m_MinigameBegun = true;

    public void OnMinigameSuccess()
    {
        m_DiggingEnabled = false;
        Node.Rotation = Quaternion.Identity;
        m_TobrinAnimator.SetTrigger("Win");
    }

    public void OnMinigameFail()
    {
        (m_DiggingEnabled, m_MinigameEnded) = (false, true);
        m_TobrinAnimator.SetTrigger("Lose");
    }

    protected override void OnStart()
    {
        m_Handle = Scene.Find(nameof(SnowHandle))!;
        m_ModifyTerrain = Scene.Find(ModifyTerrain.OBJECT_NAME)!.Get<ModifyTerrain>();
        m_TobrinAnimator = Node.FindInChildren<Animator>()!;
        StepTowardsHandle();
    }

    protected override void OnUpdate()
    {
        // A dig takes its amount over one frame of the rate that the game aims for, so a second digs as deep at any.
        if (Minigame.m_IsMinigameStarted && m_MinigameBegun && m_DiggingEnabled && Clock.Delta > 0)
            m_ModifyTerrain.RaiseLowerTerrainArea(
                Node.Position,
                -m_ModifyTerrain.m_DigAmount * Clock.Delta * ApplicationManager.FRAME_RATE
            );
    }

    protected override void OnPhysicsStep()
    {
        if (m_MinigameEnded)
            return;

        StepTowardsHandle();
        var isRunning = IsCharacterRunning();
        if (isRunning)
            Node.Rotation = Quaternion.Facing((Node.Position - m_Handle.Position).WithY(0));
        m_TobrinAnimator.ResetTrigger(isRunning ? "Idle" : "Run");
        m_TobrinAnimator.SetTrigger(isRunning ? "Run" : "Idle");
    }

    private void StepTowardsHandle() =>
        Node.Position = Vector3.MoveTowards(Node.Position, m_Handle.Position, m_Speed).WithY(FIXED_HEIGHT);
}
