namespace Velmora.Ads;

/// <summary>Warns of an interstitial in the middle of play, asks for it, and clears up afterwards.</summary>
public sealed class AdBreakPanel : Component
{
    const float FadeTime = 0.4f;

    public required VelmoraAdsEvents adsEvents;
    public required CanvasGroup mainPanel;
    public required SceneObject adBreakStartPanel, adBreakFinishPanel;
    public float adBreakStartDelay = 1, adBreakCloseDelay = 0.5f;

    /// <summary>Real seconds that the interstitial may take to appear before the break gives up on it.</summary>
    public float patience = 3;

    public readonly SceneEvent OnAdBreakTriggered = new(), OnAdBreakBeforeStart = new(), OnAdBreakFinished = new();

    bool isAdBreakInProgress, awaitingInterstitial;

    public bool CanTrigger => !isAdBreakInProgress && adsEvents.AdsEnabledDebug.Value;

    public void TriggerAdBreak()
    {
        if (!CanTrigger || adsEvents.AdsManager is not { InterstitialReadyToBeTriggered: true }) return;
        isAdBreakInProgress = true;
        RunRoutine(Announce());
    }

    protected override void AtEnable()
    {
        WhileEnabled(adsEvents.OnInterFinished, () => RunRoutine(Finish()));
        WhileEnabled(World.Services.Ads.Notifications.InterstitialShown, () => awaitingInterstitial = false);
    }

    IEnumerable<Wait> Announce()
    {
        mainPanel.KillTweens();
        mainPanel.SceneObject.Activate();
        mainPanel.Alpha = 1;
        adBreakStartPanel.Activate();
        OnAdBreakTriggered.Raise();
        yield return Wait.Seconds(adBreakStartDelay);

        OnAdBreakBeforeStart.Raise();
        awaitingInterstitial = true;
        adsEvents.RequestInterstitial();

        // An interstitial that is refused or never comes is never dismissed either.
        yield return Wait.RealSeconds(patience);
        if (awaitingInterstitial) RunRoutine(Finish());
    }

    IEnumerable<Wait> Finish()
    {
        OnAdBreakFinished.Raise();
        adBreakStartPanel.Deactivate();
        adBreakFinishPanel.Activate();
        yield return Wait.Seconds(adBreakCloseDelay);

        adBreakFinishPanel.Deactivate();
        isAdBreakInProgress = false;
        mainPanel.TweenAlpha(0, FadeTime).WhenCompleted(mainPanel.SceneObject.Deactivate);
    }
}
