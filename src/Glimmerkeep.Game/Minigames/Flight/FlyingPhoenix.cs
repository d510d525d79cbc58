/*
 * Turns finger presses into a height and writes it to the phoenix once per frame. Input handlers
 * change only m_MoveDir, and the late update copies it to the node, so until then the node still
 * holds the previous height and the difference between the two tells the animations whether to
 * climb or dive. Once the time is up, the same late update also pushes X to the right. Cloud hits
 * arrive from the manager, which deals with the lost gems itself.
 */
namespace KGM.FlyingPhoenix;

/// <summary>Steers the phoenix to the height of the held finger, and flies it off when the time is up.</summary>
public sealed class FlyingPhoenix : Component
{
    private const float EPSILON = 0.01f;
    private const float TOP_Y = 3.41f;
    private const float BOT_Y = -2;
    private const float TOP_INPUT = 0.8f;
    /// <summary>
    /// Lower touches count as 0.04, which asks for a height of about -1.73, while 0.4 asks for
    /// 0.705 and 0.8 or more for 3.41.
    /// </summary>
    private const float BOT_INPUT = 0.04f;
    /// <summary>
    /// A smaller gap to the finger sets the goal speed to 0, so that the phoenix settles instead of
    /// hunting around the target.
    /// </summary>
    private const float DEAD_ZONE = 0.05f;
    private const float LATERAL_SPEED = 6;
    private const float BLEND_RATE = 3;
    private const float SLOW_TIME = 0.75f;
    private const float SLOWDOWN = 1.8f;

    public FlyingPhoenixManager m_Manager = null!;

    /// <summary>The speed at which it flies off.</summary>
    public float m_MovingSpeed = 5;
    public string m_AudioCloudHit = "";

    private FingerInput m_FingerInput = null!;
    private Node m_Phoenix = null!;
    private FlightAnimation[] m_Animations = [];

    /// <summary>Where the phoenix is put after the frame's updates.</summary>
    private Vector3 m_MoveDir;

    /// <summary>Upwards; it is kept from one touch to the next.</summary>
    private float m_CurrentSpeed;
    private float m_BlendTarget;
    private float m_BlendValue;
    private float m_CurrentHeadingSpeed;
    private float m_CurrentStraightSpeed;
    private bool m_IsSlowed;

    /// <summary>The height that a finger asks for, from its height in the viewport.</summary>
    public static float HeightFor(float i_ViewportY) =>
        BOT_Y + Math.Clamp(i_ViewportY, BOT_INPUT, TOP_INPUT) / TOP_INPUT * (TOP_Y - BOT_Y);

    public void OnCollisionWithObstacle()
    {
        AudioManager.Instance.Play(m_AudioCloudHit);
        foreach (var animation in m_Animations)
            animation.TriggerHit();
        // A second hit while slowed still flinches and sounds, but does not extend the 0.75
        // seconds.
        if (!m_IsSlowed)
            Run(SlowMoveSpeed());
    }

    protected override void OnStart()
    {
        m_FingerInput = Node.Get<FingerInput>();
        m_FingerInput.Press_Evt += OnFingerDrag;
        m_FingerInput.Up_Evt += OnFingerUp;
        m_Phoenix = m_Manager.GetTarget();
        m_Animations = [m_Manager.GetPhoenixAnimator(), m_Manager.GetNirelAnimator()];
        // Without this starting value, the first late update would move the phoenix to the origin.
        m_MoveDir = m_Phoenix.Position;
    }

    protected override void OnDisable()
    {
        // The input is still null if the component is disabled before its start.
        if (m_FingerInput == null)
            return;

        m_FingerInput.Press_Evt -= OnFingerDrag;
        m_FingerInput.Up_Evt -= OnFingerUp;
    }

    protected override void OnAfterUpdate()
    {
        // With the default speed of 5, a phoenix that has just hit a cloud leaves at about 2.78
        // units per second.
        if (m_Manager.IsTimeUp)
            m_MoveDir.X += (m_IsSlowed ? m_MovingSpeed / SLOWDOWN : m_MovingSpeed) * Clock.Delta;
        m_Phoenix.Position = m_MoveDir;

        if (!m_Manager.IsMinigameStarted)
            m_BlendTarget = 0;
        // The node is already at m_MoveDir here, so the rise is 0 and the lean eases back to
        // level.
        if (m_BlendTarget == 0)
            SetAnimationBlend(m_MoveDir.Y);
    }

    private void OnFingerDrag(PointerEvent i_EventData)
    {
        if (m_Manager.IsMinigameStarted)
            ProcessInput(i_EventData.Position.Y / Screen.Size.Y);
    }

    private void OnFingerUp(PointerEvent i_EventData) => m_BlendTarget = 0;

    private void ProcessInput(float i_YPos)
    {
        var height = m_Phoenix.Position.Y;
        var gap = HeightFor(i_YPos) - height;
        var goalSpeed = MathF.Abs(gap) >= DEAD_ZONE ? LATERAL_SPEED * MathF.Sign(gap) : 0;
        m_CurrentSpeed = float.Mix(m_CurrentSpeed, goalSpeed, Clock.Delta * 5);

        var step = m_CurrentSpeed * Clock.Delta;
        // The product is positive only when moving towards the finger. With a gap of 0.06 and a
        // step of 0.12 the phoenix lands on the target; with a gap of 0.3 and a step of -0.1 it
        // drifts on until its speed has turned.
        var wouldPassTarget = step * MathF.Sign(gap) >= MathF.Abs(gap);
        m_MoveDir.Y = Math.Clamp(height + (wouldPassTarget ? gap : step), BOT_Y + EPSILON, TOP_Y - EPSILON);

        if (MathF.Abs(m_MoveDir.Y - height) < EPSILON)
            m_BlendTarget = 0;
        SetAnimationBlend(m_MoveDir.Y);
    }

    private void SetAnimationBlend(float i_Y)
    {
        var rise = i_Y - m_Phoenix.Position.Y;
        float rate;
        if (MathF.Abs(rise) > EPSILON)
        {
            m_BlendTarget = MathF.Sign(rise);
            rate = m_CurrentHeadingSpeed = float.Mix(m_CurrentHeadingSpeed, BLEND_RATE, Clock.Delta * 2.5f);
        }
        else
        {
            if (m_BlendTarget != 0)
                (m_BlendTarget, m_CurrentStraightSpeed, m_CurrentHeadingSpeed) = (0, m_CurrentHeadingSpeed, 0);
            rate = m_CurrentStraightSpeed = float.Mix(m_CurrentStraightSpeed, BLEND_RATE, Clock.Delta * 5);
        }

        // At a rate of 3 and a frame of 0.02 seconds, the lean covers 6% of what remains.
        m_BlendValue = float.Mix(m_BlendValue, m_BlendTarget, rate * Clock.Delta);
        foreach (var animation in m_Animations)
            animation.SetBlend(m_BlendValue);
    }

    private IEnumerator<Wait> SlowMoveSpeed()
    {
        m_IsSlowed = true;
        yield return Wait.Seconds(SLOW_TIME);
        m_IsSlowed = false;
    }
}
