namespace Playtest.Running;

/// <summary>How one run of a scenario is set up.</summary>
public sealed record Options
{
    public int Seed { get; init; } = 1;
    public string Locale { get; init; } = "en_US";
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>The game's data folder, used as it is and left behind; null for an empty one that is thrown away.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Where pictures go; null for none.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>
    /// Steps the world through each frame that is not photographed, and is told the step that it belongs to and the
    /// <see cref="Place"/> that it shows.
    /// </summary>
    public Action<World, float, string, string> RunFrame { get; init; } = (world, seconds, _, _) => world.Step(seconds);

    /// <summary>Hears of each step as it begins, and of the game's warnings.</summary>
    public TextWriter Progress { get; init; } = TextWriter.Null;
}
