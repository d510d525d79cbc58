/*
 * Reduces tests on triggers, flags, integers and floats to one form, a parameter kind with a Min
 * and a Max, where flags count as 0 or 1.
 */
namespace Diorama.Animation;

/// <summary>What a transition waits for: a parameter whose value lies in a range.</summary>
public sealed record Condition(string Parameter, ParameterKind Kind, float Min, float Max)
{
    public static Condition Trigger(string parameter) => new(parameter, ParameterKind.Trigger, 1, 1);

    public static Condition True(string parameter) => new(parameter, ParameterKind.Bool, 1, 1);

    public static Condition False(string parameter) => new(parameter, ParameterKind.Bool, 0, 0);

    /// <summary>
    /// The int becomes a float, which is exact only up to 16,777,216 either side of zero.
    /// </summary>
    public static Condition Is(string parameter, int value) => new(parameter, ParameterKind.Int, value, value);

    public static Condition Between(string parameter, float min, float max) =>
        new(parameter, ParameterKind.Float, min, max);
}
