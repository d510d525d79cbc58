/*
 * Names each window once as a shared WindowValue whose text is the field's own identifier, taken
 * with nameof. Opening a value hands it to WindowManager, which has WindowReferences find the
 * template whose node name equals that text, then copies the template and records the copy under
 * the value. Renaming a field therefore changes the lookup text, and the template has to be
 * renamed with it. A new entry likewise needs a template of the same name, or opening it throws a
 * KeyNotFoundException at run time.
 */
using QVL.CollectionEnum;

namespace QVL.Window;

/// <summary>The names of the windows.</summary>
public abstract class WindowEnum : CollectionEnum<WindowValue, WindowEnum>
{
    /// <summary>
    /// Means that no window is wanted: LoadingWindow compares its next window with this before it
    /// queues the opening step, and sets it back to this once that window is open.
    /// </summary>
    public static readonly WindowValue none = new(nameof(none));
    public static readonly WindowValue ComingSoonPopup = new(nameof(ComingSoonPopup));
    public static readonly WindowValue CountdownWindow = new(nameof(CountdownWindow));
    public static readonly WindowValue FlightWindow = new(nameof(FlightWindow));
    public static readonly WindowValue GoWindow = new(nameof(GoWindow));
    public static readonly WindowValue HUD_WatchTower = new(nameof(HUD_WatchTower));
    public static readonly WindowValue HudWindow = new(nameof(HudWindow));
    public static readonly WindowValue IceScultureWindow = new(nameof(IceScultureWindow));
    public static readonly WindowValue MinigameNirelPathWindow = new(nameof(MinigameNirelPathWindow));
    public static readonly WindowValue MinigameTobrinWindow = new(nameof(MinigameTobrinWindow));
    public static readonly WindowValue NurtureWindow = new(nameof(NurtureWindow));
    public static readonly WindowValue ObjectiveCompletePopup = new(nameof(ObjectiveCompletePopup));
    /// <summary>
    /// The prefix is only part of the lookup text. Whether the back key closes a window is by
    /// default decided by the layer group set on its BaseWindow.
    /// </summary>
    public static readonly WindowValue Popup_AcceptDownload = new(nameof(Popup_AcceptDownload));
    public static readonly WindowValue Popup_ConnexionLost = new(nameof(Popup_ConnexionLost));
    public static readonly WindowValue Popup_Credits = new(nameof(Popup_Credits));
    public static readonly WindowValue Popup_Diary = new(nameof(Popup_Diary));
    public static readonly WindowValue Popup_HowToPlay = new(nameof(Popup_HowToPlay));
    public static readonly WindowValue Popup_MinigameLevelSelector = new(nameof(Popup_MinigameLevelSelector));
    public static readonly WindowValue Popup_MinigamePause = new(nameof(Popup_MinigamePause));
    public static readonly WindowValue Popup_MinigameResults_Lose = new(nameof(Popup_MinigameResults_Lose));
    public static readonly WindowValue Popup_MinigameResults_Win = new(nameof(Popup_MinigameResults_Win));
    public static readonly WindowValue Popup_PhoenixChoice = new(nameof(Popup_PhoenixChoice));
    public static readonly WindowValue Popup_QueenHelpTip = new(nameof(Popup_QueenHelpTip));
    public static readonly WindowValue Popup_QuitConfirmation = new(nameof(Popup_QuitConfirmation));
    public static readonly WindowValue Popup_Settings = new(nameof(Popup_Settings));
    public static readonly WindowValue Popup_TutorialImage = new(nameof(Popup_TutorialImage));
    public static readonly WindowValue Popup_UnlockedContent = new(nameof(Popup_UnlockedContent));
    public static readonly WindowValue TitleWindow = new(nameof(TitleWindow));
    public static readonly WindowValue ToySetSelectorWindow = new(nameof(ToySetSelectorWindow));
    /// <summary>
    /// LoadingWindow.WaitForWindowClose asks whether this value is open to choose between queueing
    /// a callback and running it at once.
    /// </summary>
    public static readonly WindowValue TransitionWindow = new(nameof(TransitionWindow));
    public static readonly WindowValue TutorialWindow = new(nameof(TutorialWindow));
    public static readonly WindowValue Popup_IceStatue = new(nameof(Popup_IceStatue));
    public static readonly WindowValue PreloadingWindow = new(nameof(PreloadingWindow));
    public static readonly WindowValue SnowWinds = new(nameof(SnowWinds));
}
