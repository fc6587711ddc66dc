/*
 * Gives the race's components one place to ask, and forwards each request to the read or post
 * service set on the asset. GetRacersOrdered goes further and joins two reads into the standings
 * from which the progress bars are built.
 */
namespace Velmora.RaceSystem;

/// <summary>All that the game asks about the race, whoever answers.</summary>
public sealed class RaceService : DataAsset
{
    public required RaceSettingsDataReadService RaceSettingsDataRead;
    public required RaceStatusDataReadService RaceStatusDataRead;
    public required RaceDataReadService RaceDataRead;
    public required RacerDataReadService PlayerRacerRead;
    public required NpcRacersDataReadService OpponentRacersRead;
    public required NewRaceAcceptedPostService NewRaceAcceptedPost;

    public Task<RaceStatusData> GetRaceStatus() => RaceStatusDataRead.GetAsync();
    public Task<RaceData?> PostNewRaceAccepted() => NewRaceAcceptedPost.Post();
    public Task<RaceSettingsData> GetRaceSettings() => RaceSettingsDataRead.GetAsync();

    /// <summary>Fewest points first; among equals, the player first.</summary>
    public async Task<List<RacerData>> GetRacersOrdered()
    {
        var (player, opponents) = (await PlayerRacerRead.GetAsync(), await OpponentRacersRead.GetAsync());
        // OrderBy is stable, so putting the player in front is what wins ties: a player on 3
        // against opponents on 3 and 1 comes second.
        return [.. opponents.BaseRacers.Prepend(player).OrderBy(racer => racer.Completion)];
    }
}
