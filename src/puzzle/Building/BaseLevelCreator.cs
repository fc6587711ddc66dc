using System.Text.Json;

namespace Velmora.Skeinwork;

/// <summary>Something that can build a level from text.</summary>
public abstract class BaseCreator : Component
{
    public abstract void CreateLevelFromJson(string json);

    public void CreateLevelFromJsonClipBoard() => CreateLevelFromJson(World.Platform.Clipboard.Text);
}

/// <summary>Clears the board and, a frame later, builds a level on it. A record that cannot be built leaves the board alone.</summary>
public abstract class BaseLevelCreator<TCreatorData, TSaveData> : BaseCreator
    where TCreatorData : BaseLevelCreatorData<TSaveData>, new() where TSaveData : class, new()
{
    public readonly SceneEvent OnLevelCreated = new();

    /// <summary>A record was turned away, with the reason in words for the player.</summary>
    public readonly SceneEvent<string> OnLevelRefused = new();

    TCreatorData? currentCreatorData;

    public TCreatorData? CurrentCreatorData => currentCreatorData;

    public override void CreateLevelFromJson(string json)
    {
        var creatorData = new TCreatorData();
        try
        {
            creatorData.SetDataFromJson(json);
        }
        catch (JsonException)
        {
            Refuse("The text is not a level.");
            return;
        }

        CreateLevel(creatorData);
    }

    public void CreateLevel(TCreatorData creatorData)
    {
        if (FindFault(creatorData.SaveData) is { } fault)
        {
            Refuse(fault);
            return;
        }

        ResetLevel();
        StopRoutines();
        RunRoutine(BuildNextFrame(creatorData));
    }

    public void ReloadLevel()
    {
        if (currentCreatorData is not null) CreateLevel(currentCreatorData);
    }

    public abstract void ResetLevel();

    /// <summary>Why the record cannot be built, or null when it can.</summary>
    public abstract string? FindFault(TSaveData record);

    protected abstract void CreateLevelInternal(TCreatorData creatorData);

    void Refuse(string reason)
    {
        World.Log.Warning("Invalid json format.");
        OnLevelRefused.Raise(reason);
    }

    // The frame's wait lets what the reset destroyed leave its channels.
    IEnumerable<Wait> BuildNextFrame(TCreatorData creatorData)
    {
        yield return Wait.NextFrame;
        currentCreatorData = creatorData;
        CreateLevelInternal(creatorData);
        OnLevelCreated.Raise();
    }
}
