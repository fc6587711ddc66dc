namespace VelmoraCore;

/// <summary>Tells its scene whether the current level lies in a range, both ends included.</summary>
public sealed class LevelConditionListener : Component
{
    public required LevelSystem levelSystem;
    public ValueReference<int> minLevel = 0, maxLevel = int.MaxValue;
    public readonly SceneEvent OnTrueMatchAtCreation = new(), OnFalseMatchAtCreation = new();
    public readonly SceneEvent OnTrueMatchAtStart = new(), OnFalseMatchAtStart = new();
    public readonly SceneEvent OnTrueMatchWhenEnabled = new(), OnFalseMatchWhenEnabled = new();
    public readonly SceneEvent<bool> OnMatchOnCreation = new(), OnMatchOnStart = new(), OnMatchWhenEnabled = new();

    /// <summary>Whether the level is in range, not whether this component is switched on.</summary>
    public new bool Enabled => minLevel.Value <= levelSystem.CurrentLevelNumber && levelSystem.CurrentLevelNumber <= maxLevel.Value;

    protected override void AtCreation() => Report(OnTrueMatchAtCreation, OnFalseMatchAtCreation, OnMatchOnCreation);
    protected override void AtEnable() => Report(OnTrueMatchWhenEnabled, OnFalseMatchWhenEnabled, OnMatchWhenEnabled);
    protected override void AtStart() => Report(OnTrueMatchAtStart, OnFalseMatchAtStart, OnMatchOnStart);

    void Report(SceneEvent inside, SceneEvent outside, SceneEvent<bool> either)
    {
        (Enabled ? inside : outside).Raise();
        either.Raise(Enabled);
    }
}
