namespace VelmoraCore.Utils;

/// <summary>Gathers a group's sources, inactive ones included, and raises the shared event whenever one leaves them all met.</summary>
public sealed class ConditionSourcesDataController : Component
{
    public required ConditionSourcesData conditionSourcesData;

    public List<ConditionSource> Conditions => conditionSourcesData.Conditions;

    protected override void AtCreation()
    {
        var everySource = World.Scenes.FindAll<ConditionSource>(includeInactive: true);
        conditionSourcesData.SetData([.. everySource.Where(source => source.conditionSourcesData == conditionSourcesData)]);
        foreach (var source in Conditions) source.OnConditionMet.Add(Check);
    }

    public bool IsConditionMet(ConditionSource source) => source.IsConditionMet;

    void Check()
    {
        if (Conditions.TrueForAll(IsConditionMet)) conditionSourcesData.OnAllConditionsMet.Raise();
    }
}
