namespace VelmoraCore.Utils;

/// <summary>One of several objects that must all report their condition met before the shared event is raised.</summary>
public sealed class ConditionSource : Component
{
    public required ConditionSourcesData conditionSourcesData;
    public bool isActive = true;
    public readonly SceneEvent OnConditionMet = new();
    public bool isConditionMet;

    public bool IsActive => isActive;
    public bool IsConditionMet => isConditionMet;

    public void SetCondition(bool met)
    {
        isConditionMet = met;
        if (met) OnConditionMet.Raise();
    }
}
