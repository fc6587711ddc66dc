/*
 * Builds the ids, channels, level systems and remote providers that the progression tests start
 * from.
 */
using Velmora.DataServices;
using Velmora.ResourceSystem;
using VelmoraCore;

namespace Skeinwork.Tests.ProgressionTests;

/// <summary>Assets for tests that run without the game's content.</summary>
static class Fixtures
{
    public static PersistentSO.Guid Id(uint number) => new(0, 0, 0, number);

    public static ResourceChannel Coins(float value) => new() { guid = Id(1), TypeId = "coin", initialValue = value };

    /// <summary>
    /// The number reaches beyond the returned object: OfferTests discards the result of a later
    /// call, and schedules built earlier still see the new level.
    /// </summary>
    public static LevelSystem AtLevel(int number)
    {
        var levels = new Content.FlowAssets().Levels;
        levels.CurrentLevelNumber = number;
        return levels;
    }

    public static RemoteConfigDataProvider<T> Remote<T>(string json = "") => new() { remoteConfigStringVariable = new(json) };
}
