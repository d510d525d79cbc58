namespace Diorama.Audio.Synthesis;

/// <summary>A sound on paper: tones laid out in time and space. Combining recipes is cheap, and renders nothing.</summary>
public sealed class Recipe
{
    private Recipe(IEnumerable<Placement> placements) => Placements = [.. placements];

    /// <summary>In seconds, until the last tone has died away.</summary>
    public float Length => Placements.Select(each => each.Start + each.Tone.Length).DefaultIfEmpty().Max();

    internal Placement[] Placements { get; }

    public static implicit operator Recipe(Tone tone) => Of(tone);

    /// <summary>Both at once.</summary>
    public static Recipe operator +(Recipe a, Recipe b) => Together([a, b]);

    public static Recipe Of(Tone tone) => new([new Placement(tone, 0, 1, 0)]);

    public static Recipe Together(IEnumerable<Recipe> recipes) => new(recipes.SelectMany(recipe => recipe.Placements));

    /// <summary>One sound after another, <paramref name="every"/> seconds apart, each made from its number.</summary>
    public static Recipe Series(int count, float every, Func<int, Recipe> make) =>
        Together(Enumerable.Range(0, count).Select(index => make(index).At(index * every)));

    /// <summary>Starts this many seconds later.</summary>
    public Recipe At(float seconds) => new(Placements.Select(each => each with { Start = each.Start + seconds }));

    public Recipe Gain(float factor) => new(Placements.Select(each => each with { Gain = each.Gain * factor }));

    /// <summary>From -1, left, to 1, right. Only stereo clips keep it.</summary>
    public Recipe Pan(float side) => new(Placements.Select(each => each with { Pan = side }));

    public Recipe Repeat(int count, float every) => Series(count, every, _ => this);

    internal readonly record struct Placement(Tone Tone, float Start, float Gain, float Pan);
}
