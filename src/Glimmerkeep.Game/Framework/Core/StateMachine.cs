namespace QVL;

/// <summary>
/// Numbered states with callbacks. A change is only requested; the owner's next tick carries it out, so that exit and
/// entry never run inside the code that asked.
/// </summary>
public sealed class StateMachine
{
    private readonly Dictionary<int, StateMachineCallback?[]> m_NewStateList = [];
    private StateMachineCallback?[] m_CurrentStateCallback = NoCallbacks();
    private StateMachineCallback?[]? m_NextStateCallback;

    public delegate void StateMachineCallback();

    public enum CallbackType
    {
        UPDATE,
        LATE_UPDATE,
        FIXED_UPDATE,
        ENTER,
        EXIT,
        SIZE,
        LOAD = ENTER,
        UNLOAD = EXIT,
    }

    /// <summary>-1 until the first change has been carried out.</summary>
    public int CurrentState { get; private set; } = -1;

    public int PreviousState { get; private set; } = -1;

    /// <summary>The state requested last.</summary>
    public int NextState { get; private set; }

    public bool AddState(int ai_NewState) => m_NewStateList.TryAdd(ai_NewState, NoCallbacks());

    /// <summary>Replaces the state's callback of that kind; false when the state was not added.</summary>
    public bool AddCallback(int ai_State, CallbackType ao_CallbackType, StateMachineCallback? ao_Callback)
    {
        if (!m_NewStateList.TryGetValue(ai_State, out var callbacks))
            return false;
        callbacks[(int)ao_CallbackType] = ao_Callback;
        return true;
    }

    /// <summary>Requests another state than the current one. The last request before a tick wins.</summary>
    public bool SetState(int ai_State) => ai_State != CurrentState && ForceSetState(ai_State);

    /// <summary>Like <see cref="SetState"/>, but the current state may be left and entered again.</summary>
    public bool ForceSetState(int ai_State)
    {
        if (!m_NewStateList.TryGetValue(ai_State, out var callbacks))
            return false;
        m_NextStateCallback = callbacks;
        NextState = ai_State;
        return true;
    }

    public void OnUpdate() => Tick(CallbackType.UPDATE);

    public void OnLateUpdate() => Tick(CallbackType.LATE_UPDATE);

    public void OnFixedUpdate() => Tick(CallbackType.FIXED_UPDATE);

    public void Destroy() => m_NewStateList.Clear();

    private static StateMachineCallback?[] NoCallbacks() => new StateMachineCallback?[(int)CallbackType.SIZE];

    private void Tick(CallbackType i_Kind)
    {
        if (m_NextStateCallback != null)
        {
            Call(CallbackType.EXIT);
            // Read only now, so that the exit callback can redirect the change.
            (m_CurrentStateCallback, m_NextStateCallback) = (m_NextStateCallback, null);
            (PreviousState, CurrentState) = (CurrentState, NextState);
            Call(CallbackType.ENTER);
        }

        if (m_NextStateCallback == null)
            Call(i_Kind);
    }

    private void Call(CallbackType i_Kind) => m_CurrentStateCallback[(int)i_Kind]?.Invoke();
}
