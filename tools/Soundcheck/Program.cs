using Soundcheck;

return args switch
{
    ["clips", var folder, .. var prefixes] => Checks.Clips(folder, prefixes),
    ["mix", var raw, .. var folder] => Checks.Mix(raw, folder.FirstOrDefault()),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        usage: soundcheck clips FOLDER [NAME-PREFIX...]   renders every clip to FOLDER and measures it
               soundcheck mix RECORDING.raw [FOLDER]     measures what the disk audio driver recorded
        """
    );
    return 2;
}
