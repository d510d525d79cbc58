/*
 * Starts when the component is enabled: StartCheck waits for the loading window, then plays the
 * story that belongs to the active scene, if any, and asks TutorialManager for the picture
 * tutorial. Minigame.m_IsMinigameStarted is false meanwhile and becomes true at the end of the
 * routine. A tutorial type of Count means that there are no pictures to show.
 */
using static CutsceneManager;

namespace KGM.Tutorial;

/// <summary>Holds an activity back until its story and its picture tutorial have been seen.</summary>
public sealed class MinigameTutorialHelper : Component
{
    private const float STORY_DELAY = 1.5f;

    public TutorialType m_TutorialType = TutorialType.Count;

    private static Cutscene? Story =>
        ActiveScene.Is(SceneEnum.FlyingPhoenix) ? Cutscene.FlyingPhoenix
        : ActiveScene.Is(SceneEnum.NirelAdventure) ? Cutscene.NirelsPathIntro
        : ActiveScene.Is(SceneEnum.TreasureHunt) ? Cutscene.TobrinsExplorationIntro
        : null;

    public IEnumerator<Wait> HandleTutorialAndCutscene(Cutscene i_Cutscene)
    {
        CutsceneManager.Instance.PlayCutscene(i_Cutscene, true, STORY_DELAY);
        yield return Wait.While(() => CutsceneManager.Instance.IsCustcenePlaying);
        ExpectTutorial();
        yield return Wait.Seconds(1);
        OnIntroOver();
        // No page opens if the series is done or the type is Count; the closing pause is then
        // skipped as well.
        if (!WindowEnum.Popup_TutorialImage.IsOpen)
            yield break;
        yield return Wait.While(() => WindowEnum.Popup_TutorialImage.IsOpen);
        yield return Wait.Seconds(0.2f);
    }

    public void OnIntroOver()
    {
        if (m_TutorialType != TutorialType.Count)
            TutorialManager.Instance.StartMinigameTutorial(m_TutorialType);
    }

    protected override void OnEnable()
    {
        if (ApplicationManager.Exists())
            Run(StartCheck());
        else
            Destroy();
    }

    private IEnumerator<Wait> StartCheck()
    {
        var isLoaded = false;
        LoadingWindow.WaitForWindowLoaded(() => isLoaded = true);
        yield return Wait.Until(() => isLoaded);

        Minigame.m_IsMinigameStarted = false;
        if (Story is { } story)
            yield return Wait.For(HandleTutorialAndCutscene(story));
        else
        {
            // Announced while the transition still covers the scene, so that the picture can be
            // made before OnIntroOver asks for it.
            ExpectTutorial();
            yield return Wait.While(() => WindowEnum.TransitionWindow.IsOpen);
            OnIntroOver();
        }
        Minigame.m_IsMinigameStarted = true;
    }

    private void ExpectTutorial()
    {
        if (m_TutorialType != TutorialType.Count)
            TutorialManager.Instance.ExpectMinigameTutorial(m_TutorialType);
    }
}
