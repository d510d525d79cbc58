using KGM.Progression;

namespace KGM.ToysetManagement;

/// <summary>
/// Sees through scenery that stands in the way: before any part of a figure in view, or so near the camera that it
/// hides much of the lower half of the view, where the ground nearest the camera is seen, as a tree crown or a bush at
/// the rim does from close by. The bounds keep the camera out of the scenery; this keeps what stands between the camera
/// and the play from hiding it. Scenery in the upper half stands behind the play or over it, against the sky.
/// </summary>
public sealed partial class ToysetCamera
{
    /// <summary>Nearer than this, scenery in the view may hide the ground near the camera.</summary>
    private const float NEAR_REACH = 4.2f;

    /// <summary>Of the lower half of the view, the share that near scenery may hide before it is seen through.</summary>
    private const float NEAR_SHARE = 0.3f;

    /// <summary>How far above its feet a figure's lowest point that should be seen lies.</summary>
    private const float ANKLE = 0.1f;

    /// <summary>The glimpses taken across the lower half of the view.</summary>
    private const int NEAR_COLUMNS = 8,
        NEAR_ROWS = 4;

    private readonly HashSet<Cutaway> m_InTheWay = [];

    private LayerMask AllScenery => m_SceneryMask | m_BulkyMask;
    private readonly Dictionary<Cutaway, int> m_Hiding = [];

    private void UpdateCutaways()
    {
        m_InTheWay.Clear();
        if (CurrentState != CameraState.FreeView)
        {
            FindBeforeFigures();
            FindBeforeTheGround();
        }
        foreach (var cutaway in World.Current.All<Cutaway>())
            if (cutaway.IsRunning)
                cutaway.Fade(m_InTheWay.Contains(cutaway));
    }

    private void FindBeforeFigures()
    {
        foreach (var character in ToysetManager.Instance.Characters)
        {
            if (!character.Node.IsActive || !character.IsShown)
                continue;
            var bubble = character.Node.Get<CharacterBubble>();
            FindBefore(character.Node.Position + Vector3.Up * ANKLE);
            FindBefore(bubble.m_Face.Position);
            FindBefore(bubble.m_SpawnPoint.Position);
        }
    }

    /// <summary>Notes the scenery, if any, that stands before a point in view.</summary>
    private void FindBefore(Vector3 i_Point)
    {
        var seen = Lens.WorldToViewport(i_Point);
        if (seen.Z <= 0 || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
            return;
        var way = i_Point - Node.Position;
        if (Cast.Ray(new Ray(Node.Position, way), way.Length(), AllScenery) is { } hit)
            Note(hit, m_InTheWay);
    }

    private void FindBeforeTheGround()
    {
        m_Hiding.Clear();
        for (var column = 0; column < NEAR_COLUMNS; column++)
        for (var row = 0; row < NEAR_ROWS; row++)
        {
            var share = new Vector2((column + 0.5f) / NEAR_COLUMNS, (row + 0.5f) / NEAR_ROWS / 2);
            if (Cast.Ray(Lens.RayThrough(share * Screen.Size), NEAR_REACH, AllScenery) is { } hit)
                Note(hit, m_Hiding);
        }
        foreach (var (cutaway, glimpses) in m_Hiding)
            if (glimpses >= NEAR_SHARE * NEAR_COLUMNS * NEAR_ROWS)
                m_InTheWay.Add(cutaway);
    }

    private static void Note(Hit i_Hit, HashSet<Cutaway> i_Found)
    {
        var cutaway = i_Hit.Node.FindInParents<Cutaway>();
        if (cutaway != null)
            i_Found.Add(cutaway);
    }

    private static void Note(Hit i_Hit, Dictionary<Cutaway, int> i_Counted)
    {
        var cutaway = i_Hit.Node.FindInParents<Cutaway>();
        if (cutaway != null)
            i_Counted[cutaway] = i_Counted.GetValueOrDefault(cutaway) + 1;
    }
}
