/// <summary>Tells listeners when its node's renderer comes into view and when it leaves.</summary>
public sealed class VisibilityNotifier : Component, IWatchesVisibility
{
    private Action? m_OnBecameVisible;
    private Action? m_OnBecameInvisible;

    public void RegisterEvent(Action i_Callback, bool i_IsVisible) => Callbacks(i_IsVisible) += i_Callback;

    public void UnRegisterEvent(Action i_Callback, bool i_IsVisible) => Callbacks(i_IsVisible) -= i_Callback;

    public void OnBecameVisible() => Raise(m_OnBecameVisible);

    public void OnBecameInvisible() => Raise(m_OnBecameInvisible);

    private static void Raise(Action? i_Callbacks)
    {
        if (i_Callbacks?.Target != null)
            i_Callbacks();
    }

    /// <summary>
    /// Returns the field itself by reference, so that the += and -= of RegisterEvent and
    /// UnRegisterEvent store their result in it. Delegates are immutable, and a plain return value
    /// could not be assigned to.
    /// </summary>
    private ref Action? Callbacks(bool i_IsVisible) =>
        ref i_IsVisible ? ref m_OnBecameVisible : ref m_OnBecameInvisible;
}
