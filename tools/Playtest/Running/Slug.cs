using System.Text.RegularExpressions;

namespace Playtest.Running;

/// <summary>Names fit for a command line or a file: "EngineTour" and "Engine tour!" are both "engine-tour".</summary>
internal static partial class Slug
{
    public static string Of(string text) => WordBreak().Replace(text, "-").Trim('-').ToLowerInvariant();

    [GeneratedRegex(@"\W+|(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
