/*
 * Adds an on or off state to the base control by switching the list of looks that CurrentVisual
 * gives it. A click reaches CallEvent, which flips the state through toggled and then lets the
 * base class send the callbacks.
 */
namespace QVL.UI;

/// <summary>A switch that flips with each click, before its callbacks hear of it.</summary>
public sealed class EventToggle : EventSelectable
{
    public ToggleState m_DefaultState = ToggleState.Untoggled;
    public List<VisualModification> m_EventsToggled = [];
    public List<VisualModification> m_EventsUntoggled = [];

    private ToggleState m_CurrentState = ToggleState.Untoggled;
    /// <summary>
    /// Tells OnCreate that toggled was set before it ran, so that the default does not overwrite
    /// that choice.
    /// </summary>
    private bool m_StateModified;

    public enum ToggleState
    {
        Toggled,
        Untoggled,
    }

    /// <summary>Setting it sends no callback.</summary>
    public bool toggled
    {
        get => m_CurrentState == ToggleState.Toggled;
        set
        {
            m_CurrentState = value ? ToggleState.Toggled : ToggleState.Untoggled;
            m_StateModified = true;
            ShowRestingLook();
        }
    }

    protected override List<VisualModification> CurrentVisual => toggled ? m_EventsToggled : m_EventsUntoggled;

    public override void CallEvent()
    {
        toggled = !toggled;
        base.CallEvent();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_StateModified)
            return;
        m_CurrentState = m_DefaultState;
        // Drawn again because base.OnCreate painted the look before the default state was taken.
        UpdateVisuals(ButtonState.Normal);
    }
}
