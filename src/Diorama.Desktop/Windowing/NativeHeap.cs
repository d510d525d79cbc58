using System.Runtime.InteropServices;

namespace Diorama.Desktop.Windowing;

/// <summary>
/// The C library's heap on Linux. A software renderer takes and frees many megabytes in each frame; if they go back to
/// the system every time, faulting them in again can double the frame's length.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;
        var tune = (delegate* unmanaged<int, int, int>)export;
        tune(TrimThreshold, 256 * Megabyte);
        tune(TopPad, 128 * Megabyte);
    }
}
