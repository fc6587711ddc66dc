using PersistentSO;

namespace Velmora.Leveling;

/// <summary>Where a level is kept: in a shared integer for the run, or in a saved one.</summary>
public enum LevelingDataValueType { Observable, PersistentSO }

/// <summary>The level of something that can be upgraded, from 0 up to an optional ceiling.</summary>
public sealed class LevelingData : DataAsset
{
    public bool hasMaxLevel;
    public int maxLevel = 5;
    public LevelingDataValueType dataValueType;
    public ValueReference<int> observableLevel = 0;
    public PersistentIntVariable? persistentLevel;

    /// <summary>Carries the new level.</summary>
    public readonly SceneEvent<int> OnChanged = new();

    /// <summary>Carries the size of the step.</summary>
    public readonly SceneEvent<int> OnIncreased = new(), OnDecreased = new();

    public int Value => GetLevel();
    public bool HasMaxLevel => hasMaxLevel;
    public int MaxLevel => maxLevel;
    public bool MaxLevelReached => hasMaxLevel && Value >= maxLevel;

    public int GetLevel() => Read(dataValueType, observableLevel, persistentLevel);

    public void IncreaseLevel() => SetLevel(Value + 1);
    public void DecreaseLevel() => SetLevel(Value - 1);

    public void SetLevel(int level)
    {
        int old = Value;
        level = Math.Clamp(level, 0, hasMaxLevel ? maxLevel : int.MaxValue);
        if (level == old) return;

        if (dataValueType == LevelingDataValueType.PersistentSO) persistentLevel!.Value = level;
        else if (dataValueType == LevelingDataValueType.Observable) observableLevel.Value = level;
        else
        {
            // Logged rather than thrown, so that whoever sets many levels in a row goes on to the next.
            World.Current.Log.Error($"Unknown LevelingDataValueType {(int)dataValueType}");
            return;
        }

        (level > old ? OnIncreased : OnDecreased).Raise(Math.Abs(level - old));
        OnChanged.Raise(level);
    }

    internal static int Read(LevelingDataValueType type, ValueReference<int> shared, PersistentIntVariable? saved) => type switch
    {
        LevelingDataValueType.Observable => shared.Value,
        LevelingDataValueType.PersistentSO => saved!.Value,
        _ => 0,
    };
}
