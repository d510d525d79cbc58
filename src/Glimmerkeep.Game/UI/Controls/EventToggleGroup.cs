/*
 * Keeps a set of toggles within the rule that m_Type sets. OnStart has each toggle report its own
 * index to ToggleSelected, which works out the new selection from the type and the clicked
 * toggle's state, tells the callbacks, and then writes the result back. m_Selected is what counts;
 * ShowSelection makes the toggles follow it.
 */
namespace QVL.UI;

/// <summary>Toggles of which only so many may be on together.</summary>
public sealed class EventToggleGroup : Component
{
    private const int NONE = -1;

    public Type m_Type;
    public EventToggle[] m_Toggles = [];

    private readonly List<int> m_Selected = [];
    private Action<int>? m_CallbackLatest;
    private Action<List<int>>? m_CallbackAll;

    public enum Type
    {
        OneOrNone,
        AlwaysOne,
        AnyQuantity,
    }

    /// <summary>The index selected last, or -1.</summary>
    public int GetToggle() => m_Selected.Count > 0 ? m_Selected[^1] : NONE;

    /// <summary>In the order in which they were selected.</summary>
    public List<int> GetSelectedToggles() => m_Selected;

    /// <summary>After each click it hears the index that was selected, or -1 when the click selected none.</summary>
    public void RegisterCallback(Action<int> i_Callback) => m_CallbackLatest += i_Callback;

    public void RegisterCallback(Action<List<int>> i_Callback) => m_CallbackAll += i_Callback;

    public void UnregisterCallback(Action<int> i_Callback) => m_CallbackLatest -= i_Callback;

    public void UnregisterCallback(Action<List<int>> i_Callback) => m_CallbackAll -= i_Callback;

    /// <summary>
    /// Drops the selection without telling the callbacks; AlwaysOne falls back to index 0.
    /// </summary>
    public void ClearToggles()
    {
        m_Selected.Clear();
        if (m_Type == Type.AlwaysOne)
            m_Selected.Add(0);
        ShowSelection();
    }

    protected override void OnStart()
    {
        foreach (var (index, toggle) in m_Toggles.Index())
            toggle.RegisterEvent(Node, nameof(ToggleSelected), CallbackHolder.ParameterType.Int, index);
        ClearToggles();
    }

    private void ToggleSelected(int i_Index)
    {
        // Under AlwaysOne a click on the held toggle is no selection. With m_Selected at [2], a
        // click on 2 leaves [2], reports -1, and ShowSelection switches the toggle on again.
        var isSelected = m_Toggles[i_Index].toggled && !(m_Type == Type.AlwaysOne && m_Selected.Contains(i_Index));
        if (m_Type == Type.OneOrNone || (m_Type == Type.AlwaysOne && isSelected))
            m_Selected.Clear();
        if (m_Type == Type.AnyQuantity && !isSelected)
            m_Selected.Remove(i_Index);
        if (isSelected && !m_Selected.Contains(i_Index))
            m_Selected.Add(i_Index);

        m_CallbackLatest?.Invoke(isSelected ? i_Index : NONE);
        // Hands over the live list, which later clicks change, so a listener that wants to keep it
        // needs a copy.
        m_CallbackAll?.Invoke(m_Selected);
        ShowSelection();
    }

    private void ShowSelection()
    {
        foreach (var (index, toggle) in m_Toggles.Index())
            toggle.toggled = m_Selected.Contains(index);
    }
}
