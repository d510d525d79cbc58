namespace Diorama.Desktop.Drawing;

/// <summary>
/// Notices when a machine keeps taking too long over its frames; a hitch, such as a scene's first frame, does not count.
/// And says whether the last frame left room for work done ahead of time.
/// </summary>
internal sealed class FrameBudget
{
    /// <summary>What drawing may take of a thirtieth of a second.</summary>
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(26);

    /// <summary>How many more late frames than timely ones it takes.</summary>
    private const int Patience = 12;

    /// <summary>A frame quicker than this leaves room in the next.</summary>
    private static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(20);

    private int lateness;

    /// <summary>True until a frame is spent.</summary>
    public bool HasRoom { get; private set; } = true;

    /// <summary>Stays true, so that the picture does not keep changing its look.</summary>
    public bool IsOverdrawn => lateness >= Patience;

    public void Spend(TimeSpan time)
    {
        HasRoom = time < Quick;
        if (!IsOverdrawn)
            lateness = Math.Max(0, lateness + (time > Allowance ? 1 : -1));
    }
}
