using Velmora.DataServices;
using VelmoraCore;

namespace Velmora.Offers;

/// <summary>An offer's schedule. It remembers nothing: the current level number alone decides.</summary>
public sealed class OfferPopUpLevelSettingsDataService : DataReadService<OfferPopUpLevelSettingsData>
{
    public required LevelSystem levelSystem;
    public List<Condition> popupAvailableConditions = [];

    int Level => levelSystem.CurrentLevelNumber;

    /// <summary>Negative before the first offer.</summary>
    int LevelsSinceOffer => Data.Interval == 0 ? Level - Data.FirstLevel : (int)(((long)Level - Data.FirstLevel) % Data.Interval);

    public bool IsPopUpAvailable() => popupAvailableConditions.AllHold() && Data.Enable && Level >= Data.FirstLevel && LevelsSinceOffer == 0;

    public int GetNextPopupLevel() => Level + Data.Interval - LevelsSinceOffer;

    public bool IsRequiredLevelPassedForBossLevelNumberWithCustomStartLevel(
        int bossLevelNumber, int startLevel, out int requiredLevel, bool checkIfReached)
    {
        requiredLevel = startLevel + Data.Interval * (bossLevelNumber - 1);
        return checkIfReached ? Level >= requiredLevel : Level > requiredLevel;
    }

    public bool IsRequiredLevelPassedForBossLevelNumber(int bossLevelNumber, out int requiredLevel) =>
        IsRequiredLevelPassedForBossLevelNumberWithCustomStartLevel(bossLevelNumber, Data.FirstLevel, out requiredLevel, false);
}
