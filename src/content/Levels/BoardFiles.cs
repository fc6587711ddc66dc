namespace Skeinwork.Content;

/// <summary>The level records that are built into the game, by name. The devkit's <c>levels make</c> writes them.</summary>
public static class BoardFiles
{
    public static string Main(int number) => $"main-{number:000}";

    public static string Boss(int tier, int number) => $"boss{tier}-{number:00}";

    public static string Challenge(int list, int number) => $"challenge{list}-{number:00}";

    public static string Read(string name)
    {
        using var file = typeof(BoardFiles).Assembly.GetManifestResourceStream($"Boards/{name}.json")
            ?? throw new ArgumentException($"There is no board called \"{name}\".", nameof(name));
        return new StreamReader(file).ReadToEnd();
    }
}
