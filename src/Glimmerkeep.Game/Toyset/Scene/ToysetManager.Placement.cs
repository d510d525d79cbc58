/*
 * Carries a decoration from pickup to its slot and keeps the saved link table, from location GUID
 * to decoration id, in step. While CurrentDecorationPlacementObject is set, OnUpdate lights the
 * locations that would take it. UpdateDecorationDrag frees the old slot, and StopDecorationDrag
 * then resolves the drop through Drop and PlaceDecoration before it saves. A decoration's
 * m_LocationID outlives the freeing of its slot, which is how a refused drop finds its way back.
 */
namespace KGM.ToysetManagement;

public sealed partial class ToysetManager
{
    public string m_AudioDecorativeItemSnapToFinger = "";
    public string m_AudioDecorativeItemDroppedValid = "";
    public string m_AudioDecorativeItemDroppedInvalid = "";
    public string m_AudioDecorativeItemBought = "";

    public Action<Vector3, float>? m_OnDecoPickupTimerProgress;
    public Action? m_OnDecoPickupTimerFinished;
    public Action? m_OnDecorationChange;
    public Action? m_OnDecorationPickedup;
    public Action<bool>? m_EnableCharacters;

    /// <summary>Raised a frame after a drop, when the floor has made room for the decoration.</summary>
    public Action<InteractableDecoration>? m_OnDecoDroppedCheckNavmesh;

    public bool m_IsDraggingADeco;

    public bool HoldingDecoration { get; private set; }

    /// <summary>The GUID of the only location that the tutorial lights up, or "".</summary>
    public string TutorialIDFocus { get; set; } = "";

    /// <summary>The decoration that has been picked up or tapped.</summary>
    public InteractableDecoration? CurrentDecorationPlacementObject
    {
        get;
        set
        {
            // OnUpdate switches zones on but never off, so those lit for the former decoration
            // must be cleared here. Setting null clears nothing: whoever lets go of the decoration
            // also calls ClearDecorationZones.
            if (value != null && value != field)
                ClearDecorationZones(null);
            field = value;
        }
    }

    public static InteractableDecoration? GetDecorationInHierarchy(Node i_Node) =>
        i_Node.FindInParents<InteractableDecoration>();

    public bool IsDecorationUnlocked(string i_Id) => DecorationSave.m_DecorationUnlocked.GetValueOrDefault(i_Id);

    /// <summary>
    /// A link counts if its GUID belongs to a location of the current toyset; one left in the save
    /// for a location that is not there is ignored.
    /// </summary>
    public bool IsDecorationPlaced(string i_Id) =>
        ToysetSave.m_DecorationLink.Any(link => link.Value == i_Id && GetDecorationLocationByID(link.Key) != null);

    public void UnlockDecoration(string i_Id)
    {
        DecorationSave.m_DecorationUnlocked[i_Id] = true;
        DecorationSave.Save();
    }

    public DecorationLocation? GetDecorationLocationByID(string i_GUID) =>
        m_Toyset.AllDecorationLocations.Find(location => location.m_UniqueGUID == i_GUID);

    /// <summary>
    /// Null spares no location, so that every zone goes dark.
    /// </summary>
    public void ClearDecorationZones(DecorationLocation? i_Except)
    {
        foreach (var location in m_Toyset.AllDecorationLocations)
            if (location != i_Except)
                location.Animator.Node.Active = false;
    }

    /// <summary>The location under the pointer that carries a decoration.</summary>
    public DecorationLocation? CheckIfOverDecoration(InteractableDecoration i_Decoration) =>
        i_Decoration.CurrentPointerData is { } pointer
        && InputManager.CastFrom(pointer.Position, i_Decoration.RaycastMask) is { } hit
            ? hit.Node.Find<DecorationLocation>()
            : null;

    public void UpdateDecorationDrag(InteractableDecoration i_Decoration)
    {
        // HoldingDecoration is still false on the first update of a drag, so the slot is emptied
        // once and listeners hear of it once. m_LocationID is kept for a possible return, and
        // saving is left to StopDecorationDrag. A decoration that was never placed has no link to
        // empty.
        if (i_Decoration.m_LocationID != "" && !HoldingDecoration)
        {
            ToysetSave.m_DecorationLink[i_Decoration.m_LocationID] = "";
            m_OnDecorationChange?.Invoke();
        }
        HoldingDecoration = true;
    }

    /// <returns>Whether the decoration ends up in a location.</returns>
    public bool StopDecorationDrag(InteractableDecoration i_Decoration)
    {
        var location = CheckIfOverDecoration(i_Decoration);
        CurrentDecorationPlacementObject = null;
        var isPlaced = Drop(i_Decoration, location);
        if (!isPlaced)
            i_Decoration.Node.Destroy();

        // The spared zone is the one under the pointer, whose "Confirm" animation would be cut off
        // if its node were switched off. A decoration sent back from elsewhere leaves its old slot
        // dark.
        ClearDecorationZones(isPlaced ? location : null);
        ToysetSave.Save();
        m_OnDecorationChange?.Invoke();
        // Cleared after the event, so its listeners still see HoldingDecoration as true.
        HoldingDecoration = m_IsDraggingADeco = false;
        return isPlaced;
    }

