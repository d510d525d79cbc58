namespace Playtest.Scenarios.Activities;

/// <summary>A held finger that gets where its owner wants it late, and never quite on the spot.</summary>
internal sealed class ChildsHand(Player player)
{
    private const float ReactionTime = 0.4f;
    private const float MissInPixels = 30;
    private const float SecondsPerMiss = 0.7f;

    private readonly Queue<(float Due, Vector2 Pixel)> intentions = [];
    private Finger? finger;
    private Vector2 miss;
    private float nextMiss;

    /// <summary>Lets one frame pass, wanting the finger over a point of the world.</summary>
    public void Towards(Vector3 point)
    {
        if (Clock.RealTime >= nextMiss)
        {
            var (x, y) = MathF.SinCos(Dice.Range(0, MathF.Tau));
            (miss, nextMiss) = (new Vector2(x, y) * MissInPixels, Clock.RealTime + SecondsPerMiss);
        }

        var pixel = Camera.Main!.WorldToScreen(point).XY + miss;
        intentions.Enqueue(
            (Clock.RealTime + ReactionTime, Vector2.Clamp(pixel, Vector2.One, Screen.Size - Vector2.One))
        );

        Vector2? due = null;
        while (intentions.Peek().Due <= Clock.RealTime)
            due = intentions.Dequeue().Pixel;

        if (due is not { } place)
            player.Wait();
        else if (finger == null)
            finger = player.Press(place);
        else
            finger.MoveTo(place, seconds: 0);
    }

    public void Lift()
    {
        finger?.Lift();
        finger = null;
        intentions.Clear();
    }
}
