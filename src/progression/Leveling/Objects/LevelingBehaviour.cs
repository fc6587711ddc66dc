using PersistentSO;

namespace Velmora.Leveling;

/// <summary>An object's own level. It never falls below 0, but the ceiling is only reported.</summary>
public sealed class LevelingBehaviour : Component, ILevelingValue
{
    public bool hasMaxLevel = true;
    public int maxLevel = 3;
    public LevelingDataValueType dataValueType;
    public ValueReference<int> initialObservableLevel = 0;
    public PersistentIntVariable? initialPersistentLevel;
    public readonly SceneEvent<int> OnLevelChangedEvent = new(), OnLevelIncreasedEvent = new(), OnLevelDecreasedEvent = new();
    public readonly SceneEvent OnLevelReachedToZero = new();

    int level;

    public int Level => level;
    public bool DidReachMaxLevel => hasMaxLevel && level >= maxLevel;
    public SceneEvent<int> OnLevelChanged => OnLevelChangedEvent;
    public SceneEvent<int> OnLevelIncreased => OnLevelIncreasedEvent;
    public SceneEvent<int> OnLevelDecreased => OnLevelDecreasedEvent;

    protected override void AtCreation() => SetLevelToInitial();

    public void SetLevelToInitial() => SetLevel(LevelingData.Read(dataValueType, initialObservableLevel, initialPersistentLevel));
    public void IncreaseLevel(int amount) => SetLevel(level + amount);
    public void DecreaseLevel(int amount) => SetLevel(level - amount);

    /// <summary>Always reports, and reports the step that was asked for: no step at all counts as a decrease of 0.</summary>
    public void SetLevel(int newLevel)
    {
        int step = newLevel - level;
        if (newLevel <= 0) OnLevelReachedToZero.Raise();
        level = Math.Max(newLevel, 0);
        OnLevelChangedEvent.Raise(level);
        (step > 0 ? OnLevelIncreasedEvent : OnLevelDecreasedEvent).Raise(Math.Abs(step));
    }
}
