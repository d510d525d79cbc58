namespace QVLEditor.Screenshot;

/// <summary>Tells an editing tool that a picture has been asked for. The game itself takes none.</summary>
public sealed class ScreenshotBehaviourHelper : Component
{
    public bool IsReady { get; private set; } = true;

    public void TakeScreenShotsTest(string i_FileName, int i_Scale) => IsReady = false;
}
