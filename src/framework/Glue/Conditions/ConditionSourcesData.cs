namespace VelmoraCore.Utils;

/// <summary>Where a group of condition sources, their controller and their listeners meet.</summary>
public sealed class ConditionSourcesData : DataAsset
{
    public readonly SceneEvent OnAllConditionsMet = new();

    public List<ConditionSource> Conditions { get; private set; } = [];

    public void SetData(List<ConditionSource> conditions) => Conditions = conditions;
}
