namespace Velmora.RaceSystem;

/// <summary>The terms of a race.</summary>
public sealed record RaceSettingsData
{
    /// <summary>In minutes.</summary>
    public int Duration;

    /// <summary>The points that end the race.</summary>
    public int WinCondition;

    public int MaxRacesPerDay;
    public int OpponentCount;
}

/// <summary>The race that was accepted last.</summary>
public sealed record RaceData
{
    /// <summary>Local time.</summary>
    public string RaceStartTime = "";

    public bool CurrentRaceSkipped;
    public bool RaceFinished;

    /// <summary>Races accepted on the day of <see cref="RaceStartTime"/>.</summary>
    public int RaceCountToday;
}

public record RacerData
{
    public const string PlayerId = "player";

    public string Id = "";
    public int Completion;
}

/// <summary>A simulated opponent, whose result is drawn before the race begins.</summary>
public sealed record NpcRacerData : RacerData
{
    public const string IdPrefix = "opponent_";

    public int StartCompletion;
    public int FinalCompletion;
}

public sealed class NpcRacersData
{
    public List<NpcRacerData> Racers = [];

    public List<RacerData> BaseRacers => [.. Racers];
}

public enum RaceStatus { RaceUnavailable, NewRaceOffer, RaceOngoing, RaceFinished }

public record struct RaceStatusData(RaceStatus Status)
{
    public RaceStatus Status = Status;
}
