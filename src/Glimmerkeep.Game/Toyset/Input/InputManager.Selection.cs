/*
 * Keeps the selected character and decides what a tapped pixel means. UpdateSelection gathers the
 * ray hits that the tutorials allow and walks them from near to far, until a decoration takes the
 * selected character or another character becomes the selected one. If the ray met no other
 * character, hits that were not taken are tried as ground. EndPress calls it for a short, still
 * press.
 */
namespace KGM.ToysetManagement;

public sealed partial class InputManager
{
    private const float RAY_LENGTH = 1000;

    public Node m_DestinationFX = null!;
    public LayerMask m_RaycastMask,
        m_RaycastMaskCharacter,
        m_RaycastMaskDecoration,
        m_FloorLayerMask;

    /// <summary>A point on the floor has been tapped; the selected character listens.</summary>
    public Action<Vector3>? m_OnCursorPositionChange;

    public Character? SelectedCharacter
    {
        get;
        set
        {
            // Selecting the same character again must not run OnDeselect and OnSelect.
            if (value == field)
                return;
            if (field != null)
                field.OnDeselect();
            // Set between the two calls, so OnDeselect still finds the old character selected and
            // OnSelect the new one.
            field = value;
            if (field != null)
                field.OnSelect();
        }
    }

    /// <summary>The request that the selected character last showed, or "".</summary>
    private string SelectedRequest => SelectedCharacter == null ? "" : SelectedCharacter.Bubble.CurrentRequestId;

    /// <summary>The nearest thing under a pixel.</summary>
    public static Hit? CastFrom(Vector2 i_Position, LayerMask i_Mask) =>
        Cast.Ray(Camera.Main!.RayThrough(i_Position), RAY_LENGTH, i_Mask);

    /// <summary>Decides what a tap means, favouring characters with a wish and the decoration that grants it.</summary>
    public void UpdateSelection(Vector2 i_Position)
    {
        if (CutsceneManager.Instance.IsCustcenePlaying || !RequestManager.Instance.IsCameraIntroDone)
            return;
        var hits = CollectHits(i_Position).OrderBy(hit => hit.Distance).ToList();
        // The selected character is left out, so a tap on it falls through to whatever is behind.
        var others = hits.Select(hit => hit.Node.Find<Character>())
            .OfType<Character>()
            .Where(character => character != SelectedCharacter)
            .ToList();

        // Only someone in front of a decoration can have been meant instead: one behind it is hidden by it.
        var passedAnother = false;
        foreach (var hit in hits)
        {
            var decoration = ToysetManager.GetDecorationInHierarchy(hit.Node);
            // A decoration with m_ForceInteract takes the tap even when nobody is selected; SendTo
            // then passes null on.
            if (decoration != null && (decoration.m_ForceInteract || WouldGoTo(decoration, passedAnother)))
            {
                SendTo(decoration, hit.Point);
                return;
            }
            if (hit.Node.Find<Character>() is Character character && others.Contains(character))
            {
                // A character without a bubble gives way to one with a bubble anywhere along the
                // ray: with a plain one at distance 4 and a bubble at 6, the one at 6 is selected.
                if (HasBubble(character) || !others.Exists(HasBubble))
                {
                    SelectedCharacter = character;
                    return;
                }
                passedAnother = true;
            }
            // The loop goes on after this, so a floor hit behind a refused decoration is still
            // reached.
            if (others.Count == 0)
                TapGround(hit);
        }

        static bool HasBubble(Character character) => character.Bubble.MySpawnedBubble != null;
    }

    private IEnumerable<Hit> CollectHits(Vector2 i_Position)
    {
        var tutorials = TutorialManager.Instance;
        // The second cast finds the floor even where the first meets something nearer. Casts that
        // miss leave nulls, which OfType drops below.
        List<Hit?> hits = tutorials.m_CanMoveNirel
            ? [CastFrom(i_Position, m_RaycastMask), CastFrom(i_Position, m_FloorLayerMask)]
            : [];

        if (tutorials.m_CanSelectDecoration && CastFrom(i_Position, m_RaycastMaskDecoration) is { } hit)
        {
            var isThrone = hit.Node.Find<InteractableDecoration>() is { IsThrone: true };
            // While the first request is taught, the throne is the only decoration that a tap can
            // reach.
            if (isThrone || !TutorialManager.IsTeaching(TutorialType.FirstRequest))
                hits.Add(hit);
            // Raised while hits are still being gathered, so before UpdateSelection has settled
            // what the tap does.
            if (isThrone && !tutorials.IsTutorialDone(TutorialType.FirstRequest))
                tutorials.m_OnThroneFirstSelection?.Invoke();
        }

        var characters = tutorials.m_CanSelectNirel
            ? Cast.RayAll(Camera.Main!.RayThrough(i_Position), RAY_LENGTH, m_RaycastMaskCharacter)
            : [];
        return hits.OfType<Hit>().Concat(characters);
    }

    /// <summary>
    /// With a request "X", a decoration for "Y" is refused once another character was passed in
    /// front of it, but one for "X" is accepted. With nobody passed, or no request, either will do.
    /// </summary>
    private bool WouldGoTo(InteractableDecoration i_Decoration, bool i_AnotherCharacterInFront) =>
        SelectedCharacter != null
        && (SelectedRequest == "" || SelectedRequest == i_Decoration.Request || !i_AnotherCharacterInFront)
        && SelectedCharacter.RepathAllowed();

    private void SendTo(InteractableDecoration i_Decoration, Vector3 i_Point)
    {
        i_Decoration.OnTapCharacter(SelectedCharacter);
        // A granted request ends the selection. It comes after OnTapCharacter, which needs the
        // character.
        if (SelectedRequest != "" && SelectedRequest == i_Decoration.Request)
            SelectedCharacter = null;
        var click = FXManager.Instance.SpawnUIFX(DecorationData.Reference.m_ClickFX, WindowEnum.HudWindow, i_Point);
        // It marks a place in the toyset, so the window that the tap may open covers it.
        click.SiblingIndex = WindowManager.Instance.MainCanvas.SafeArea.Node.SiblingIndex;
    }

    private void TapGround(Hit i_Hit)
    {
        if (SelectedCharacter == null)
            AudioManager.Instance.Play(AudioID_Global.toyset_global_nocharacter_tapspot_floor);
        else if (i_Hit.Node.Layer == Layers.Named("Floor"))
        {
            FXManager.Instance.SpawnFX(m_DestinationFX, i_Hit.Point, Quaternion.Identity);
            m_OnCursorPositionChange?.Invoke(i_Hit.Point);
        }
    }
}
