/*
 * Hands the arguments to CommandLine.Run and exits with its result.
 */
using Playtest.Running;

return CommandLine.Run(args, Console.Out, Console.Error);
