namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>For each list: the main level of its first challenge, the levels between two, and the wins that open it.</summary>
    public static readonly IReadOnlyList<(int FirstLevel, int Interval, int PreviousWins)> ChallengeSchedules =
        [(14, 4, 0), (29, 5, 3), (41, 5, 3)];

    /// <summary>Every reminder falls on a level on which a challenge of the first list comes due, for as long as they do.</summary>
    public static readonly IReadOnlyList<(int From, int To, int Interval)> ChallengeReminders = [(14, 37, 24), (38, 100, 20)];

    /// <summary>A list is revealed so many at a time, and only its first groups have to be won for that.</summary>
    public const int ChallengesPerGroup = 4, ChallengeGroupsToWin = 2;

    public const int ChallengeFewMoves = 4, ChallengeManyMoves = 8;

    /// <summary>In coins. The first costs about one main level.</summary>
    public static int ChallengeUnlockCost(int list, int number) => 15 + 5 * list + 3 * number;

    /// <summary>In hearts.</summary>
    public static int ChallengePlayCost(int number) => number > ChallengesPerGroup * ChallengeGroupsToWin ? 2 : 1;

    /// <summary>A replay pays too, so a win with its golden rope stays below the <see cref="HeartPrice"/> of its hearts.</summary>
    public static int ChallengeReward(int list, int number) => ChallengePlayCost(number) * (45 + 5 * list + 2 * number);

    public static int ChallengeGoldenReward(int list) => 5 + 5 * list;
}
