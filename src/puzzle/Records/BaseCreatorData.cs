using System.Text.Json;

namespace Velmora.Skeinwork;

/// <summary>A data asset whose contents travel as JSON.</summary>
public abstract class BaseCreatorData : DataAsset
{
    /// <exception cref="JsonException">The text is not a record; the asset keeps what it had.</exception>
    public abstract void SetDataFromJson(string json);

    public abstract string GetDataAsJson();

    public void CopyDataJsonToClipboard() => World.Platform.Clipboard.Text = GetDataAsJson();
}

/// <summary>A data asset that owns one level record.</summary>
public abstract class BaseLevelCreatorData<TSaveData> : BaseCreatorData where TSaveData : class, new()
{
    /// <summary>Gives the record's text when it is first needed, so that a long list of levels costs nothing at start-up.</summary>
    public Func<string>? jsonSource;

    public TSaveData saveData { get => field ??= jsonSource is null ? new() : RecordJson.Read<TSaveData>(jsonSource()); set; }

    public TSaveData SaveData => saveData;

    public void SetData(TSaveData data) => saveData = data;

    public override void SetDataFromJson(string json)
    {
        var record = RecordJson.Read<TSaveData>(json);

        // Every key is optional, so any object at all would read as an empty level, and take the place of a real one.
        using var text = JsonDocument.Parse(json);
        bool isLevel = typeof(TSaveData).GetFields().Any(member => text.RootElement.TryGetProperty(member.Name, out _));
        saveData = isLevel ? record : throw new JsonException("It has none of a level's keys.");
    }

    public override string GetDataAsJson() => RecordJson.Write(saveData);
}

/// <summary>One level of the puzzle.</summary>
public sealed class LevelCreatorData : BaseLevelCreatorData<LevelCreatorSaveData>;
