namespace Diorama.Desktop.Drawing;

/// <summary>Notices when a machine keeps taking too long over its frames. A hitch, such as a scene's first frame, does not count.</summary>
internal sealed class FrameBudget
{
    /// <summary>What drawing may take of a thirtieth of a second.</summary>
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(26);

    /// <summary>How many more late frames than timely ones it takes.</summary>
    private const int Patience = 12;

    private int lateness;

    /// <summary>Stays true, so that the picture does not keep changing its look.</summary>
    public bool IsOverdrawn => lateness >= Patience;

    public void Spend(TimeSpan time)
    {
        if (!IsOverdrawn)
            lateness = Math.Max(0, lateness + (time > Allowance ? 1 : -1));
    }
}
