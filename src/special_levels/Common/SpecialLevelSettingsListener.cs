using Velmora.Skeinwork;

namespace Velmora.SpecialLevels;

/// <summary>Tells its scene about the special level that is being played, at the chosen points of its life.</summary>
public abstract class SpecialLevelSettingsListener : Component
{
    public bool triggerEventsOnCreation = true, triggerEventsWhenEnabled = true, triggerEventsOnStart = true;
    public readonly SceneEvent<LevelCreatorData> OnGetCurrentLevel = new();
    public readonly SceneEvent<int> OnGetLevelNumber = new(), OnGetRWMinMoveCount = new(), OnGetRWMaxMoveCount = new();
    public readonly SceneEvent<float> OnGetGoldenRopeReward = new();

    protected override void AtCreation() => TriggerIf(triggerEventsOnCreation);
    protected override void AtEnable() => TriggerIf(triggerEventsWhenEnabled);
    protected override void AtStart() => TriggerIf(triggerEventsOnStart);

    public abstract void TriggerEvents();

    void TriggerIf(bool wanted)
    {
        if (wanted) TriggerEvents();
    }
}
