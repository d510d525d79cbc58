/*
 * Fills the rack at the start and runs the dress-up interaction from entry to exit. The worn robe
 * is parked out of sight while the others hang on the rack, and ChangeRobe trades the two and
 * saves the choice. DoInteraction puts the toyset and the camera into dress-up, and the next state
 * change calls OnDressUpExit to finish.
 */
using static KGM.ToysetManagement.ToysetManager;

namespace KGM.ToysetManagement;

/// <summary>The wardrobe: the heroine stands before it, and the robes that she does not wear hang on its rack.</summary>
public sealed class DressupDecoration : InteractableDecoration
{
    private static readonly Vector3 OUT_OF_SIGHT = new(1000);

    public BoxCollider m_TriggerZone = null!;

    /// <summary>One place fewer than there are robes.</summary>
    public Node[] m_DressPosition = [];

    private DraggableRobe m_CurrentRobe = null!;

    public static Character Nirel =>
        ToysetManager.Instance.GetCharacterObjectByID(CharacterType.Nirel)!.Get<Character>();

    public void ChangeRobe(DraggableRobe i_Robe)
    {
        // The old robe takes the place that the new one frees. This has to precede Wear, which
        // overwrites m_CurrentRobe.
        m_CurrentRobe.SetRailPosition(i_Robe.RailPosition);
        Wear(i_Robe);
        var save = ToysetManager.Instance.CharacterSave;
        save.CurrentDress = i_Robe.m_Index;
        save.Save();
    }

    protected override void OnStart()
    {
        var hung = 0;
        foreach (var (i, template) in CharacterData.Reference.m_Robes.Index())
        {
            var robe = template.Copy(Vector3.Zero, m_DressPosition[0].Rotation).Get<DraggableRobe>();
            // The worn robe uses up no place: with four robes and number 2 saved, robes 0, 1 and 3
            // hang at places 0, 1 and 2.
            if (i == ToysetManager.Instance.CharacterSave.CurrentDress)
                Wear(robe);
            else
                robe.SetRailPosition(m_DressPosition[hung++].Position);
        }
    }

    protected override IEnumerator<Wait> DoInteraction(Character? i_Character)
    {
        Nirel.StandAt(m_TargetPosition);
        RequestManager.Instance.UnfreezeNirelBubble();
        ToysetManager.Instance.ChangeInteractionState(InteractionState.Dressup);
        ToysetCamera.Instance.ChangeState(CameraState.Dressup);
        // Subscribed after the change to Dressup, so that the handler answers the next change and
        // not this one.
        ToysetManager.Instance.m_OnStateChange += OnDressUpExit;
        m_TriggerZone.Enabled = false;
        TutorialManager.Instance.StartMinigameTutorial(TutorialType.Dressing);
        yield break;
    }

    private void Wear(DraggableRobe i_Robe)
    {
        m_CurrentRobe = i_Robe;
        i_Robe.Node.Position = OUT_OF_SIGHT;
    }

    private void OnDressUpExit(InteractionState i_State)
    {
        // Whatever the new state is, it counts as leaving. Unsubscribing here keeps a later visit
        // from running the exit twice.
        ToysetManager.Instance.m_OnStateChange -= OnDressUpExit;
        FinishInteraction(Nirel);
        Nirel.Animator.ResetTrigger(Nirel.m_ForceIdleParameter);
        m_TriggerZone.Enabled = true;
        ToysetCamera.Instance.ChangeState(CameraState.Focused);
    }
}
