/*
 * Hits reported by TerrainInput place the node inside the terrain's edges at a fixed height, but
 * only while IsEnabled is set. MinigameStart sets it, and each pause event then updates it two
 * frames later.
 */
namespace KGM.SnowTreasureHunt;

/// <summary>The mark that jumps to wherever the player drags, and that Tobrin walks after.</summary>
public sealed class SnowHandle : Component
{
    public const float FIXED_HEIGHT = 2.2f;
    private const float TERRAIN_EDGE_DISTANCE = 1;

    private Vector3 m_TerrainSize;

    public bool IsEnabled { get; private set; }

    public void MinigameStart() => IsEnabled = true;

    protected override void OnStart()
    {
        m_TerrainSize = Scene.Find(ModifyTerrain.OBJECT_NAME)!.Get<HeightMap>().Size;
        Scene.Find(nameof(TerrainInput))!.Get<TerrainInput>().OnTouchTerrain += OnDrag;
        MinigamePausePopup.OnPause += OnMinigamePaused;
    }

    /// <summary>
    /// The pause event is static and outlives the scene, so a handler left on it would still be
    /// called for a destroyed handle.
    /// </summary>
    protected override void OnDestroy() => MinigamePausePopup.OnPause -= OnMinigamePaused;

    private void OnDrag(Hit i_Hit)
    {
        if (!IsEnabled || Utilities.IsPointerOverUIObject())
            return;

        var margin = new Vector3(TERRAIN_EDGE_DISTANCE, 0, TERRAIN_EDGE_DISTANCE);
        // On a terrain 50 wide, X stays between 1 and 49; the height of the hit is discarded.
        Node.Position = Vector3.Clamp(i_Hit.Point, margin, m_TerrainSize - margin).WithY(FIXED_HEIGHT);
    }

    private void OnMinigamePaused(bool i_Paused) => Run(WaitForPause(i_Paused));

    /// <summary>The press that resumes the game must not also move the handle.</summary>
    private IEnumerator<Wait> WaitForPause(bool i_Paused)
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        IsEnabled = !i_Paused;
    }
}
