using KGM.NirelPath;

/// <summary>Keeps four unseen walls on the ground along the edges of the view, so that nobody walks out of it.</summary>
public sealed class CameraColliderLimiter : Component
{
    private const float COLLIDER_SIZE = 0.5f;

    private readonly Dictionary<Side, BoxCollider> m_Limiters = [];

    public enum Side
    {
        left,
        right,
        top,
        bottom,
    }

    /// <summary>Creates the walls; once only. The limiter's node must stay where it is from then on.</summary>
    public void SetLimiters()
    {
        foreach (var side in Enum.GetValues<Side>())
            m_Limiters.Add(side, CreateLimiter($"{side}"));
        FitToView();
    }

    public Vector3 ViewportToTerrainPosition(Vector3 i_ViewportPosition) =>
        GroundPlane.Under(i_ViewportPosition.XY * Screen.Size, Node.Position);

    protected override void OnUpdate()
    {
        if (m_Limiters.Count > 0)
            FitToView();
    }

    private BoxCollider CreateLimiter(string i_Name)
    {
        var wall = Scene.Spawn(i_Name);
        wall.SetParent(Node);
        return wall.Add<BoxCollider>();
    }

    private void FitToView()
    {
        var bottomLeft = ViewportToTerrainPosition(new(0, 0, 0));
        var bottomRight = ViewportToTerrainPosition(new(1, 0, 0));
        var topLeft = ViewportToTerrainPosition(new(0, 1, 0));
        var width = Vector3.Distance(bottomLeft, bottomRight);
        var depth = Vector3.Distance(bottomRight, ViewportToTerrainPosition(new(1, 1, 0)));

        // A very tall window shows the horizon, where the view has no edge on the ground.
        if (!float.IsFinite(depth))
            return;

        Place(Side.bottom, bottomLeft + new Vector3(width / 2, 0, -0.5f), width, COLLIDER_SIZE);
        Place(Side.top, topLeft + new Vector3(width / 2, 0, -1), width, COLLIDER_SIZE);
        Place(Side.left, bottomLeft + Vector3.Forward * depth / 2, COLLIDER_SIZE, depth);
        Place(Side.right, bottomRight + Vector3.Forward * depth / 2, COLLIDER_SIZE, depth);
    }

    private void Place(Side i_Side, Vector3 i_Center, float i_Width, float i_Depth) =>
        (m_Limiters[i_Side].Center, m_Limiters[i_Side].Size) = (i_Center, new(i_Width, 1, i_Depth));
}
