using PersistentSO;

namespace VelmoraCore.Utils;

/// <summary>Fires once for each new level number, across restarts too.</summary>
public sealed class LevelNumberChangeListener : Component
{
    public required PersistentIntVariable savedLevelNumber;
    public required LevelSystem levelSystem;

    /// <summary>When there are some and all of them hold, it fires for an unchanged number as well.</summary>
    public List<Condition> mustTriggerConditions = [];

    public readonly SceneEvent<int> OnLevelNumberChanged = new();

    public override int ExecutionOrder => -10000000;

    public void CheckAndTriggerIfNecessary()
    {
        int number = levelSystem.CurrentLevelNumber;
        bool forced = mustTriggerConditions.Count > 0 && mustTriggerConditions.AllHold();
        if (number == savedLevelNumber.Value && !forced) return;

        savedLevelNumber.Value = number;
        OnLevelNumberChanged.Raise(number);
    }
}
