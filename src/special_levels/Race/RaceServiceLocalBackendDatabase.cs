/*
 * Puts the saved race, player and opponents, and the settings reader, behind methods that return
 * tasks, so the simulation awaits its storage as it would a remote one. The saved records are
 * answered at once, while the settings come from their own read service. The simulation changes a
 * record by storing a new one through a setter.
 */
using PersistentSO;

namespace Velmora.RaceSystem;

/// <summary>Where the simulated race is kept.</summary>
public sealed class RaceServiceLocalBackendDatabase : DataAsset
{
    public required RaceDataPersistentVariable raceDataPersistent;
    public required RacerDataPersistentVariable playerRacerDataPersistent;
    public required NpcRacersDataPersistentVariable opponentRacersDataPersistent;
    public required RaceSettingsDataReadService raceSettingsDataRead;

    public Task<RaceData> GetRaceData() => Task.FromResult(raceDataPersistent.Value);
    public Task<RacerData> GetPlayerRacerData() => Task.FromResult(playerRacerDataPersistent.Value);
    public Task<NpcRacersData> GetOpponentRacersData() => Task.FromResult(opponentRacersDataPersistent.Value);
    public Task<RaceSettingsData> GetRaceSettings() => raceSettingsDataRead.GetAsync();

    public Task<RaceData> SetRaceData(RaceData value) => Store(raceDataPersistent, value);
    public Task<RacerData> SetPlayerRacerData(RacerData value) => Store(playerRacerDataPersistent, value);
    public Task<NpcRacersData> SetOpponentRacersData(NpcRacersData value) => Store(opponentRacersDataPersistent, value);

    /// <summary>
    /// The value is written before the task is returned, so a read that follows sees it. The result
    /// is read back from the variable, and PostNewRaceAccepted passes it on as its reply.
    /// </summary>
    static Task<T> Store<T>(PersistentVariable<T> variable, T value)
    {
        variable.Value = value;
        return Task.FromResult(variable.Value);
    }
}
