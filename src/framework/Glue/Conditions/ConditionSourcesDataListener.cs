namespace VelmoraCore.Utils;

/// <summary>Repeats a group's all-met event while enabled.</summary>
public sealed class ConditionSourcesDataListener : Component
{
    public required ConditionSourcesData conditionSourcesData;
    public readonly SceneEvent OnAllConditionsMet = new();

    protected override void AtEnable() => WhileEnabled(conditionSourcesData.OnAllConditionsMet, OnAllConditionsMet.Raise);
}
