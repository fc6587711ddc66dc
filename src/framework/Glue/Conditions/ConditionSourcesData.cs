namespace VelmoraCore.Utils;

/// <summary>Where a group of condition sources, their controller and their listeners meet.</summary>
public sealed class ConditionSourcesData : DataAsset
{
    public readonly SceneEvent OnAllConditionsMet = new();

    List<ConditionSource> conditions = [];

    public List<ConditionSource> Conditions => conditions;

    public void SetData(List<ConditionSource> list) => conditions = list;
}
