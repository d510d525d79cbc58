namespace KGM.Progression;

/// <summary>The viewport edges inside which a tracked point is held.</summary>
public sealed record CameraMargins(float m_LeftX, float m_RightX, float m_TopY, float m_BottomY);
