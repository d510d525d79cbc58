/*
 * Waits in a routine begun at OnStart, so Target and Seconds must be set before the component
 * starts.
 */
namespace Playtest.Gallery;

/// <summary>Makes a node active after a time.</summary>
internal sealed class Fuse : Component
{
    public Node Target { get; set; } = null!;
    public float Seconds { get; set; }

    protected override void OnStart() => Run(Burn());

    private IEnumerator<Wait> Burn()
    {
        yield return Wait.Seconds(Seconds);
        Target.Active = true;
    }
}
