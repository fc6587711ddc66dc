using Velmora.DataServices;
using VelmoraCore;

namespace Velmora.Offers;

/// <summary>An offer's schedule. It remembers nothing: the current level number alone decides.</summary>
public sealed class OfferPopUpLevelSettingsDataService : DataReadService<OfferPopUpLevelSettingsData>
{
    public required LevelSystem levelSystem;
    public List<Condition> popupAvailableConditions = [];

    /// <summary>For offers that are counted in intervals, such as bosses: a delivered record without one is refused.</summary>
    public bool needsInterval;

    int Level => levelSystem.CurrentLevelNumber;

    public bool IsPopUpAvailable() => popupAvailableConditions.AllHold() && FallsOn(Level);

    /// <summary>By the schedule alone, whatever the conditions say.</summary>
    public bool FallsOn(int level) => Data.Enable && level >= Data.FirstLevel && LevelsSinceOffer(level) == 0;

    public int GetNextPopupLevel() => Level + Data.Interval - LevelsSinceOffer(Level);

    public bool IsRequiredLevelPassedForBossLevelNumberWithCustomStartLevel(
        int bossLevelNumber, int startLevel, out int requiredLevel, bool checkIfReached)
    {
        requiredLevel = startLevel + Data.Interval * (bossLevelNumber - 1);
        return checkIfReached ? Level >= requiredLevel : Level > requiredLevel;
    }

    public bool IsRequiredLevelPassedForBossLevelNumber(int bossLevelNumber, out int requiredLevel) =>
        IsRequiredLevelPassedForBossLevelNumberWithCustomStartLevel(bossLevelNumber, Data.FirstLevel, out requiredLevel, false);

    /// <summary>Negative before the first offer.</summary>
    int LevelsSinceOffer(int level) =>
        Data.Interval == 0 ? level - Data.FirstLevel : (int)(((long)level - Data.FirstLevel) % Data.Interval);

    protected override string? FindFault(OfferPopUpLevelSettingsData data) =>
        needsInterval && data.Interval <= 0 ? "Interval must be above 0." : null;
}
