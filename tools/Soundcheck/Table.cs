/*
 * Lays out measurements as fixed-width text, so that rows line up under Header; a change to a
 * column's width must be made in both.
 */
namespace Soundcheck;

/// <summary>One line for each clip.</summary>
internal static class Table
{
    public const string Header =
        "family    clip                                                  seconds  peak  true  loud  avg  clicks  offset answer shrill  echo";

    /// <summary>
    /// An asterisk after the seconds marks a loop, and a dash stands where no echo was measured.
    /// </summary>
    public static string Row(Measurement each) =>
        $"{each.Clip.Family, -9} {each.Clip.Name, -52} {each.Clip.Seconds, 7:0.00}{(each.Clip.Loops ? "*" : " ")}"
        + $"{each.Peak, 5:0.0} {each.TruePeak, 5:0.0} {each.Loudest, 5:0.0} {each.Average, 5:0.0} {each.Clicks, 6}"
        + $" {each.Offset, 7:0.0} {each.Answer, 6:0.00} {each.Shrill, 6:0.0} {(each.Echo is { } echo ? $"{echo.Likeness, 5:0.00}@{echo.Seconds:0.0}" : "    -")}";
}
