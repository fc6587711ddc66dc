namespace PersistentSO;

/// <summary>Holds while a saved flag equals the compared one.</summary>
public sealed class PersistentBoolCompareCondition : Condition
{
    public required PersistentBoolVariable variable;
    public ValueReference<bool> comparedValue = true;

    public override bool Call() => variable.Value == comparedValue.Value;
}
