using PersistentSO;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public BossAssets Boss => field ??= new();
}

/// <summary>Boss levels, which are played beside the main progression.</summary>
public sealed class BossAssets
{
    public SharedConstant<string> LevelType { get; } = new("boss");

    /// <summary>The boss level that the boss scene builds.</summary>
    public PersistentIntVariable LevelNumber { get; } = new() { guid = SavedIds.BossLevelNumber, initialValue = 1 };
}
