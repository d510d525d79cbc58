namespace Playtest.Running;

/// <summary>
/// The steps and pictures of one run. Each launch gets a copy of it, so it keeps its record in lists of strings, which
/// the copies share.
/// </summary>
internal sealed class Journal(Options options)
{
    private readonly List<string> steps = [];
    private readonly List<string> pictures = [];

    public string CurrentStep => steps.Count == 0 ? "Launch" : steps[^1];

    public void Begin(string step)
    {
        steps.Add(step);
        options.Progress.WriteLine($"{Clock.RealTime, 7:0.0} s  {step}");
    }

    public void RunFrame(World world, float seconds) => options.RunFrame(world, seconds, CurrentStep, Place.Now());

    public void Warn(string message) => options.Progress.WriteLine($"           warning: {message}");

    /// <summary>The file for the next picture, numbered so that a folder lists them in order; null when none are wanted.</summary>
    public string? NextPicture(string name)
    {
        if (options.ShotFolder == null)
            return null;
        pictures.Add(Path.Combine(options.ShotFolder, $"{pictures.Count + 1:000}-{Slug.Of(name)}.png"));
        return pictures[^1];
    }
}
