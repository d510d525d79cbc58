using QVL.Audio;

namespace QVL.UI;

/// <summary>
/// A control that changes its look under the pointer and, when clicked, sends messages and plays sounds. Only one is
/// pressed at a time, and leaving it cancels its click.
/// </summary>
public abstract class EventSelectable : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    public bool m_EnabledAtStart = true;
    public List<SoundHolder> m_SoundsOnClick = [];
    public List<CallbackHolder> m_EventsOnClick = [];

    private bool m_Active = true;
    private bool m_Pressed;
    private bool m_InButton;

    public enum ButtonState
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
    }

    /// <summary>The control that is pressed, if any.</summary>
    public static EventSelectable? m_CurrentSelectable { get; private set; }

    /// <summary>Whether it answers the pointer. This is the control's own switch, not <see cref="Component.Enabled"/>.</summary>
    public bool enabled
    {
        get => m_Active;
        set
        {
            m_Active = value;
            ShowRestingLook();
        }
    }

    public bool disabled
    {
        get => !enabled;
        set => enabled = !value;
    }

    protected abstract List<VisualModification> CurrentVisual { get; }

    public void RegisterEvent(
        Node i_Target,
        string i_MethodName,
        CallbackHolder.ParameterType i_Type = CallbackHolder.ParameterType.Void,
        object? i_Argument = null
    ) => m_EventsOnClick.Add(new CallbackHolder(i_Target, i_MethodName, i_Type, i_Argument));

    public void UpdateVisuals(ButtonState i_State)
    {
        foreach (var look in CurrentVisual)
            look.Apply(i_State);
    }

    public virtual void OnPointerEnter(PointerEvent i_Pointer)
    {
        if (m_Active && !m_Pressed)
            UpdateVisuals(ButtonState.Highlighted);
    }

    public virtual void OnPointerExit(PointerEvent i_Pointer)
    {
        m_InButton = false;
        if (m_Active)
            UpdateVisuals(ButtonState.Normal);
        if (m_CurrentSelectable == this)
            m_CurrentSelectable = null;
    }

    public virtual void OnPointerDown(PointerEvent i_Pointer)
    {
        if (!m_Active || m_CurrentSelectable != null)
            return;
        m_CurrentSelectable = this;
        m_Pressed = true;
        m_InButton = true;
        UpdateVisuals(ButtonState.Pressed);
    }

    public virtual void OnPointerUp(PointerEvent i_Pointer)
    {
        // The scroll view that is being dragged decides whether this was a click after all.
        if (i_Pointer.IsDragging)
            return;
        var isPressedControl = m_CurrentSelectable == this;
        m_CurrentSelectable = null;
        if (!isPressedControl)
            return;

        m_Pressed = false;
        if (m_InButton)
        {
            m_InButton = false;
            CallEvent();
        }
        if (m_Active)
            UpdateVisuals(ButtonState.Normal);
    }

    /// <summary>Performs a click.</summary>
    public virtual void CallEvent()
    {
        // Settled first, since a callback may well disable the control.
        var kind = m_Active ? SoundHolder.MouseEvent.Normal : SoundHolder.MouseEvent.Disabled;
        if (m_Active)
            foreach (var callback in m_EventsOnClick.ToArray())
                callback.SendEvent();

        if (!AudioManager.Exists())
            return;
        foreach (var sound in m_SoundsOnClick)
            if (sound.m_MouseEvent == kind)
                AudioManager.Instance.Play(sound.m_SoundEvent);
    }

    protected override void OnCreate() => enabled = m_EnabledAtStart;

    protected void ShowRestingLook() => UpdateVisuals(m_Active ? ButtonState.Normal : ButtonState.Disabled);
}
