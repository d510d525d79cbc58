namespace KGM.Progression;

/// <summary>The viewport edges inside which a tracked point is held.</summary>
public sealed record CameraMargins(float m_LeftX, float m_RightX, float m_TopY, float m_BottomY)
{
    /// <summary>The screen's middle, on either axis.</summary>
    private const float Middle = 0.5f;

    /// <summary>Whether a point that was held inside them lies on the left or right margin.</summary>
    public bool HoldsOnASide(Vector2 i_Viewport) => i_Viewport.X <= m_LeftX || i_Viewport.X >= m_RightX;

    /// <summary>
    /// A point inside them, or else where the line from the screen's middle to it crosses them, so that what stands
    /// for it points its way: held at each edge on its own, a point far off to one side and a little below would
    /// land in the corner.
    /// </summary>
    public Vector2 Hold(Vector2 i_Viewport)
    {
        var way = i_Viewport - new Vector2(Middle);
        var (x, y) = (Reach(way.X, m_LeftX, m_RightX), Reach(way.Y, m_BottomY, m_TopY));
        if (x >= 1 && y >= 1)
            return i_Viewport;
        return x < y
            ? new(way.X < 0 ? m_LeftX : m_RightX, Middle + way.Y * x)
            : new(Middle + way.X * y, way.Y < 0 ? m_BottomY : m_TopY);
    }

    /// <summary>The share of a way from the middle that takes it to the margin that it heads for.</summary>
    private static float Reach(float i_Way, float i_Low, float i_High) =>
        i_Way switch
        {
            < 0 => (i_Low - Middle) / i_Way,
            > 0 => (i_High - Middle) / i_Way,
            _ => float.PositiveInfinity,
        };
}
