/*
 * Wraps a text so that it compares by content with other values and with plain strings. The
 * operators all end in AreSame, which reads null as "none".
 */
using System.Runtime.CompilerServices;

namespace QVL.CollectionEnum;

/// <summary>One named value of a string enumeration. "none", a missing value and a missing text all compare equal.</summary>
[Shared]
public class CollectionValue(string i_Value)
{
    public const string NULL_VALUE = "none";

    protected readonly string m_Value = i_Value;

    /// <summary>
    /// Without the priority, comparing a value with a literal null would be ambiguous between this
    /// overload and the string one.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static bool operator ==(CollectionValue? a, CollectionValue? b) => AreSame(a?.m_Value, b?.m_Value);

    [OverloadResolutionPriority(1)]
    public static bool operator !=(CollectionValue? a, CollectionValue? b) => !(a == b);

    public static bool operator ==(CollectionValue? a, string? b) => AreSame(a?.m_Value, b);

    public static bool operator !=(CollectionValue? a, string? b) => !(a == b);

    public static bool operator ==(string? a, CollectionValue? b) => b == a;

    public static bool operator !=(string? a, CollectionValue? b) => b != a;

    /// <summary>
    /// Unlike the operators, this finds null unequal even to "none", and it throws for types other
    /// than values and strings.
    /// </summary>
    public override bool Equals(object? i_Obj) =>
        i_Obj switch
        {
            null => false,
            CollectionValue value => this == value,
            string text => this == text,
            _ => throw new SystemException($"Could compare type {GetType()} whith type {i_Obj.GetType()}."),
        };

    /// <summary>
    /// A missing text hashes as "none", since the two compare equal.
    /// </summary>
    public override int GetHashCode() => (m_Value ?? NULL_VALUE).GetHashCode();

    public override string ToString() => m_Value;

    private static bool AreSame(string? a, string? b) => (a ?? NULL_VALUE) == (b ?? NULL_VALUE);
}
