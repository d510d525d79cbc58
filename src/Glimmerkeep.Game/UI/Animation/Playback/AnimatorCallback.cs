/*
 * Compares the animator's states with those of the frame before, as the animator is only polled.
 * Each OnUpdate drops the states that ended last time, marks the rest as stopped, and lets Track
 * revive those that are still current or next. What stays stopped has just ended. Each listed
 * event is then tested against its tracked state with IsAt.
 */
namespace QVL.Animations;

/// <summary>Watches an animator, and sends its own node messages as listed states begin, pass a mark and end.</summary>
public sealed class AnimatorCallback : Component
{
    public Animator m_Animator = null!;
    public List<AnimatorCallbackEvent> m_Events = [];

    private readonly List<TrackedState> m_CurrentAnims = [];

    private enum State
    {
        /// <summary>
        /// Must stay first: a new TrackedState takes it by default, which is how Track reports an
        /// entry.
        /// </summary>
        Started,
        Playing,
        Stopped,
    }

    protected override void OnUpdate()
    {
        if (!m_Animator.Node.IsActive)
            return;

        // Whatever is not met again below stays stopped for this one frame.
        m_CurrentAnims.RemoveAll(tracked => tracked.m_State == State.Stopped);
        m_CurrentAnims.ForEach(tracked => tracked.m_State = State.Stopped);
        Track(m_Animator.Current);
        Track(m_Animator.Next);

        // A state that is not tracked gives null and sends nothing. The list must not change
        // during this loop, or the enumeration throws.
        foreach (var callback in m_Events)
            if (Find(callback.m_StateHash)?.IsAt(callback) == true)
                callback.SendMessage(Node);
    }

    private void Track(StateInfo i_Info)
    {
        if (i_Info.Id == 0)
            return;
        var tracked = Find(i_Info.Id);
        if (tracked == null)
            m_CurrentAnims.Add(tracked = new TrackedState { m_Hash = i_Info.Id });
        else
            tracked.m_State = State.Playing;
        // HasPassed needs time to have moved forward, so a state found at exactly 0 gets -1 before
        // it. The step from -1 to 0 then passes the mark 0, which a step from 0 to 0 would not.
        tracked.m_PrevNormalizedTime = i_Info.Progress == 0 ? -1 : tracked.m_NormalizedTime;
        tracked.m_NormalizedTime = i_Info.Progress;
        tracked.m_Loop = i_Info.Loops;
    }

    private TrackedState? Find(int i_Hash)
    {
        foreach (var tracked in m_CurrentAnims)
            if (tracked.m_Hash == i_Hash)
                return tracked;
        return null;
    }

    private sealed class TrackedState
    {
        public int m_Hash;
        public bool m_Loop;
        public float m_NormalizedTime;
        public float m_PrevNormalizedTime;
        public State m_State;

        /// <summary>
        /// EnterState looks at the tracking state, while StartAnim looks at the time and so also
        /// answers when a loop begins again.
        /// </summary>
        public bool IsAt(AnimatorCallbackEvent i_Event) =>
            i_Event.m_EventType switch
            {
                AnimatorCallbackType.Percentage => HasPassed(i_Event.m_Percentage),
                AnimatorCallbackType.EnterState => m_State == State.Started,
                AnimatorCallbackType.ExitState => m_State == State.Stopped,
                AnimatorCallbackType.StartAnim => HasPassed(0),
                AnimatorCallbackType.EndAnim => HasPassed(1) || m_State == State.Stopped,
                _ => false,
            };

        private bool HasPassed(float i_Mark)
        {
            // Progress goes on counting over loops. From 2.95 to 3.05, a mark of 0.98 becomes 2.98
            // and a mark of 0.02 becomes 3.02, and both are passed.
            var (before, now) = (m_PrevNormalizedTime, m_NormalizedTime);
            // When a frame straddles two loops, a late mark belongs to the old one and an early mark to the new.
            if (m_Loop && before > 0)
                i_Mark += MathF.Floor(MathF.Round(i_Mark) >= 1 ? before : now);
            return before < now && before <= i_Mark && i_Mark <= now;
        }
    }
}
