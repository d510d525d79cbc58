/*
 * Carries the chosen units as bit flags, so Hours with Minutes is 8 + 4 = 12.
 */
namespace QVL.Attribute;

/// <summary>Shows a duration in the given units.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TimeSpanAttribute(TimeSpanAttribute.Value i_Value) : System.Attribute
{
    public readonly Value m_Value = i_Value;

    [Flags]
    public enum Value
    {
        Milliseconds = 1,
        Seconds = 2,
        Minutes = 4,
        Hours = 8,
        Days = 16,
        /// <summary>
        /// The five flags together: 1 + 2 + 4 + 8 + 16.
        /// </summary>
        All = 31,
    }
}
