namespace Skeinwork.Content;

public static partial class Tuning
{
    public const int MostHearts = 5;
    public const float MinutesPerHeart = 20;

    /// <summary>In coins. An early level pays about 20.</summary>
    public const int HeartPrice = 100, CutPackPrice = 120;

    public const int CutsPerPack = 3;

    /// <summary>What one rewarded card gives.</summary>
    public const int CoinsPerCard = 30, HeartsPerCard = 1, CutsPerCard = 1;
}
