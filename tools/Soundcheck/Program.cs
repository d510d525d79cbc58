/*
 * Chooses a check by the first argument and exits with its result; a wrong shape, or a rate that
 * is not a whole number, prints the usage and exits with 2.
 */
using Soundcheck;

return args switch
{
    ["clips", var folder, .. var prefixes] => Checks.Clips(folder, prefixes),
    ["mix", var raw, var rate, .. var folder] when int.TryParse(rate, out var hertz) => Checks.Mix(
        raw,
        hertz,
        folder.FirstOrDefault()
    ),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        usage: soundcheck clips FOLDER [NAME-PREFIX...]   renders every clip to FOLDER and measures it
               soundcheck mix RECORDING.raw RATE [FOLDER] measures what the disk audio driver recorded
        """
    );
    return 2;
}
