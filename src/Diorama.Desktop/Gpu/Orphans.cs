using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Gpu;

/// <summary>
/// What another context made for an object that has since been disposed of: vertex arrays and framebuffers belong to
/// the context that made them, which must delete them on its own thread.
/// </summary>
internal static class Orphans
{
    private static readonly ConcurrentQueue<(GL Owner, Action<GL> Delete)> left = [];

    public static void Leave(GL owner, Action<GL> delete) => left.Enqueue((owner, delete));

    /// <summary>Deletes what a context was left, on the thread that holds it.</summary>
    public static void Tidy(GL owner)
    {
        for (var n = left.Count; n > 0 && left.TryDequeue(out var orphan); n--)
            if (orphan.Owner == owner)
                orphan.Delete(owner);
            else
                left.Enqueue(orphan);
    }
}
