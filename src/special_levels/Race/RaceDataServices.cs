/*
 * Binds the generic saved variables, the read and post services and their remote config or
 * back-end providers to the race's own record types. Nearly all are empty subclasses that only fix
 * the type arguments. The settings reader adds a check of the values it reads.
 */
using PersistentSO;
using Velmora.DataServices;

namespace Velmora.RaceSystem;

public sealed class RaceDataPersistentVariable : PersistentVariable<RaceData>;

public sealed class RacerDataPersistentVariable : PersistentVariable<RacerData>;

public sealed class NpcRacersDataPersistentVariable : PersistentVariable<NpcRacersData>;

public sealed class RaceSettingsDataReadService : DataReadService<RaceSettingsData>
{
    /// <summary>
    /// The player comes on top of this, so the standings hold at most 21 racers.
    /// </summary>
    const int MostOpponents = 20;

    /// <summary>
    /// Duration and WinCondition are divisors, in the simulation's share of time and in the
    /// progress bar, so zero must be refused. The first matching case wins: a Duration of 0 with 25
    /// opponents reports only the duration.
    /// </summary>
    protected override string? FindFault(RaceSettingsData data) => data switch
    {
        { Duration: <= 0 } => "Duration must be positive.",
        { WinCondition: <= 0 } => "WinCondition must be positive.",
        { OpponentCount: > MostOpponents } => $"OpponentCount must be {MostOpponents} at most.",
        _ => null,
    };
}

public sealed class RaceStatusDataReadService : DataReadService<RaceStatusData>;

public sealed class RaceDataReadService : DataReadService<RaceData>;

public sealed class RacerDataReadService : DataReadService<RacerData>;

public sealed class NpcRacersDataReadService : DataReadService<NpcRacersData>;

/// <summary>
/// Accepting carries no data, hence Empty; the reply is the race as it was stored.
/// </summary>
public sealed class NewRaceAcceptedPostService : DataPostService<Empty, RaceData>;

public sealed class RaceSettingsDataReadServiceRemoteConfigProvider : RemoteConfigDataProvider<RaceSettingsData>;

public sealed class RaceStatusReadServiceBackendProvider : DataBackendDataProvider<RaceStatusData>;

public sealed class NewRaceAcceptedPostServiceBackendPoster : DataBackendDataPoster<Empty, RaceData>;

// For a back end that keeps these records itself. The local one leaves them in saved values, and they are read from there.
public sealed class RaceDataReadServiceBackendProvider : DataBackendDataProvider<RaceData>;

public sealed class RacerDataReadServiceBackendProvider : DataBackendDataProvider<RacerData>;

public sealed class NpcRacersDataReadServiceBackendProvider : DataBackendDataProvider<NpcRacersData>;
