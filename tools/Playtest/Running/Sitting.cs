using Diorama.Desktop;

namespace Playtest.Running;

/// <summary>One launch of the game on a manual clock. A frame in which an error is logged fails the scenario.</summary>
internal sealed class Sitting
{
    public const float FrameTime = 1 / 60f;

    private readonly Journal journal;
    private readonly List<string> errors = [];
    private readonly List<Func<string?>> watches = [];
    private readonly float? cutAfter;
    private bool isInStep;

    /// <param name="cutAfter">Seconds of play after which the power goes, whatever the play is doing; null for never.</param>
    public Sitting(World world, Journal journal, float? cutAfter = null)
    {
        (World, this.journal, this.cutAfter) = (world, journal, cutAfter);
        world.Logged += (severity, message) =>
        {
            if (severity == Severity.Error)
                errors.Add(message);
            else
                journal.Warn(message);
        };
    }

    public World World { get; }

    /// <summary>Reads the game after each frame, and may end whatever the player is doing by throwing.</summary>
    public Action? Lookout { get; set; }

    /// <summary>The time that the player has spent, which goes on while the game is paused or has quit.</summary>
    public double Seconds { get; private set; }

    public static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameTime));

    public void Pass(float seconds = FrameTime)
    {
        for (var i = FramesIn(seconds); i > 0; i--)
            RunFrame(draw: null);
    }

    public void Watch(Func<string?> fault) => watches.Add(fault);

    public void BeginStep(string name)
    {
        EndStep();
        journal.Begin(name);
        isInStep = true;
    }

    public void EndStep()
    {
        if (isInStep)
            Picture(journal.CurrentStep);
        isInStep = false;
    }

    /// <summary>Takes a frame whether or not pictures are wanted, so that asking for them does not change the run.</summary>
    public void Picture(string name) => RunFrame(Photograph(name));

    public void PictureFailure() => World.Step(0, Photograph($"{journal.CurrentStep} failed"));

    public void Close()
    {
        World.Dispose();
        FailOnErrors();
    }

    private Action? Photograph(string name) =>
        journal.NextPicture(name) is { } path ? () => Photographer.Save(path) : null;

    private void RunFrame(Action? draw)
    {
        if (Seconds >= cutAfter)
            throw new PowerCut();
        Seconds += FrameTime;
        if (World.WantsToQuit)
            return;
        if (draw == null)
            journal.RunFrame(World, FrameTime);
        else
            World.Step(FrameTime, draw);
        FailOnErrors();
        if (watches.Select(watch => watch()).FirstOrDefault(fault => fault != null) is string fault)
            throw new Failure(fault);
        Lookout?.Invoke();
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
            throw new Failure($"The game logged an error: {string.Join('\n', errors.Distinct())}");
    }
}
