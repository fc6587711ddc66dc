/*
 * Decides whether an interstitial may appear and asks the ad service for it. The hub's requests
 * arrive at ShowInterstitial, which needs both availability and pacing, or at
 * ShowForcedInterstitial, which needs availability alone. The service's shown callback then
 * restarts the pacing, and its dismissed callback tells the hub that the interstitial is over. The
 * time and kind of the last ad are shared with the rewarded half of the class, which writes them
 * on each result.
 */
using System.Globalization;

namespace Velmora.Ads;

// Interstitials, and the pacing that keeps them rare.
public sealed partial class VelmoraAdsManager
{
    bool lastShowIsRewarded;
    /// <summary>
    /// Far enough back that the first check passes for intervals under 1000: at 5 game seconds, 5 +
    /// 1000 = 1005 have gone by.
    /// </summary>
    float lastInterstitialTime = -1000;
    int lastInterstitialLevel;

    /// <summary>
    /// SdkInitialized comes first, so before start-up is complete each read logs an error and stops
    /// there, without asking the service.
    /// </summary>
    public bool CanShowInterstitial => SdkInitialized && !isNoAds.Value && interstitialsEnabled.Value && AdManager.IsInterstitialReady;
    public bool IsFirstInterDelayOver => World.Time.RealNow > firstInterDelayAfterStart.Value;
    public bool SecondAlwaysInterDelayAfterStart => World.Time.RealNow > secondAlwaysInterDelayAfterStart.Value;
    public bool IsInitialInterDelayOver => isFirstInterDisplayed.Value ? SecondAlwaysInterDelayAfterStart : IsFirstInterDelayOver;
    public bool IsFirstInterLevelReached => LevelNumber >= firstLevelToDisplayInter.Value;
    /// <summary>
    /// With a frequency of 3 and the last one on level 10, level 12 is held back (2 &lt; 3) and
    /// level 13 passes. Levels of other types skip this rule.
    /// </summary>
    public bool IsInterLevelFrequencyReached => !OnNormalLevel || LevelNumber - lastInterstitialLevel >= interLevelFrequency.Value;
    public bool IsInterstitialIntervalOver => World.Time.Now - lastInterstitialTime > Interval.Value;

    public bool AreInterstitialConditionsMet =>
        IsInitialInterDelayOver && IsFirstInterLevelReached && IsInterLevelFrequencyReached && IsInterstitialIntervalOver;

    public bool InterstitialReadyToBeTriggered => CanShowInterstitial && AreInterstitialConditionsMet;
    public bool ForcedInterstitialReadyToBeTriggered => CanShowInterstitial;

    int LevelNumber => levelSystem.CurrentLevelNumber;
    bool OnNormalLevel => currentLevelType.Value == normalLevelType.Value;

    /// <summary>
    /// An entry for the current level type wins, the first if several match; only without one does
    /// the kind of the last ad choose the interval.
    /// </summary>
    ValueReference<float> Interval =>
        levelTypeSpecificInterIntervals.Find(entry => entry.LevelType.Value == currentLevelType.Value)?.InterInterval
        ?? (lastShowIsRewarded ? rewardedInterInterval : interInterInterval);

    public void ShowInterstitial()
    {
        if (InterstitialReadyToBeTriggered) Show("ShowInterstitial called");
    }

    public void ShowForcedInterstitial()
    {
        if (ForcedInterstitialReadyToBeTriggered) Show("ShowForcedInterstitial called");
    }

    public void OnInterstitialShownCallback()
    {
        World.Log.Message("OnPallantAdsInterstitialShownEvent called");
        // Pacing counts from the moment the ad appears, not from the request, so one that never
        // appears does not restart the interval. Forced ones count too.
        lastInterstitialTime = World.Time.Now;
        if (OnNormalLevel) lastInterstitialLevel = LevelNumber;
        lastShowIsRewarded = false;
        RememberFirstInterstitial();
    }

    public void OnInterstitialDismissedCallback()
    {
        World.Log.Message("OnPallantAdsInterstitialDismissedEvent called");
        adsEvents.TriggerInterstitialFinished();
    }

    void Show(string message)
    {
        World.Log.Message(message);
        RememberFirstInterstitial();
        AdManager.ShowInterstitial(AdCategory.Level, LevelNumber.ToString(CultureInfo.InvariantCulture));
    }

    void RememberFirstInterstitial()
    {
        if (!isFirstInterDisplayed.Value) isFirstInterDisplayed.Value = true;
    }
}
