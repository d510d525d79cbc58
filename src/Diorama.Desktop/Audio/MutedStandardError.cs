using System.Runtime.InteropServices;

namespace Diorama.Desktop.Audio;

/// <summary>
/// Keeps what native code writes to standard error out of it while it lasts. On Linux, each sound library that SDL
/// tries explains at length why it found no device, where the host says so in one plain line.
/// </summary>
internal sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    private readonly int kept = -1;

    public MutedStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write);
        kept = Duplicate(StandardError);
        if (kept >= 0)
            Replace(nowhere.DangerousGetHandle().ToInt32(), StandardError);
    }

    public void Dispose()
    {
        if (kept < 0)
            return;
        Replace(kept, StandardError);
        Close(kept);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int source, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
