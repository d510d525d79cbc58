using Diorama.Audio.Synthesis;

namespace Glimmerkeep.Content.Sound;

/// <summary>A piece of music: its parts together, and the seconds after which it goes round or hands over.</summary>
internal sealed record Tune(Recipe Parts, float Seconds)
{
    public Tune(Score score, params Recipe[] parts)
        : this(Recipe.Together(parts), score.Length) { }
}
