using System.Runtime.InteropServices;

namespace Diorama.Desktop.Windowing;

/// <summary>
/// The C library's heap on Linux. A software renderer takes and frees many megabytes in each frame; if they go back to
/// the system every time, faulting them in again can double the frame's length. So freed memory is kept, and given
/// back only when asked, as after a scene change, when what the last scene's pictures and meshes held lies free. All
/// threads share one heap, so that what one thread's drawing frees another's can use: kept apart, each drawing thread's
/// heap would hold on to as much as it ever took.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int ArenaMost = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>Before the threads that it should hold for start.</summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } export)
            return;
        var tune = (delegate* unmanaged<int, int, int>)export;
        tune(TrimThreshold, 256 * Megabyte);
        tune(TopPad, 128 * Megabyte);
        tune(ArenaMost, 1);
    }

    /// <summary>Returns the pages that lie free anywhere in the heap, not only at its top.</summary>
    public static void GiveBackFreedMemory()
    {
        if (Find("malloc_trim") is { } export)
            ((delegate* unmanaged<nuint, int>)export)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var export)
            ? export
            : null;
}
