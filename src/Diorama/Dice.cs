namespace Diorama;

/// <summary>The current world's random numbers, which its seed decides.</summary>
public static class Dice
{
    /// <summary>A number in 0..1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>A whole number that stays below <paramref name="end"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int end) => end <= min ? min : World.Current.Random.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
