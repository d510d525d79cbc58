namespace Diorama;

/// <summary>A world's clocks. They count in doubles, which stay exact over hours of play.</summary>
internal sealed class Timeline
{
    private double unsimulated;

    public double Game { get; private set; }
    public double Real { get; private set; }

    /// <summary>Real time with long frames counted in full, as a sound device hears it.</summary>
    public double Unclamped { get; private set; }

    public float GameDelta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public bool InPhysicsStep { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, Clock.LongestFrame);
        GameDelta = RealDelta * Scale;
        Unclamped += seconds;
        Real += RealDelta;
        Game += GameDelta;
        unsimulated += GameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one and returns false.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = unsimulated >= Clock.PhysicsStep - 1e-6;
        if (InPhysicsStep)
            unsimulated -= Clock.PhysicsStep;
        return InPhysicsStep;
    }
}
