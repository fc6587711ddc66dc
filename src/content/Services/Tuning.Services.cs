namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>Real seconds until an interstitial can be closed.</summary>
    public const float InterstitialTime = 2;

    /// <summary>Real seconds that a rewarded card must stay open.</summary>
    public const float RewardedTime = 5;

    public const string SupportAddress = "support@skeinwork.example";
}
