using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>The level records that are built into the game.</summary>
public static class LevelFiles
{
    /// <summary>The files of one folder under <c>Levels</c>, in the order of their names.</summary>
    public static List<LevelCreatorData> Load(string folder) =>
    [
        .. typeof(LevelFiles).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith($"Skeinwork.Content.Levels.{folder}.", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Read),
    ];

    static LevelCreatorData Read(string name)
    {
        using var text = new StreamReader(typeof(LevelFiles).Assembly.GetManifestResourceStream(name)!);
        var level = new LevelCreatorData();
        level.SetDataFromJson(text.ReadToEnd());
        return level;
    }
}
