/*
 * Keeps a figure's animation in step with its Walker. Each update passes on whether there is way
 * left to go, and a link on the route starts Hop, which moves the node across by itself over
 * several frames and then gives the route back to the Walker.
 */
using Glimmerkeep.Content.Cast;

namespace Playtest.Tour;

/// <summary>Walks its figure to wherever it is sent, and hops over links.</summary>
internal sealed class Stroller : Component
{
    /// <summary>
    /// Without this, OnUpdate would start another Hop in each frame that the link is still current.
    /// </summary>
    private bool isHopping;

    public static readonly AnimatorGraph Graph = new AnimatorGraph(Gaits.Idle)
        .On(nameof(Hop), Gaits.Hop)
        .When(Condition.True(nameof(IsWalking)), Gaits.Walk, from: Gaits.Idle)
        .When(Condition.False(nameof(IsWalking)), Gaits.Idle, from: Gaits.Walk)
        .After(Gaits.Hop, Gaits.Walk);

    public bool IsWalking => Walker.RemainingDistance > 0.01f;
    public Walker Walker => Node.Get<Walker>();

    protected override void OnUpdate()
    {
        Node.Get<Animator>().SetBool(nameof(IsWalking), IsWalking);
        if (Walker.CurrentLink is { } link && !isHopping)
            Run(Hop(link));
    }

    private IEnumerator<Wait> Hop(Crossing link)
    {
        isHopping = true;
        Node.Get<Animator>().SetTrigger(nameof(Hop));
        for (var time = 0f; time < Gaits.Hop.Length; time += Clock.Delta)
        {
            // Progress is measured between take-off and touchdown, not over the whole clip, so
            // halfway between those two the node is midway along the link.
            Node.Position = Vector3.Mix(link.Start, link.End, float.Fraction(Gaits.TakeOff, Gaits.Touchdown, time));
            yield return Wait.NextFrame;
        }
        Walker.CompleteLink();
        isHopping = false;
    }
}
