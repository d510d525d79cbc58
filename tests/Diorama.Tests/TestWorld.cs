namespace Diorama.Tests;

/// <summary>A world on a manual clock that fails the test when an error is logged.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<string> errors = [];

    public TestWorld(Catalog? catalog = null, Device? device = null, int seed = 1)
    {
        World = new World(catalog ?? new Catalog(), device ?? new Device(), seed);
        World.Logged += (severity, message) =>
        {
            if (severity == Severity.Error)
                errors.Add(message);
        };
    }

    public World World { get; }
    public InputFeed Input => World.Input;

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
            World.Step(frameTime);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Hands over the errors logged so far, for a test that expects them.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
