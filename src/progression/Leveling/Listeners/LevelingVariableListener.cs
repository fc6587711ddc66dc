/*
 * Publishes the level and computed value of a LevelingVariable, and does so again when its level
 * changes while the listener is enabled. The base class times the one-off report, and UpdateData
 * swaps the variable.
 */
namespace Velmora.Leveling;

/// <summary>Passes a level and its value on to the scene.</summary>
public class LevelingVariableListener<T> : BaseLevelingListener
{
    public LevelingVariable<T>? levelingVariable;
    public readonly SceneEvent<T> OnChangedValue = new();
    public readonly SceneEvent<int> OnChangedLevel = new();

    public void UpdateData(LevelingVariable<T> variable, bool triggerEvent)
    {
        // Without this, changes to the old variable's level would still set off reports.
        EndSubscriptionsWhileEnabled();
        levelingVariable = variable;
        if (IsRunning) Follow();
        if (triggerEvent) RaiseEvents();
    }

    public override void RaiseEvents()
    {
        if (levelingVariable is null) return;
        OnChangedLevel.Raise(levelingVariable.Level);
        RaiseValue(levelingVariable.Value);
    }

    protected virtual void RaiseValue(T value) => OnChangedValue.Raise(value);

    protected override void Follow()
    {
        // The event's argument is dropped, because RaiseEvents reads both level and value afresh
        // from the variable.
        if (levelingVariable is not null) WhileEnabled(levelingVariable.Leveling.OnChanged, _ => RaiseEvents());
    }
}

public sealed class LevelingFloatListener : LevelingVariableListener<float>
{
    public readonly SceneEvent<int> OnChangedValueRoundToInt = new();

    protected override void RaiseValue(float value)
    {
        // The exact value goes out before its rounded copy.
        base.RaiseValue(value);
        OnChangedValueRoundToInt.Raise(Maths.RoundToEven(value));
    }
}
