/*
 * Fills a grid of 18 rows and 20 columns with gems and clouds, then moves the whole grid left, so
 * that the phoenix only seems to advance. InitializeSpawn has to run before the first update,
 * because the movement and the spawned elements both rely on the manager it stores. Movement
 * begins when the countdown has finished, and the player's collider leaving the trigger starts the
 * delayed removal.
 */
using static KGM.FlyingPhoenix.FlightData;

namespace KGM.FlyingPhoenix;

/// <summary>A stretch of the course, which carries its gems and clouds past the phoenix and is then removed.</summary>
public sealed class FlightObstacleSection : Component, ITriggerListener
{
    private const float LEFT_BORDER = -0.4636f;
    private const float TOP_BORDER = 0.408f;
    private const float SUBSECTION_WIDTH = 0.0488f;
    private const float SUBSECTION_HEIGHT = 0.048f;
    private const float CLEAN_UP_DELAY = 10;

    public float m_MovingSpeed = 4;

    private FlyingPhoenixManager m_Manager = null!;

    public void InitializeSpawn(FlyingPhoenixManager i_Manager, FlightData i_Data)
    {
        m_Manager = i_Manager;
        for (var row = 0; row < NOOF_ROWS; row++)
        for (var column = 0; column < NOOF_COLS; column++)
        {
            var content = i_Data.m_ContentInfoGrid.Rows[row].Content[column];
            if (content == TileContent.cloud)
                Spawn(m_Manager.m_CloudPrefab, row, column);
            else if (content == TileContent.gem)
                FitGem(Spawn(m_Manager.m_GemPrefab, row, column));
        }
    }

    public void OnTriggerLeft(Collider i_Other)
    {
        if (i_Other.Node.Tag == FlyingPhoenixManager.PLAYER_TAG)
            Node.Destroy(CLEAN_UP_DELAY);
    }

    protected override void OnUpdate()
    {
        if (m_Manager.CountDownFinished)
            Node.Move(Vector3.Left * m_MovingSpeed * Clock.Delta);
    }

    private static void FitGem(Node i_Gem)
    {
        i_Gem.LocalScale = new(0.2f, 0.5f, 0.2f);
        var capsule = i_Gem.Get<CapsuleCollider>();
        (capsule.Center, capsule.Height, capsule.Radius) = (capsule.Center.WithY(0.075f), 0.14f, 0.036f);
    }

    private Node Spawn(Node i_Template, int i_Row, int i_Column)
    {
        var element = i_Template.Copy();
        // The parent is set first, because the rotation and position that follow are relative to
        // the section.
        element.SetParent(Node);
        element.LocalRotation = Quaternion.Identity;
        // Column 0 lands at x = -0.4148 and column 19 at 0.5124; row 0 lands at y = 0.36 and row
        // 17 at -0.456.
        element.LocalPosition = new(
            LEFT_BORDER + (i_Column + 1) * SUBSECTION_WIDTH,
            TOP_BORDER - (i_Row + 1) * SUBSECTION_HEIGHT,
            0
        );
        element.Get<FlightElement>().SetManager(m_Manager);
        return element;
    }
}
