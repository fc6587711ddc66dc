using Guid = PersistentSO.Guid;

namespace Skeinwork.Content;

/// <summary>
/// The id of every saved value. An id names a file on players' machines: never change or reuse one. A new id is 32 random
/// hexadecimal digits.
/// </summary>
public static class SavedIds
{
    // Settings
    public static readonly Guid Sound = new("44B8D3A833ECF665CCC7DC633B97AD2B");
    public static readonly Guid Haptics = new("F5FE41086ABCE76D3DDC6216F929BFFD");
    public static readonly Guid DeveloperMode = new("AC34EEB81604555ADB8ACE1A6207A08C");

    // Special levels
    public static readonly Guid BossLevelNumber = new("7C1E5A90D34B4F6288A1B07E92C6D415");
}
