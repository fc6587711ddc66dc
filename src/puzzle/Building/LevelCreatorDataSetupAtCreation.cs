/*
 * Hands the current level's record to the component that builds at scene start. It does so in
 * AtCreation because that component reads creatorData in its AtStart. The generic base holds this
 * step, and the sealed class only supplies the level list and the builder.
 */
using VelmoraCore;

namespace Velmora.Skeinwork;

/// <summary>Picks the record of the current level number for the builder, before anything in the scene starts.</summary>
public abstract class BaseCreatorLevelDataSetupAtCreation<TCreatorData, TSaveData> : Component
    where TCreatorData : BaseLevelCreatorData<TSaveData>, new() where TSaveData : class, new()
{
    protected abstract BaseLevelsData<TCreatorData> LevelsData { get; }
    protected abstract BaseLevelCreatorAtStart<TCreatorData, TSaveData> LevelCreatorAtStart { get; }

    protected override void AtCreation()
    {
        // When this component is disabled, the builder keeps the creatorData it already has.
        if (Enabled) LevelCreatorAtStart.SetCreatorData(LevelsData.GetCurrentLevelData());
    }
}

/// <inheritdoc/>
public sealed class LevelCreatorDataSetupAtCreation : BaseCreatorLevelDataSetupAtCreation<LevelCreatorData, LevelCreatorSaveData>
{
    public required LevelCreatorAtStart levelCreatorAtStart;
    public required LevelsData levelsData;

    protected override LevelsData LevelsData => levelsData;
    protected override LevelCreatorAtStart LevelCreatorAtStart => levelCreatorAtStart;
}
