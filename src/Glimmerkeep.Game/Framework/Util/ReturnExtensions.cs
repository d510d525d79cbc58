/*
 * Converts boxed values by their exact runtime type. Each numeric method first tries the types it
 * names itself, then leaves doubles and texts to FromDoubleOrText, passing the value to give for
 * null or any other type.
 */
using System.Collections;

namespace QVL.Extensions;

/// <summary>Reads a loosely typed result as a plain type. A text that does not parse gives zero or false.</summary>
public static class ReturnExtensions
{
    /// <summary>
    /// Null or an unlisted type gives int.MinValue, which tells it apart from a text that fails to
    /// parse and gives 0.
    /// </summary>
    public static int ResultToInt(this object? ao_Object) =>
        ao_Object switch
        {
            int value => value,
            uint value => (int)value,
            long value => (int)value,
            ulong value => (int)value,
            _ => FromDoubleOrText(ao_Object, int.MinValue),
        };

    public static uint ResultToUint(this object? ao_Object) => ao_Object as uint? ?? FromDoubleOrText(ao_Object, 0u);

    public static long ResultToLong(this object? ao_Object) => ao_Object as long? ?? FromDoubleOrText(ao_Object, 0L);

    public static ulong ResultToULong(this object? ao_Object) =>
        ao_Object as ulong? ?? FromDoubleOrText(ao_Object, 0uL);

    /// <summary>
    /// NaN marks null or an unsupported type, so callers must test with float.IsNaN, as NaN equals
    /// nothing.
    /// </summary>
    public static float ResultToFloat(this object? ao_Object) =>
        ao_Object as float? ?? ao_Object as uint? ?? FromDoubleOrText(ao_Object, float.NaN);

    public static double ResultToDouble(this object? ao_Object) =>
        ao_Object as float? ?? FromDoubleOrText(ao_Object, double.NaN);

    /// <summary>
    /// Only the words true and false parse, in any case, so the text "1" gives false while the
    /// double 1 gives true.
    /// </summary>
    public static bool ResultToBool(this object? ao_Object) =>
        ao_Object switch
        {
            bool value => value,
            double value => value != 0,
            string text => bool.TryParse(text, out var value) && value,
            _ => false,
        };

    public static string? ResultToString(this object? ao_Object) =>
        ao_Object is string or double ? ao_Object.ToString() : null;

    /// <summary>
    /// Empty parts and null items keep their places: "a,,b" gives three entries, the middle one
    /// empty.
    /// </summary>
    public static string?[]? ResultToStringArray(this object? ao_Object) =>
        ao_Object switch
        {
            string text => (string?[])text.Split(','),
            IList list => list.Cast<object?>().Select(item => item?.ToString()).ToArray(),
            _ => null,
        };

    private static T FromDoubleOrText<T>(object? ao_Object, T ao_Otherwise)
        where T : INumber<T> =>
        ao_Object switch
        {
            // Saturating drops the fraction for whole-number types and clamps to the range: for
            // int, 2.9 gives 2 and 1e10 gives 2147483647; for uint, -1 gives 0.
            double value => T.CreateSaturating(value),
            string text => T.TryParse(text, provider: null, out var value) ? value : T.Zero,
            _ => ao_Otherwise,
        };
}
