namespace Glimmerkeep.Content.Windows;

/// <summary>The one canvas, under whose safe area every window hangs.</summary>
internal static class MainCanvas
{
    public static Node Build()
    {
        var canvas = CanvasRoot.Build(nameof(MainCanvas)).With(new AdjustedDragTreshold()).OnLayer(GameLayer.UI);
        canvas.Get<CanvasRoot>().Camera.Node.Tag = "HudCamera";
        return canvas;
    }
}
