namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>Real seconds until an interstitial can be closed.</summary>
    public const float InterstitialTime = 2;

    /// <summary>Real seconds that a rewarded card must stay open, as long as an advertiser's film.</summary>
    public const float RewardedTime = 30;

    /// <summary>Rewarded cards to be had one after another, and the minutes after which each that was shown can be had again.</summary>
    public const int RewardedStock = 3;

    /// <inheritdoc cref="RewardedStock"/>
    public const float RestockMinutes = 20;

    public const string SupportAddress = "support@skeinwork.example";
}
