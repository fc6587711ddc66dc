namespace Skeinwork.Content;

public static partial class Tuning
{
    public const int FirstRaceLevel = 8, LevelsBetweenRaceOffers = 4;
    public const int RaceMinutes = 20, RaceGoal = 10, RacesPerDay = 3, RaceOpponents = 4;

    /// <summary>Seconds between looks at the opponents while the home menu is open.</summary>
    public const int RaceRefresh = 30;
}
