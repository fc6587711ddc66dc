/*
 * Builds the names from the saved tier number: 2 gives "tier_2" and "boss_level_tier_2". They go
 * out at the moments chosen by the flags, and on every change of the number while enabled. With
 * tiers off nothing is raised.
 */
using PersistentSO;

namespace Velmora.Skeinwork.Boss;

/// <summary>Announces the names by which analytics know a tier and its bosses.</summary>
public sealed class BossTierLevelNameListener : Component
{
    public required SharedVariable<bool> bossTiersEnabled;
    public required PersistentIntVariable currentTierNumber;
    public bool triggerOnCreation, triggerOnStart, triggerWhenEnabled;
    public readonly SceneEvent<string> OnBossLevelTypeNameChanged = new(), OnBossTierNameChanged = new();

    protected override void AtCreation()
    {
        if (triggerOnCreation) TriggerEvents();
    }

    protected override void AtEnable()
    {
        if (triggerWhenEnabled) TriggerEvents();
        // Does not depend on triggerWhenEnabled, which only governs the extra announcement made on
        // enabling.
        WhileEnabled(currentTierNumber.OnChanged, _ => TriggerEvents());
    }

    protected override void AtStart()
    {
        if (triggerOnStart) TriggerEvents();
    }

    public void TriggerEvents()
    {
        if (!bossTiersEnabled.Value) return;
        string tierName = $"tier_{currentTierNumber.Value}";
        OnBossLevelTypeNameChanged.Raise("boss_level_" + tierName);
        OnBossTierNameChanged.Raise(tierName);
    }
}
