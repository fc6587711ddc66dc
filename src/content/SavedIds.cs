using Guid = PersistentSO.Guid;

namespace Skeinwork.Content;

/// <summary>
/// The id of every saved value. An id names a file on players' machines: never change or reuse one. A new id is 32 random
/// hexadecimal digits.
/// </summary>
public static class SavedIds
{
    // Special levels
    public static readonly Guid BossLevelNumber = new("7C1E5A90D34B4F6288A1B07E92C6D415");
}
