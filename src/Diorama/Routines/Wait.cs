namespace Diorama.Routines;

/// <summary>What a routine yields to say when it goes on. No wait on time or a condition ends in the frame it began.</summary>
public readonly struct Wait
{
    private Wait(Kind kind, float duration = 0, object? subject = null) =>
        (What, Duration, Subject) = (kind, duration, subject);

    internal enum Kind
    {
        GameTime,
        RealTime,
        Until,
        While,
        EndOfFrame,
        Routine,
        Steps,
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind What { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float gameSeconds) => new(Kind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Goes on the moment that another routine has ended.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);

    /// <summary>Runs further steps as part of this routine, then goes on.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);
}
