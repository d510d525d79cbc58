/*
 * Shows an effect on its node once the scene's story and tutorial waits are over. OnEnable runs
 * StartWhenAllowed, which waits, subscribes to state changes and starts the Spawn loop. From then
 * on OnStateChange steers it: decoration and dress-up stop the loop and dismiss the effect, and
 * other states make sure a loop has been started. m_SpawnFXCoroutine guards against a second loop,
 * and m_CurrentFX holds the latest effect.
 */
using static KGM.ToysetManagement.ToysetManager;

/// <summary>Draws the eye to its object once the story and the tutorials allow, and hides while the player is busy.</summary>
public sealed class FXSpawner : Component
{
    private const float FADE_TIME = 2;

    public Node m_FxToSpawn = null!;
    public Vector3 m_Offset;
    public float m_Scale = 1;
    public bool m_IsPermanent;
    public float m_DelayBeforeSpawn;
    public string m_OutTrigger = "OUT";
    public float m_Duration;
    public bool m_DoesRepeat;

    private Routine? m_SpawnFXCoroutine;
    private Node? m_CurrentFX;

    public Vector3 Offset
    {
        set => m_Offset = value;
    }

    protected override void OnEnable() => Run(StartWhenAllowed());

    protected override void OnDisable()
    {
        // The manager may be gone by now. If the waits were still running, nothing was subscribed,
        // and removing the handler does nothing.
        if (ToysetManager.Exists())
            ToysetManager.Instance.m_OnStateChange -= OnStateChange;
        StopRoutines();
        // Cleared because ??= would otherwise take the stopped routine for a running loop at the
        // next enable.
        m_SpawnFXCoroutine = null;
    }

    private IEnumerator<Wait> StartWhenAllowed()
    {
        if (ActiveScene.IsMainToyset)
            yield return Wait.For(WaitInMainToyset());
        else if (ActiveScene.IsToyset && !IsToysetTaught())
        {
            yield return Wait.Until(IsToysetTaught);
            yield return Wait.Seconds(1);
        }

        if (ToysetManager.Exists())
            ToysetManager.Instance.m_OnStateChange += OnStateChange;
        m_SpawnFXCoroutine ??= Run(Spawn());

        static bool IsToysetTaught() => TutorialManager.Instance.IsToysetTutorialDone;
    }

    private IEnumerator<Wait> WaitInMainToyset()
    {
        var awaitsItsStory =
            Node.Find<PhoenixDecoration>() != null
            && ObjectiveManager.Instance.IsCompleted(ObjectiveManager.FIND_PHOENIX)
            && !SaveGame.Get<FlowSave>().IsWatched(CutsceneManager.Cutscene.Nurture);
        if (awaitsItsStory)
        {
            // The cutscene has yet to begin, so its start is awaited first; waiting just for its
            // end would pass at once.
            yield return Wait.Until(() => CutsceneManager.Instance.IsCustcenePlaying);
            yield return Wait.While(() => CutsceneManager.Instance.IsCustcenePlaying);
        }
        else if (TutorialManager.IsTeaching(TutorialType.Decoration))
        {
            yield return Wait.Until(() => WindowEnum.TutorialWindow.IsOpen);
            yield return Wait.While(() => WindowEnum.TutorialWindow.IsOpen);
        }
        yield return Wait.Until(() => RequestManager.Instance.IsCameraIntroDone);
    }

    private IEnumerator<Wait> Spawn()
    {
        do
        {
            // The delay comes before each round, repeats included: a delay of 3 spawns at about 3,
            // 6 and 9 seconds, whatever m_Duration is.
            yield return Wait.Seconds(m_DelayBeforeSpawn);
            m_CurrentFX = FXManager.Instance.SpawnFX(m_FxToSpawn, Node, m_Duration, m_Offset, m_IsPermanent, FADE_TIME);
            m_CurrentFX.LocalScale *= m_Scale;
        } while (m_DoesRepeat && !m_IsPermanent);
    }

    private void OnStateChange(InteractionState i_State)
    {
        var hides = i_State is InteractionState.Decoration or InteractionState.Dressup;
        // With no effect out yet, a state that doesn't hide leaves the loop alone, so its delay
        // isn't started over.
        if (hides || m_CurrentFX != null)
        {
            m_SpawnFXCoroutine?.Stop();
            // A finished loop stays in the field too, so without this the ??= below would start
            // nothing.
            m_SpawnFXCoroutine = null;
        }
        if (m_CurrentFX != null)
            Dismiss(m_CurrentFX, gently: hides);
        if (!hides)
            m_SpawnFXCoroutine ??= Run(Spawn());
    }

    private void Dismiss(Node i_Effect, bool gently)
    {
        if (!gently)
            i_Effect.Destroy();
        else if (i_Effect.Find<Animator>() is Animator animator)
            animator.SetTrigger(m_OutTrigger);
        FXManager.Instance.ForceStopFX(i_Effect, FADE_TIME);
    }
}
