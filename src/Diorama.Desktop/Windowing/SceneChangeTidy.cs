namespace Diorama.Desktop.Windowing;

/// <summary>
/// Gives memory back when the world changes scene: the left scene, the garbage of building the new one and the samples
/// of sounds that it no longer plays are all dead by then, and a pause of some tens of milliseconds falls where the
/// player waits anyway. Left to itself the collector would keep that memory committed for reuse, and the process would
/// stay a hundred megabytes larger than what it holds. The first scene replaces nothing, so its start is left alone.
/// One serves each world.
/// </summary>
internal sealed class SceneChangeTidy
{
    private string scene = "";

    /// <summary>Call once a frame, on the world's thread, outside its hooks.</summary>
    public void AfterFrame()
    {
        if (Scene.Name == scene)
            return;
        var isFirst = scene == "";
        scene = Scene.Name;
        if (isFirst)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
    }
}
