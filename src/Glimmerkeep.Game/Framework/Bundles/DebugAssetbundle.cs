using QVL.AssetBundles;

namespace QVL.Assetbundles;

/// <summary>Lists every bundle on the overlay, with whether it is loaded and whether it is downloaded. The wheel scrolls it.</summary>
public sealed class DebugAssetbundle : Component, IOverlay
{
    private const float LINE_HEIGHT = 15;
    private const float WIDTH = 500;

    private float scroll;

    public void OnOverlay(Overlay overlay)
    {
        foreach (var (i, bundle) in AssetBundleEnum.GetAllValues().Index())
            overlay.Write(
                new Rect(0, i * LINE_HEIGHT - scroll, WIDTH, LINE_HEIGHT),
                $"{bundle.Name} - {bundle.IsLoaded()} - {bundle.IsDownloaded()}",
                size: 12
            );
    }

    protected override void OnUpdate()
    {
        var overhang = MathF.Max(0, AssetBundleEnum.GetAllValues().Count * LINE_HEIGHT - Screen.Height);
        scroll = Math.Clamp(scroll - Mouse.Wheel * 10 * LINE_HEIGHT, 0, overhang);
    }
}
