namespace KGM.Progression;

/// <summary>The viewport edges inside which a tracked point is held.</summary>
public sealed record CameraMargins(float m_LeftX, float m_RightX, float m_TopY, float m_BottomY)
{
    /// <summary>Whether a point that was held inside them lies on the left or right margin.</summary>
    public bool HoldsOnASide(Vector2 i_Viewport) => i_Viewport.X <= m_LeftX || i_Viewport.X >= m_RightX;
}
