/*
 * Chooses how to run from the command line and returns the exit code.
 */
using Skeinwork.Content;
using Skeinwork.Desktop;

const string Usage = """
    Usage: Skeinwork [--data-dir DIR] [--verbose]
      --data-dir DIR  Keep progress and settings in DIR instead of the usual per-user folder.
      --verbose       Print the whole log, not only its warnings and errors.
    """;

bool verbose = args.Contains("--verbose");
// With --verbose taken out first, it may stand anywhere. A missing or empty folder matches no case
// and ends in the usage text with code 2.
switch (Array.FindAll(args, argument => argument != "--verbose"))
{
    case []:
        return GameHost.Play(dataFolder: null, SkeinworkGame.Start, verbose);
    case ["--data-dir", { Length: > 0 } folder]:
        return GameHost.Play(folder, SkeinworkGame.Start, verbose);
    case ["--help" or "-h"]:
        Console.WriteLine(Usage);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
