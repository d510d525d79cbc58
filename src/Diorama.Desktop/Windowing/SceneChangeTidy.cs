namespace Diorama.Desktop.Windowing;

/// <summary>
/// Gives memory back once the world has changed scene: the left scene, the garbage of building the new one and the
/// samples of sounds it no longer plays are all dead by then, and the curtain hides the pause, some tens of
/// milliseconds. Left to itself the collector would keep that memory committed for reuse, and the process would
/// stay a hundred megabytes larger than what it holds. One serves each world.
/// </summary>
internal sealed class SceneChangeTidy
{
    private string scene = "";

    /// <summary>Call once a frame, on the world's thread, outside its hooks.</summary>
    public void AfterFrame()
    {
        if (Scene.Name == scene)
            return;
        scene = Scene.Name;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
    }
}
