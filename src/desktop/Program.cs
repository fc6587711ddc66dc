using Skeinwork.Content;
using Skeinwork.Desktop;

const string Usage = """
    Usage: Skeinwork [--data-dir DIR]
      --data-dir DIR  Keep progress and settings in DIR instead of the usual per-user folder.
    """;

switch (args)
{
    case []:
        return GameHost.Play(dataFolder: null, SkeinworkGame.Start);
    case ["--data-dir", { Length: > 0 } folder]:
        return GameHost.Play(folder, SkeinworkGame.Start);
    case ["--help" or "-h"]:
        Console.WriteLine(Usage);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
