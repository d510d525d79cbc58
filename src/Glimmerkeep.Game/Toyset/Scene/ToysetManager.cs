/*
 * Starts a toyset scene in a fixed order and holds the interaction state and save records that
 * placing and spawning rely on. OnStart prepares the toyset, takes back an unfinished tutorial
 * purchase, then spawns characters and decorations before any minigame or cutscene is asked for.
 * ChangeInteractionState lets go of the current decoration whenever the new state is not
 * Decoration.
 */
namespace KGM.ToysetManagement;

/// <summary>Brings a toyset scene to life, and owns what the player is doing in it.</summary>
public sealed partial class ToysetManager : Singleton<ToysetManager>
{
    public const string PHOENIX_DECORATION_NAME = "Phoenix";

    private const int TUTORIAL_REFUND = 50;
    private const float PHOENIX_STORY_DELAY = 2;

    public Toyset m_Toyset = null!;

    /// <summary>The decoration that the tutorial has the player buy.</summary>
    public string m_TutorialDecorationId = "";

    /// <summary>Raised while <see cref="CurrentState"/> still holds the old state.</summary>
    public Action<InteractionState>? m_OnStateChange;

    public enum InteractionState
    {
        Menu,
        Decoration,
        Dressup,
        Loading,
    }

    public InteractionState CurrentState { get; private set; }
    public Toyset Toyset => m_Toyset;
    public ToysetType CurrentToysetType => m_Toyset.m_Type;
    public CharacterSave CharacterSave => field ??= SaveGame.Get<CharacterSave>();

    /// <summary>
    /// Chosen anew at each read from the current toyset's type; Fernhollow takes the last arm and
    /// so uses StarnookSaveData.
    /// </summary>
    public ToysetSaveData ToysetSave =>
        CurrentToysetType switch
        {
            ToysetType.Glimmerkeep => SaveGame.Get<GlimmerkeepSaveData>(),
            ToysetType.Thornarch => SaveGame.Get<ThornarchSaveData>(),
            _ => SaveGame.Get<StarnookSaveData>(),
        };

    private DecorationSave DecorationSave => field ??= SaveGame.Get<DecorationSave>();

    public void ChangeInteractionState(InteractionState i_State)
    {
        m_OnStateChange?.Invoke(i_State);
        CurrentState = i_State;
        if (i_State == InteractionState.Decoration)
            return;
        CurrentDecorationPlacementObject = null;
        ClearDecorationZones(null);
    }

    protected override void OnStart()
    {
        m_Toyset.Initialize();
        // The lesson is still being taught although its decoration is already unlocked. This must
        // come before SpawnDecorations, which would otherwise build the decoration from the old
        // link.
        if (TutorialManager.IsTeaching(TutorialType.Decoration) && IsDecorationUnlocked(m_TutorialDecorationId))
            UndoTutorialPurchase();
        SpawnCharacters();
        SpawnDecorations();

        if (MinigameManager.Instance.m_ForceStartLevelSelector)
            MinigameManager.Instance.ForceCurrentMinigameInteract();
        if (IsDecorationUnlocked(PHOENIX_DECORATION_NAME))
            CutsceneManager.Instance.PlayCutscene(CutsceneManager.Cutscene.Nurture, true, PHOENIX_STORY_DELAY);
    }

    // Both records are saved before the refund, which would otherwise be paid again at every start.
    private void UndoTutorialPurchase()
    {
        // Each record is reset whole, not just the tutorial decoration's entry. The toyset's
        // record then refills its links from the scene's locations.
        foreach (var record in (BaseSave[])[ToysetSave, DecorationSave])
        {
            record.Reset();
            record.Save();
        }
        CrystalGemsManager.Instance.AddGems(TUTORIAL_REFUND);
    }

    private void SpawnDecorations()
    {
        // Existing entries are left alone, even empty ones, so a force-spawned decoration that the
        // player removed does not come back.
        ToysetSave.AddMissingLocations();
        foreach (var (guid, id) in ToysetSave.m_DecorationLink)
        {
            var location = GetDecorationLocationByID(guid);
            // An unusable link is skipped but stays in the save.
            if (location == null || DecorationData.Reference.GetData(id) is not { } row || !IsDecorationUnlocked(id))
                continue;
            var decoration = row
                .m_Prefab.Copy(location.Node.Position, location.Node.Rotation, location.Node)
                .FindInChildren<InteractableDecoration>()!;
            decoration.Init(row);
            // Without this a later drag could not free the slot or return to it.
            decoration.m_LocationID = guid;
            if (!row.m_Persistant)
                decoration.RegisterToRequestManager(true);
        }
    }
}
