using PersistentSO;
using Velmora.Offers;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public OfferAssets Offers => field ??= new(this);
}

/// <summary>Makes the offers' schedules, and remembers which offers the player has met on the current level.</summary>
public sealed class OfferAssets(GameAssets assets)
{
    readonly PersistentStringListVariable met = new() { guid = SavedIds.OffersMet };

    string OnThisLevel => $"{assets.Flow.Levels.CurrentLevelNumber} ";

    /// <summary>A schedule whose offer is no longer due on a level once it has been shown there.</summary>
    /// <param name="remote">The text that may replace the record. Its name is also the offer's name in the saved list.</param>
    public OfferPopUpLevelSettingsDataService Schedule(
        SharedVariable<string> remote, int firstLevel, int interval, params IEnumerable<Condition> conditions) => new()
        {
            Name = remote.Name,
            initialData = new(enable: true, firstLevel, interval),
            plainDataProvider = new OfferPopUpLevelSettingsRemoteConfigProvider { remoteConfigStringVariable = remote },
            levelSystem = assets.Flow.Levels,
            popupAvailableConditions = [Condition.From(() => !met.Contains(OnThisLevel + remote.Name)), .. conditions],
        };

    internal void MarkMet(OfferPopUpLevelSettingsDataService schedule) =>
        met.SetValue(met.Value.Where(entry => entry.StartsWith(OnThisLevel, StringComparison.Ordinal)).Append(OnThisLevel + schedule.Name));
}
