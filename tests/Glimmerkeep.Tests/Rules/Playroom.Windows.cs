/*
 * Builds the prefabs of the windows that WindowManager can open, and the slides of the intro
 * cutscene. Windows is called while the Application node is made and lists them. Window makes the
 * node and sets its layer group, and the builders then hang parts under it and point the window's
 * fields at those parts. Windows whose content no test looks at are a bare BaseWindow.
 */
namespace Glimmerkeep.Tests.Rules;

internal static partial class Playroom
{
    /// <summary>
    /// The length of one slide's clip, at the end of which the slide reports that it is done.
    /// </summary>
    public const float SlideSeconds = 1;

    /// <summary>Where each note showing at once goes, from the one before.</summary>
    public static readonly Vector3 NoteStep = new(0, -100, 0);

    private static List<Node> Windows() =>
        [
            Window(WindowEnum.TransitionWindow, new LoadingWindow { m_MinimumDisplayTime = 0.1f }, Layer.Group.Loading),
            Window(WindowEnum.IceScultureWindow, new BaseWindow(), Layer.Group.Menu),
            Window(WindowEnum.NurtureWindow, new BaseWindow(), Layer.Group.Menu),
            Window(WindowEnum.Popup_Settings, new BaseWindow()),
            Window(WindowEnum.Popup_MinigamePause, new MinigamePausePopup()),
            Note(WindowEnum.ObjectiveCompletePopup),
            Note(WindowEnum.Popup_QueenHelpTip),
            Announcement(),
            LevelSelector(),
            PictureTutorial(),
            Diary(),
        ];

    /// <summary>
    /// Writes the group into the component it is given and names the node after the window value.
    /// Leaving the group out puts the window among the popups.
    /// </summary>
    private static Node Window(WindowValue name, BaseWindow window, Layer.Group group = Layer.Group.Popup)
    {
        window.m_Layer.m_Group = group;
        return new Node(name.Name).Stretched().With(window);
    }

    /// <summary>Hangs a part under a window, so that each copy of the window has its own.</summary>
    private static T Part<T>(this Node window, T part)
        where T : Component => window.Part().Add(part);

    /// <summary>
    /// Every call adds another child, so two fields share a node only where one result is assigned
    /// to both.
    /// </summary>
    private static Node Part(this Node window)
    {
        window.Holding(new Node("Part").Sized(10).As(out var part));
        return part;
    }

    private static Node Note(WindowValue name)
    {
        var note = new ObjectiveCompletePopup();
        // The window comes first, because Part needs a node to hang things under.
        var window = Window(name, note);
        (note.m_MessageLabel, note.m_GemsLabel) = (window.Part(new Label()), window.Part(new Label()));
        note.m_PopupIcon = window.Part(new Image());
        (note.m_Note, note.m_StackStep) = (window.Part(), NoteStep);
        return window;
    }

    private static Node Announcement()
    {
        var popup = new UnlockedContentPopup();
        var window = Window(WindowEnum.Popup_UnlockedContent, popup);
        popup.m_TitleLabel = popup.m_MessageLabel = window.Part(new Label());
        // The localizer has to sit on the label's own node, so the label must be in place by now.
        popup.m_Localizer = popup.m_TitleLabel.Node.Add<TextLocalizer>();
        popup.m_ObjectParent = popup.m_DirectionalLight = window.Part();
        return window;
    }

    private static Node LevelSelector()
    {
        var selector = new LevelSelectorPopup();
        var window = Window(WindowEnum.Popup_MinigameLevelSelector, selector);
        (selector.m_Title, selector.m_CloseButton) = (window.Part(new Label()), window.Part(new EventButton()));
        // Gives one button per level, so that the list's index runs over every level. Each button
        // has animators of its own, and no two share a state.
        for (var level = 0; level < BaseMinigameSave.NB_OF_LEVEL; level++)
        {
            var button = window.Part(
                new LevelButton { m_Animator = window.Part(Still()), m_PickaxeAnimator = window.Part(Still()) }
            );
            // Goes on the same node as the LevelButton and starts disabled, so a level can't be
            // pressed until something enables it.
            button.Node.Add(new EventButton { m_EnabledAtStart = false });
            selector.m_Buttons.Add(button);
        }
        return window;
    }

    private static Node PictureTutorial()
    {
        var page = new PanelHelp();
        // The page sits on the window's own node rather than on a part, and the popup refers to
        // that same instance.
        var window = Window(WindowEnum.Popup_TutorialImage, new PopupTutorialImage { m_Page = page }).With(page);
        (page.m_TxtTitle, page.m_TxtDescription) = (window.Part(new Label()), window.Part(new Label()));
        page.m_Image = window.Part(new Image());
        return window;
    }

    /// <summary>Only as much of it as a cutscene needs.</summary>
    private static Node Diary()
    {
        var diary = new DiaryPopup();
        var window = Window(WindowEnum.Popup_Diary, diary);
        diary.m_ObjectivesPanel = diary.m_LeftObjectivePanel = diary.m_RightObjectivePanel = window.Part();
        diary.m_VideosPanel = diary.m_NextButton = diary.m_PreviousButton = window.Part();
        diary.m_Frontispiece = window.Part();
        // One node serves as overlay, picture parent and text parent, while the four buttons to
        // deactivate are separate nodes.
        var stage = window.Part();
        return window.With(
            new CutscenePlayer
            {
                m_ButtonsToDeactivate = [window.Part(), window.Part(), window.Part(), window.Part()],
                m_Overlay = stage,
                m_VisualParent = stage,
                m_TextParent = stage,
            }
        );
    }

    private static Node Slide(string name)
    {
        // The clip's end calls OnAnimationDone by name on the Frame beside it. Without that call
        // the slide would never report its end.
        var clip = new Clip(name, SlideSeconds).AtEnd(nameof(KGM.Cutscenes.Frame.OnAnimationDone));
        return new Node(name).With(new KGM.Cutscenes.Frame(), ClipPlayer.Of(clip));
    }
}
