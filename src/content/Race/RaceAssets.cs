/*
 * Holds everything the race shares between its back end, its screens and the home patch. The saved
 * records live in Database, and both the services in System and the plain properties here read
 * those same records, so points and places need no copy. Status is different: it is only what was
 * last announced, and Refresh asks for a new reading. The constructor must fill Database first,
 * then System, then Schedule.
 */
using PersistentSO;
using Velmora.DataServices;
using Velmora.Offers;
using Velmora.RaceSystem;
using VelmoraCore.Extensions;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    /// <summary>
    /// Made on first use and then kept, so all users share one status and one set of records.
    /// </summary>
    public RaceAssets Race => field ??= new(this);
}

/// <summary>The race against simulated opponents: its terms, its saved state and its offer's schedule.</summary>
public sealed class RaceAssets
{
    /// <summary>
    /// Gathers each remote variable as it is added during construction, for Remote to list
    /// afterwards.
    /// </summary>
    readonly RemoteRecords remote = new();
    /// <summary>
    /// This provider and the poster below get only a key here. They reach the back end through
    /// BackendUsers, which RaceManager passes on, and the keys are the back end's own constants so
    /// that the two sides match.
    /// </summary>
    readonly RaceStatusReadServiceBackendProvider statusProvider = new() { key = RaceServiceLocalBackendBehaviour.StatusKey };
    readonly NewRaceAcceptedPostServiceBackendPoster acceptancePoster = new() { key = RaceServiceLocalBackendBehaviour.AcceptedKey };

    public RaceAssets(GameAssets assets)
    {
        Database = new()
        {
            // A race that was never run counts as over, so that the first one is offered.
            raceDataPersistent = new() { guid = SavedIds.Race, initialValue = new() { RaceFinished = true } },
            playerRacerDataPersistent = new() { guid = SavedIds.RacePlayer, initialValue = new() { Id = RacerData.PlayerId } },
            opponentRacersDataPersistent = new() { guid = SavedIds.RaceOpponents, initialValue = new() },
            raceSettingsDataRead = TermsService(),
        };
        // Service reads the variables inside Database, so this cannot move above it.
        System = new() { RaceEnabled = new(true) { Name = "raceEnabled" }, RaceEvents = new(), RaceService = Service() };
        // The condition is a function over Status, so it follows the latest announcement instead
        // of the value at construction.
        Schedule = assets.Offers.Schedule(remote.Add("raceOfferSettings"), Tuning.FirstRaceLevel, Tuning.LevelsBetweenRaceOffers,
            Condition.From(() => Status.Value == RaceStatus.NewRaceOffer));
    }

    public RaceServiceLocalBackendDatabase Database { get; }
    public RaceSystem System { get; }
    public OfferPopUpLevelSettingsDataService Schedule { get; }

    /// <summary>As last announced.</summary>
    public SharedVariable<RaceStatus> Status { get; } = new(RaceStatus.RaceUnavailable);

    /// <summary>A race has ended, and the player has yet to see how.</summary>
    public PersistentBoolVariable ResultUnseen { get; } = new() { guid = SavedIds.RaceResultUnseen };

    /// <summary>Has the status read and announced again.</summary>
    public SharedEvent Refresh { get; } = new();

    /// <summary>
    /// Complete once the constructor has run: the enabling switch, then the race settings and the
    /// offer settings, in the order they were added.
    /// </summary>
    public IEnumerable<SharedVariable> Remote => [System.RaceEnabled, .. remote.Variables];
    public List<DataAsset?> BackendUsers => [statusProvider, acceptancePoster];

    public RaceSettingsData Terms => Database.raceSettingsDataRead.Data;
    public int Points => Database.playerRacerDataPersistent.Value.Completion;

    /// <summary>The player shares a place with those who have as many points.</summary>
    public int Place => 1 + Opponents.Count(racer => racer.Completion > Points);

    /// <summary>
    /// With 3 points against opponents on 5, 3 and 1, Place is 2 and this is true, which reads as
    /// joint 2nd. A player on no points can share a place too.
    /// </summary>
    public bool SharesPlace => Opponents.Exists(racer => racer.Completion == Points);

    public DateTime StartTime => Database.raceDataPersistent.Value.RaceStartTime.GetDateTimeValueFormatted();

    /// <summary>
    /// Read from the saved variable on each call, so a replaced record is picked up at once.
    /// </summary>
    List<NpcRacerData> Opponents => Database.opponentRacersDataPersistent.Value.Racers;

    /// <summary>
    /// The initial terms come from Tuning, and the provider reads the remote string named
    /// raceSettings.
    /// </summary>
    RaceSettingsDataReadService TermsService() => new()
    {
        initialData = new()
        {
            Duration = Tuning.RaceMinutes,
            WinCondition = Tuning.RaceGoal,
            MaxRacesPerDay = Tuning.RacesPerDay,
            OpponentCount = Tuning.RaceOpponents,
        },
        plainDataProvider = new RaceSettingsDataReadServiceRemoteConfigProvider { remoteConfigStringVariable = remote.Add("raceSettings") },
    };

    /// <summary>
    /// The race, player and opponent readers wrap the variables in Database, while the status comes
    /// from the provider that the back end serves.
    /// </summary>
    RaceService Service() => new()
    {
        RaceSettingsDataRead = Database.raceSettingsDataRead,
        RaceStatusDataRead = new() { initialData = default, plainDataProvider = statusProvider },
        RaceDataRead = new() { initialData = new(), plainDataProvider = From(Database.raceDataPersistent) },
        PlayerRacerRead = new() { initialData = new(), plainDataProvider = From(Database.playerRacerDataPersistent) },
        OpponentRacersRead = new() { initialData = new(), plainDataProvider = From(Database.opponentRacersDataPersistent) },
        NewRaceAcceptedPost = new() { dataPoster = acceptancePoster },
    };

    static PersistentVariableDataProvider<T> From<T>(PersistentVariable<T> saved) => new() { variable = saved };
}
