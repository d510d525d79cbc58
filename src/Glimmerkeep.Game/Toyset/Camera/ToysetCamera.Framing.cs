namespace KGM.ToysetManagement;

/// <summary>
/// Shots about a figure: the camera looks at its middle, and zooms out as far as it takes for the figure to show whole,
/// from its feet to its bubble, from where the bounds will let it stand and through the lens it will settle on, in any
/// shape of window.
/// </summary>
public sealed partial class ToysetCamera
{
    /// <summary>How far in from each edge of the view, as a share of it, the figure keeps.</summary>
    private const float FRAME_MARGIN = 0.08f;

    /// <summary>The share of the view above the top that a bubble there takes, as the canvas draws it at its own size.</summary>
    private const float BUBBLE_ROOM = 0.14f;

    private const int FRAME_SEARCH_STEPS = 8;

    /// <summary>Glides to show a figure whole, zooming out if it would not fit at the present zoom.</summary>
    /// <param name="i_Top">The anchor of its bubble, over its head.</param>
    public void Frame(Vector3 i_Feet, Vector3 i_Top)
    {
        var middle = Vector3.Mix(i_Feet, i_Top, 0.5f);
        var zoomOut = (m_MaxZoomFocused - m_DistancePosition) / FRAME_SEARCH_STEPS;
        for (var step = 0; step < FRAME_SEARCH_STEPS && !Shows(i_Feet, i_Top, From(middle)); step++)
            m_DistancePosition += zoomOut;
        UpdateBoundsZoom();
        ChangeCameraTarget(middle);
    }

    /// <summary>Where the camera ends up, at the present zoom, looking at a point.</summary>
    private Vector3 From(Vector3 i_Point)
    {
        UpdateBoundsZoom();
        return KeptClear(m_FocusedTargetBoundingTrigger.Bounds.ClosestPoint(Zoomed(i_Point)));
    }

    private bool Shows(Vector3 i_Feet, Vector3 i_Top, Vector3 i_From) =>
        IsWellInView(i_Feet, i_From, 0) && IsWellInView(i_Top, i_From, BUBBLE_ROOM);

    private bool IsWellInView(Vector3 i_Point, Vector3 i_From, float i_RoomAbove)
    {
        var seen = m_FocusedTarget.Node.Rotation.Inverted * (i_Point - i_From);
        if (seen.Z <= 0)
            return false;
        var place = seen.XY / Lens.SizeAt(seen.Z, WantedLens);
        var edge = 0.5f - FRAME_MARGIN;
        return MathF.Abs(place.X) <= edge && place.Y >= -edge && place.Y <= edge - i_RoomAbove;
    }
}
