/*
 * Reads and writes the level number, the level index and the highest number reached as integers in
 * the current world's preferences. LevelSystem's properties go through here on every access, so
 * the preferences are the only place these values live.
 */
namespace VelmoraCore;

/// <summary>Keeps the main progression in the stored preferences.</summary>
public static class LevelSaveManager
{
    public const string LevelNumberKey = "LevelNumber";
    public const string LevelIndexKey = "LevelIndex";
    public const string HighestLevelNumberKey = "HighestLevelNumber";

    static Preferences Preferences => World.Current.Preferences;

    public static int GetLevelNumber(int fallback = 1) => Preferences.Get(LevelNumberKey, fallback);

    public static int GetLevelIndex(int fallback = 0) => Preferences.Get(LevelIndexKey, fallback);

    public static int GetHighestLevelNumber(int fallback = 1) => Preferences.Get(HighestLevelNumberKey, fallback);

    /// <summary>A new best is recorded on the way.</summary>
    public static void SaveLevelNumber(int number)
    {
        // The best only rises here: with a best of 7, saving 5 leaves it at 7 and saving 8 raises
        // it to 8.
        if (GetHighestLevelNumber() < number) SaveHighestLevelNumber(number);
        Preferences.Set(LevelNumberKey, number);
    }

    public static void SaveLevelIndex(int index) => Preferences.Set(LevelIndexKey, index);

    /// <summary>
    /// Writes without comparing, so a direct call can also lower the best.
    /// </summary>
    public static void SaveHighestLevelNumber(int number) => Preferences.Set(HighestLevelNumberKey, number);

    public static void SaveLevel(int number, int index)
    {
        SaveLevelNumber(number);
        SaveLevelIndex(index);
    }
}
