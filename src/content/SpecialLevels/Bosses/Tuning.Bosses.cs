namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>The main level of the first boss offer, and the levels between offers.</summary>
    public const int FirstBossLevel = 10, BossInterval = 5;

    /// <summary>The bosses page reveals a tier so many at a time.</summary>
    public const int BossesPerGroup = 5;

    public const int BossExtraSeconds = 30;

    public static int BossReward(int tier, int number) => 50 * tier + 10 * number;
    public static int BossGoldenReward(int tier) => 15 + 10 * tier;
}
