/// <summary>A note that closes by itself: a completed objective, or the Queen's tip.</summary>
public sealed class ObjectiveCompletePopup : AnnouncedPopup
{
    public Label m_MessageLabel = null!;

    /// <summary>The Queen's tip has neither.</summary>
    public Label? m_GemsLabel;

    public Image? m_PopupIcon;

    /// <summary>Game seconds.</summary>
    public float m_Duration = 2;

    /// <summary>
    /// What moves aside when notes of the same kind are showing, and how far for each place in the stack, in canvas
    /// units. None keeps every note on the same spot.
    /// </summary>
    public Node? m_Note;

    public Vector3 m_StackStep;

    /// <summary>The round picture at the note's side, which stands out over its top and bottom.</summary>
    public Node? m_Medal;

    /// <summary>The note slides along its edge, off whoever stands behind it, where the HUD leaves it room.</summary>
    public bool m_MakesRoomForFigures;

    /// <summary>How far it has slid, in the HUD's space.</summary>
    private float m_Slid;

    /// <summary>The lowest place in the stack that no other showing note of the kind holds.</summary>
    private int m_Place;

    /// <summary>The reward shown is what happiness makes of it, which is what the trail will pay.</summary>
    public void SetInfoPopup(ObjectiveData.Data i_Objective)
    {
        SetInfoPopup(i_Objective.ObjectiveName);
        m_GemsLabel!.Text = $"+ {CrystalGemsManager.Worth(i_Objective.m_NoOfGemsRewarded)}";
        m_PopupIcon!.Sprite = i_Objective.m_ObjectiveIcon;
    }

    public void SetInfoPopup(string i_Message) => m_MessageLabel.Text = i_Message;

    /// <summary>Where the note shows, medal and all, in the HUD's space.</summary>
    public Rect Extent =>
        m_Note == null ? default
        : m_Medal == null ? m_Note.Get<Frame>().WorldRect
        : m_Note.Get<Frame>().WorldRect.Union(m_Medal.Get<Frame>().WorldRect);

    public void OnPopupClicked() => Close();

    /// <summary>Hangs what sets off from the note just under it, so that it comes out from behind the note.</summary>
    public void TuckUnder(Node i_Node)
    {
        if (m_Note == null)
            return;
        i_Node.SetParent(m_Note.Parent);
        i_Node.SiblingIndex = m_Note.SiblingIndex;
    }

    /// <summary>Before the gem trail sets off from the message, so that it starts where the note is.</summary>
    protected override void OnEnable()
    {
        if (m_Note == null || m_StackStep.Equals(Vector3.Zero))
            return;
        var taken = Scene
            .All<ObjectiveCompletePopup>()
            .Where(other =>
                other != this && other.m_StackStep.Equals(m_StackStep) && other.CurrentState != WindowState.Outro
            )
            .Select(other => other.m_Place)
            .ToHashSet();
        while (taken.Contains(m_Place))
            m_Place++;
        m_Note.LocalPosition += m_StackStep * m_Place;
    }

    /// <summary>
    /// The note slides off the figures behind it, and where every place it can take would hide a face, it leaves, as it
    /// would at a tap, so that a friend who comes behind it is seen; one still on its way in goes at once.
    /// </summary>
    protected override void OnAfterUpdate()
    {
        if (
            !m_MakesRoomForFigures
            || m_Note == null
            || CurrentState == WindowState.Outro
            || WindowEnum.HudWindow.Get<HudWindow>() is not HudWindow hud
        )
            return;
        var shown = Extent;
        // Where it stands once in, rather than where its way in has brought it.
        var lift = Node.Position - m_Note.Parent!.Position;
        var unslid = shown with { Min = shown.Min - new Vector2(m_Slid, 0) + lift.XY };
        var slots = RequestManager.Instance.Slots.Where(slot => slot.Node.IsActive).ToList();
        if (
            FigureRoom.Slide(
                unslid,
                hud.Screen,
                [.. hud.TakenPlaces()],
                [.. slots.Select(slot => slot.Figure).OfType<Rect>()],
                [.. slots.Select(slot => slot.FaceInSight).OfType<Rect>()]
            )
            is not float slid
        )
        {
            Close(i_Instant: CurrentState == WindowState.Intro);
            return;
        }
        var glided = float.Mix(m_Slid, slid, MathF.Min(1, Clock.Delta * FigureRoom.GLIDE));
        m_Note.Position += new Vector3(glided - m_Slid, 0, 0);
        m_Slid = glided;
    }

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance.Play(AudioID_Global.ui_objective_completed);
        CallLater(nameof(OnPopupClicked), m_Duration);
    }
}
