using CreatorModeAPI;
using PersistentSO;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public EditorAssets Editor => field ??= new();
}

/// <summary>What the level editor remembers.</summary>
public sealed class EditorAssets
{
    public SharedConstant<string> LevelType { get; } = new("editor");

    /// <summary>The board as it was when the editor was last left. It lasts for the run.</summary>
    public LevelCreatorData? Draft { get; set; }

    public PersistentStringVariable SharingUrl { get; } =
        new() { guid = SavedIds.SharingUrl, initialValue = CreatorApiRequester.DefaultBaseUrl };
}
