/// <summary>Shows the smoothed frame time at the top left of the screen.</summary>
public sealed class FPSDisplay : Component, IOverlay
{
    private float deltaTime;

    public void OnOverlay(Overlay overlay)
    {
        var height = Screen.Height * 2 / 100;
        overlay.Write(
            new Rect(0, 0, Screen.Width, height),
            $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)",
            height,
            new Color(0, 0, 0.5f)
        );
    }

    protected override void OnUpdate() => deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;
}
