using Velmora.Skeinwork;

namespace CreatorModeAPI;

/// <summary>Shares the board that is in the scene, and builds the ones that others have shared.</summary>
public sealed class CreatorApiRequestLevelIntegration : Component
{
    public required CreatorApiRequester apiRequester;

    /// <summary>Gives way, at creation, to the first one found in the loaded scenes.</summary>
    public required LevelSaver levelSaver;

    /// <inheritdoc cref="levelSaver"/>
    public required LevelCreator levelCreator;

    IClipboard Clipboard => World.Platform.Clipboard;

    public void UploadLevelToServer() => apiRequester.AddCreatorLevel(levelSaver.GetLevelSaveDataAsJson(), id => Clipboard.Text = id);

    public void DownloadLevelFromServer(string id) =>
        apiRequester.GetCreatorLevelById(id, level => levelCreator.CreateLevelFromJson(level.LevelJson));

    public void DownloadLevelFromServerFromClipboard() => DownloadLevelFromServer(Clipboard.Text);

    protected override void AtCreation()
    {
        levelSaver = World.Scenes.FindFirst<LevelSaver>() ?? levelSaver;
        levelCreator = World.Scenes.FindFirst<LevelCreator>() ?? levelCreator;
    }
}
