/// <summary>Widens the drag threshold on a dense screen, so that a finger's tremble is still a tap.</summary>
public sealed class AdjustedDragTreshold : Component
{
    private const float REFERENCE_DPI = 160;

    protected override void OnStart()
    {
        var threshold = Pointers.DragThreshold;
        Pointers.DragThreshold = Math.Max(threshold, (int)(threshold * Device.Current.Dpi / REFERENCE_DPI));
    }
}
