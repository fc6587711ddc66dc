/*
 * Defines a command that walks the chosen chapters, or all of them, and saves their pictures in a
 * folder. Parsing settles the chapters and the screen size first; Walk then opens one hidden
 * window and one renderer, which the chapters share in turn.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Skeinwork.Desktop;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The <c>tour</c> command.</summary>
static class TourCommand
{
    const int LongestSide = 4096;

    public static Command Create()
    {
        var chapters = Chapter.All();
        Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Walk this chapter alone; may be repeated." };
        only.AcceptOnlyFromAmong([.. chapters.Select(chapter => chapter.Name)]);
        Option<Vector2> size = new("--size")
        {
            Description = "The screen, in pixels.",
            HelpName = "WxH",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => new(720, 1280),
        };
        Option<bool> rough = new("--no-multisampling") { Description = "Draw as the window does on a machine without a graphics card." };

        var command = new Command("tour", "Plays through the game's screens and saves a PNG of each.") { folder, only, size, rough };
        // An absent or empty --only fails the pattern and selects all chapters. FindAll keeps the
        // chapters' own order, whatever order the names were given in, and a repeated name still
        // walks its chapter once.
        command.SetAction(given => Walk(
            given.GetValue(only) is [_, ..] names ? chapters.FindAll(chapter => names.Contains(chapter.Name)) : chapters,
            given.GetRequiredValue(folder), given.GetValue(size), multisample: !given.GetValue(rough)));
        return command;
    }

    static Vector2 ParseSize(ArgumentResult given)
    {
        // A side that is not a number becomes 0, which the range check then rejects. So 720x1280
        // passes, while 720, 720xabc and 0x500 all end in the error.
        int[] sides = [.. given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0)];
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide]) return new(sides[0], sides[1]);
        given.AddError($"A size is written like 720x1280, with sides of up to {LongestSide}.");
        return default;
    }

    /// <summary>A chapter that loses its way is reported, and the others are still walked.</summary>
    static int Walk(List<Chapter> chapters, DirectoryInfo folder, Vector2 size, bool multisample)
    {
        folder.Create();
        using var window = Window.OpenHidden();
        using var renderer = new FrameRenderer(window, multisample);
        int exitCode = 0;
        foreach (var chapter in chapters)
        {
            try
            {
                // Each chapter gets its own tour and file prefix, so a snap called "menu" is saved
                // as the chapter's name followed by "-menu.png".
                chapter.Walk(new(renderer, size, Path.Combine(folder.FullName, chapter.Name)));
            }
            catch (HarnessException failure)
            {
                // Only a HarnessException lets the walk go on; any other exception ends it. One
                // failed chapter is enough to make the exit code 1.
                Console.Error.WriteLine($"The chapter \"{chapter.Name}\" failed. {failure}");
                exitCode = 1;
            }
        }
        return exitCode;
    }
}
