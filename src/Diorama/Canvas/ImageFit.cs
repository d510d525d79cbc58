namespace Diorama.Canvas;

/// <summary>How a drawing without a border meets a frame of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted, in the middle.</summary>
    Inside,

    /// <summary>Undistorted, with what overhangs cut off.</summary>
    Cover,
    Stretch,
}
