/// <summary>The frozen statue. Enough hits carve off the next part of its ice, for one pickaxe.</summary>
public sealed class IceStatue : Component
{
    private const int PARTS_PER_SNAPSHOT = 2;
    private const float SNAPSHOT_TIME = 0.5f;
    private const float COMPLETION_DELAY = 1;

    public Node m_PartFX = null!,
        m_FinalHitFX = null!,
        m_IdleFX = null!;

    /// <summary>An effect for the canvas.</summary>
    public Node m_HitFX = null!;
    /// <summary>
    /// With 8, hits 1 to 7 only show the hit effect and the eighth carves.
    /// </summary>
    public int m_NumberOfHitsToRemovePart = 8;

    /// <summary>In carving order.</summary>
    public List<Node> m_Parts = [];

    private IceStatueSave m_Save = null!;
    /// <summary>
    /// Hits since the last part came off. It is not saved, so a part that is half carved starts
    /// afresh on the next visit.
    /// </summary>
    private int m_CurrentNumberOfhits;

    private static IceStatueWindow Window => WindowEnum.IceScultureWindow.Get<IceStatueWindow>()!;

    /// <summary>One hit, at a point of the world.</summary>
    public void UsePickaxe(Vector3 i_Position)
    {
        AudioManager.Instance.Play(AudioID_Global.icesculpture_carve);
        if (++m_CurrentNumberOfhits < m_NumberOfHitsToRemovePart)
        {
            FXManager.Instance.SpawnUIFX(m_HitFX, WindowEnum.IceScultureWindow, i_Position);
            return;
        }

        m_CurrentNumberOfhits = 0;
        // Carved parts are inactive, so the first active one is next in order; -1 means that the
        // statue is finished.
        var index = m_Parts.FindIndex(part => part.Active);
        if (index < 0)
            return;

        // Carving comes first because the announcements read its outcome: the popup picks its text
        // from the saved parts, and the snapshot counts the inactive nodes.
        Carve(index);
        if (index < m_Parts.Count - 1)
            AnnouncePart(i_Position);
        else
            AnnounceCompletion();
    }

    public IEnumerator<Wait> IceStatueFinished(AudioID_Global i_SFX)
    {
        yield return Wait.Seconds(COMPLETION_DELAY);
        // The cutscene may outlast the delay, and the popup must not open over it.
        yield return Wait.While(() => CutsceneManager.Instance.IsCustcenePlaying);
        AudioManager.Instance.Play(i_SFX);
        WindowEnum.Popup_IceStatue.Open();
    }

    protected override void OnStart()
    {
        IceStatueInputHandler.Instance.OnStatueClicked += UsePickaxe;
        m_Save = SaveGame.Get<IceStatueSave>();
        // The list may hold no more nodes than the record has entries, which is 8; a ninth would
        // index past the array.
        foreach (var (i, part) in m_Parts.Index())
            part.Active = !m_Save.m_ActivatedParts[i];
        // Has to follow the loop, since it counts the nodes that the loop has just hidden.
        UpdateIceSculptureSnapshot();
        FXManager.Instance.SpawnFX(m_IdleFX, Node, -1, i_IsPermanent: true);
    }

    protected override void OnDestroy()
    {
        Touches.AllowSeveral = true;
        // The input handler may be destroyed before the statue when the scene goes.
        if (IceStatueInputHandler.Exists())
            IceStatueInputHandler.Instance.OnStatueClicked -= UsePickaxe;
    }

    /// <summary>Each state, from 1 to 5, lets one more layer of the music be heard.</summary>
    private static void SetSnapshot(int i_State) =>
        AudioHelper.Instance.SetIceSculptureSnapshot($"Snapshot_State0{i_State}", SNAPSHOT_TIME);

    /// <summary>
    /// Whole division: 3 carved parts give 1 + 3 / 2 = 2, and all 8 give 5.
    /// </summary>
    private void UpdateIceSculptureSnapshot() =>
        SetSnapshot(1 + m_Parts.Count(part => !part.Active) / PARTS_PER_SNAPSHOT);

    private void Carve(int i_Index)
    {
        m_Parts[i_Index].Active = false;

        // Spending the pickaxe saves the record, so the part and its price reach the file together.
        m_Save.m_ActivatedParts[i_Index] = true;
        // The count is not checked here; the input handler raises a hit only while the window
        // reports a pickaxe.
        MinigameManager.Instance.NumberOfPickaxe--;
        if (i_Index == 0)
            Window.UnlockBackButton();
    }

    private void AnnouncePart(Vector3 i_Position)
    {
        FXManager.Instance.SpawnFX(m_PartFX, i_Position, Quaternion.Identity);
        WindowEnum.Popup_IceStatue.Open();
        AudioManager.Instance.Play(AudioID_Global.icesculpture_reveal_part);
        UpdateIceSculptureSnapshot();
    }

    private void AnnounceCompletion()
    {
        FXManager.Instance.SpawnFX(m_FinalHitFX, Node.Position, Quaternion.Identity);
        Window.HidePickaxe();
        // Drops the music to its first layer for the cutscene; OnIceStatueCutsceneFinished brings
        // back the state that the carved parts call for.
        SetSnapshot(1);
        // Subscribed before the cutscene starts, so that its end cannot be missed.
        CutsceneManager.Instance.OnCutsceneFinished += OnIceStatueCutsceneFinished;
        CutsceneManager.Instance.PlayCutscene(CutsceneManager.Cutscene.NirelActivateCrystal, i_CloseDiary: true);
        Run(IceStatueFinished(AudioID_Global.icesculpture_reveal_complete));
    }

    private void OnIceStatueCutsceneFinished()
    {
        // Removed at once, or the end of any later cutscene would set the statue's music again.
        CutsceneManager.Instance.OnCutsceneFinished -= OnIceStatueCutsceneFinished;
        UpdateIceSculptureSnapshot();
    }
}