    /// <summary>
    /// Changes the scene and the link table but does not save; StopDecorationDrag does that once
    /// the drop is settled.
    /// </summary>
    public void PlaceDecoration(InteractableDecoration i_Decoration, DecorationLocation i_Location)
    {
        m_EnableCharacters?.Invoke(false);
        i_Decoration.m_LocationID = i_Location.m_UniqueGUID;
        i_Decoration.Node.SetParent(i_Location.Node);
        i_Decoration.Node.At(Vector3.Zero).Turned().Scaled(1);
        ToysetSave.m_DecorationLink[i_Location.m_UniqueGUID] = i_Decoration.Data.m_UniqueID;
        // A slot that was not lit, such as one taking back a refused decoration, skips the
        // confirmation.
        if (i_Location.Animator.Node.IsActive)
            i_Location.Animator.SetTrigger("Confirm");
        Run(AnnounceDrop(i_Decoration));
        ObjectiveManager.Instance.ObjectiveCompleted(i_Decoration.m_PlacedObjectiveID);
    }

    /// <summary>
    /// Does nothing for a decoration that has no location yet. The link is emptied through
    /// m_LocationID while the reference is still held, and the zones need their own call because
    /// setting null leaves them lit.
    /// </summary>
    public void DeleteCurrentDeco()
    {
        if (CurrentDecorationPlacementObject == null || CurrentDecorationPlacementObject.m_LocationID == "")
            return;
        ToysetSave.m_DecorationLink[CurrentDecorationPlacementObject.m_LocationID] = "";
        CurrentDecorationPlacementObject.Node.Destroy();
        CurrentDecorationPlacementObject = null;
        ClearDecorationZones(null);
        ToysetSave.Save();
        m_OnDecorationChange?.Invoke();
    }

    protected override void OnUpdate()
    {
        var held = CurrentDecorationPlacementObject;
        if (held == null)
            return;
        var over = CheckIfOverDecoration(held);
        // Off every location, over is null and HoverValid is false for each lit one.
        foreach (var location in m_Toyset.AllDecorationLocations)
        {
            if (!Lights(held, location))
                continue;
            location.Animator.Node.Active = true;
            location.Animator.SetBool("HoverValid", over == location);
        }
    }

    /// <summary>
    /// The recycle bin wins over any location beneath the pointer. Otherwise a refused drop falls
    /// back to the location in m_LocationID: dragged from slot A onto a slot B that rejects it, the
    /// decoration is placed in A again. Where no such location exists the result is false, and
    /// StopDecorationDrag destroys the decoration.
    /// </summary>
    private bool Drop(InteractableDecoration i_Decoration, DecorationLocation? i_Location)
    {
        if (RecycleBin.Instance != null && RecycleBin.Instance.IsOver())
        {
            AudioManager.Instance.Play(AudioID_Global.ui_decorativeitem_recycled);
            RecycleBin.Instance.TriggerDeleteAnimation();
            return false;
        }

        var isValid = i_Location != null && MayDrop(i_Decoration, i_Location);
        if (!isValid)
            AudioManager.Instance.Play(m_AudioDecorativeItemDroppedInvalid);
        var target = isValid ? i_Location : GetDecorationLocationByID(i_Decoration.m_LocationID);
        if (target == null)
            return false;
        // The replaced decoration's link needs no clearing, since PlaceDecoration overwrites the
        // entry under the same GUID. A replacement does not play the valid-drop sound.
        if (target.CurrentDecoration is InteractableDecoration replaced && replaced != i_Decoration)
        {
            replaced.RegisterToRequestManager(false);
            replaced.Node.Destroy();
        }
        else if (target == i_Location)
            AudioManager.Instance.Play(m_AudioDecorativeItemDroppedValid);
        PlaceDecoration(i_Decoration, target);
        return true;
    }

    /// <summary>While the decoration tutorial focuses a slot, either of its two slots takes the drop.</summary>
    private bool MayDrop(InteractableDecoration i_Decoration, DecorationLocation i_Location) =>
        TutorialIDFocus == "" ? i_Location.Accepts(i_Decoration) : TutorialManager.Instance.IsRabbitSlot(i_Location);

    /// <summary>While the decoration tutorial focuses a slot, only that one lights up.</summary>
    private bool Lights(InteractableDecoration i_Decoration, DecorationLocation i_Location) =>
        TutorialIDFocus == "" ? i_Location.Accepts(i_Decoration) : TutorialIDFocus == i_Location.m_UniqueGUID;

    private IEnumerator<Wait> AnnounceDrop(InteractableDecoration i_Decoration)
    {
        yield return Wait.NextFrame;
        m_OnDecoDroppedCheckNavmesh?.Invoke(i_Decoration);
    }
}
