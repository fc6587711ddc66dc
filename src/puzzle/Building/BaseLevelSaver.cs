namespace Velmora.Skeinwork;

/// <summary>Something that can write the live level as text.</summary>
public abstract class BaseSaver : Component
{
    public abstract void SaveLevel(BaseCreatorData creatorData);

    public abstract string GetLevelSaveDataAsJson();

    public void CopyLevelDataJsonToClipboard() => World.Platform.Clipboard.Text = GetLevelSaveDataAsJson();
}

/// <summary>Captures the live level. Saving goes through text, so the asset shares nothing with the board.</summary>
public abstract class BaseLevelSaver<TCreatorData, TSaveData> : BaseSaver
    where TCreatorData : BaseLevelCreatorData<TSaveData>, new() where TSaveData : class, new()
{
    public readonly SceneEvent OnSaveLevelStarted = new();

    public override void SaveLevel(BaseCreatorData creatorData)
    {
        OnSaveLevelStarted.Raise();
        creatorData.SetDataFromJson(GetLevelSaveDataAsJson());
    }

    public TCreatorData SaveLevelAsNew()
    {
        var creatorData = new TCreatorData();
        SaveLevel(creatorData);
        return creatorData;
    }

    public override string GetLevelSaveDataAsJson() => RecordJson.Write(GetLevelSaveData(), indented: true);

    public abstract TSaveData GetLevelSaveData();
}
