namespace Velmora.Skeinwork;

/// <summary>Builds a level when its scene starts. A setup component may swap the level until then.</summary>
public abstract class BaseLevelCreatorAtStart<TCreatorData, TSaveData> : Component
    where TCreatorData : BaseLevelCreatorData<TSaveData>, new() where TSaveData : class, new()
{
    /// <summary>With none, the board stays empty.</summary>
    public TCreatorData? creatorData;

    public abstract BaseLevelCreator<TCreatorData, TSaveData> Creator { get; }

    public void SetCreatorData(TCreatorData data) => creatorData = data;

    protected override void AtStart()
    {
        if (creatorData is not null) Creator.CreateLevel(creatorData);
    }
}

/// <inheritdoc/>
public sealed class LevelCreatorAtStart : BaseLevelCreatorAtStart<LevelCreatorData, LevelCreatorSaveData>
{
    public required LevelCreator levelCreator;

    public override LevelCreator Creator => levelCreator;
}
