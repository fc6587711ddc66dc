namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>Never on a level that offers a boss or a skin, nor next to one.</summary>
    public const int FirstRaceLevel = 12, LevelsBetweenRaceOffers = 10;

    public const int RaceMinutes = 20, RaceGoal = 10, RacesPerDay = 3, RaceOpponents = 4;

    /// <summary>Seconds between looks at the opponents while the home menu is open.</summary>
    public const int RaceRefresh = 30;
}
