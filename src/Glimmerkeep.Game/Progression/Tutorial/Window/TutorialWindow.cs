/*
 * Gives the tutorial routines one shared window to point, speak and count steps with. A routine
 * shows the hand or a message, then waits until StepReached rises; callbacks such as the diary
 * button's raise it through NewStepReached. EndTutorial resets that count and leaves the window
 * open for the next tutorial, except after Decoration, while SkipTutorial ends them all and closes
 * it. The hand's sound is held in m_HandSfx and has to be stopped when the hand goes away.
 */
namespace KGM.Tutorial;

/// <summary>The hand, the message box and the step counter that the scripted tutorials drive, and the button that skips them all.</summary>
public sealed class TutorialWindow : BaseWindow
{
    public const string HAND_TAP = "TapDown";

    public Node m_MyWindow = null!,
        m_Hand = null!,
        m_MessageBox = null!,
        m_BtnMessageBox = null!,
        m_BtnSkip = null!;
    public Label m_TxtMessageBox = null!;
    public Node m_FxBracelet = null!,
        m_BraceletLight = null!,
        m_ImgBlocker = null!,
        m_FernhollowKey = null!;

    /// <summary>Where the message box lies. Decorating needs all of the ground in view.</summary>
    public Node m_UsualBoxPos = null!,
        m_DecoratingBoxPos = null!;

    /// <summary>The placeholders, each of which keeps itself over its thing.</summary>
    public Dictionary<MovementDestination, Node> m_Destinations = [];

    public string m_AudioTutoWindowIn = "",
        m_AudioTutoWindowOut = "";

    /// <summary>Raised before the skip is recorded.</summary>
    public Action? m_OnTutorialSkip;

    private AudioEventInterface? m_HandSfx;

    /// <summary>What the player has done so far; a tutorial waits for it to reach the next number.</summary>
    public int StepReached { get; private set; }

    public void NewStepReached() => StepReached++;

    public Node ShowElement(VisualElement i_Element, MovementDestination i_Destination = MovementDestination.Count)
    {
        // A destination without a placeholder puts the hand on the window's root. Giving up its
        // world placement lets the hand sit on its new parent instead of staying where it was.
        if (i_Element == VisualElement.Hand)
            m_Hand.SetParent(m_Destinations.GetValueOrDefault(i_Destination, m_MyWindow), keepWorldPlacement: false);
        return Toggle(i_Element, true);
    }

    public void HideElement(params ReadOnlySpan<VisualElement> i_Elements)
    {
        foreach (var element in i_Elements)
            Toggle(element, false);
        // Tests the hand itself, so hiding only the message box leaves a visible hand's sound
        // playing.
        if (!m_Hand.Active)
            StopHandSfx();
    }

    public void AnimateHand(HandActions i_Action)
    {
        StopHandSfx();
        m_HandSfx = AudioManager.Instance.Play(
            i_Action == HandActions.TapDrag ? AudioID_Global.ui_tutorial_dragging : AudioID_Global.ui_tutorial_pointing
        );
        // Tap alone has a trigger of another name, "TapDown"; TapUp, for example, is passed on as
        // "TapUp".
        m_Hand.Get<Animator>().SetTrigger(i_Action == HandActions.Tap ? HAND_TAP : i_Action.ToString());
    }

    public void Point(MovementDestination i_Destination, HandActions i_Action)
    {
        ShowElement(VisualElement.Hand, i_Destination);
        AnimateHand(i_Action);
    }

    public void SetMessageBoxText(string i_Text, bool i_ShowButton)
    {
        ShowElement(VisualElement.MessageBox);
        (m_TxtMessageBox.Text, m_BtnMessageBox.Active) = (i_Text, i_ShowButton);
        var isDecorating = ToysetManager.Instance.CurrentState == ToysetManager.InteractionState.Decoration;
        m_MessageBox.SetParent(isDecorating ? m_DecoratingBoxPos : m_UsualBoxPos, keepWorldPlacement: false);
    }

    public void EndTutorial(TutorialType i_Type)
    {
        DeactivateElements();
        StepReached = 0;
        TutorialManager.Instance.TutorialDone(i_Type);
        if (i_Type == TutorialType.Decoration)
            Close();
    }

    public void SkipTutorial()
    {
        // The callback stops the routines and restores the scene first, so none of them is still
        // running when the tutorials are recorded as done.
        m_OnTutorialSkip?.Invoke();
        TutorialManager.Instance.SkipTutorial();
        DeactivateElements();
        Close();
    }

    public override bool OnBackButton() => false;

    protected override void OnEnable()
    {
        m_BtnSkip.Active = ActiveScene.IsMainToyset;
        DeactivateElements();
    }

    protected override void WindowClosed() => StopHandSfx();

    private void DeactivateElements()
    {
        // Set directly instead of through Toggle, so the message box goes without its closing
        // sound. The bracelet, key and blocker elements are left as they are; the tutorials that
        // show them hide them.
        m_Hand.Active = m_MessageBox.Active = false;
        StopHandSfx();
    }

    private Node Toggle(VisualElement i_Element, bool i_IsOn)
    {
        var element = i_Element switch
        {
            VisualElement.Hand => m_Hand,
            VisualElement.MessageBox => m_MessageBox,
            VisualElement.FxBracelet => m_FxBracelet,
            VisualElement.ImgBlocker => m_ImgBlocker,
            VisualElement.BraceletLight => m_BraceletLight,
            _ => m_FernhollowKey,
        };
        element.Active = i_IsOn;
        // Plays even if the box was already showing, so each new message sounds again.
        if (element == m_MessageBox)
            AudioManager.Instance.Play(i_IsOn ? m_AudioTutoWindowIn : m_AudioTutoWindowOut);
        return element;
    }

    private void StopHandSfx()
    {
        if (m_HandSfx != null)
            m_HandSfx.Stop(null);
        // Forgotten once stopped, so that a later call does not stop it twice.
        m_HandSfx = null;
    }
}
