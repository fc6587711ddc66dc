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

    enum Stage { None, Announcing, Interstitial, Closing }

    bool isAdBreakInProgress, awaitingInterstitial;
    Stage stage;

    // Only the interstitial's own time keeps the pointer from what lies behind: an announcement or a closing panel lets a press
    // through to where it was aimed, and whoever places the break then gives way to it.
    Stage At
    {
        set => (stage, mainPanel.BlocksPointer) = (value, value == Stage.Interstitial);
    }

    public bool CanTrigger => !isAdBreakInProgress && adsEvents.AdsEnabledDebug.Value;

    /// <summary>The break is up, but only to say that it comes: the interstitial has not been asked for yet.</summary>
    public bool IsAnnouncing => stage == Stage.Announcing;

    /// <summary>The panel is up, and no interstitial is asked for or on the screen: it is only announcing, or on its way out.</summary>
    public bool IsGivingWay => mainPanel.SceneObject.Active && stage != Stage.Interstitial;

    /// <summary>
    /// The player has pressed while the panel gives way. A break that was only announced is called off before its interstitial
    /// is asked for, and is still due; one that is over clears away at once.
    /// </summary>
    public void GiveWay()
    {
        if (!IsGivingWay) return;
        StopRoutines();
        (isAdBreakInProgress, At) = (false, Stage.None);
        adBreakStartPanel.Deactivate();
        adBreakFinishPanel.Deactivate();
        mainPanel.KillTweens();
        mainPanel.SceneObject.Deactivate();
    }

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
        At = Stage.Announcing;
        OnAdBreakTriggered.Raise();
        yield return Wait.Seconds(adBreakStartDelay);

        At = Stage.Interstitial;
        OnAdBreakBeforeStart.Raise();
        awaitingInterstitial = true;
        adsEvents.RequestInterstitial();

        // An interstitial that is refused or never comes is never dismissed either.
        yield return Wait.RealSeconds(patience);
        if (awaitingInterstitial) RunRoutine(Finish());
    }

    IEnumerable<Wait> Finish()
    {
        At = Stage.Closing;
        OnAdBreakFinished.Raise();
        adBreakStartPanel.Deactivate();
        adBreakFinishPanel.Activate();
        yield return Wait.Seconds(adBreakCloseDelay);

        adBreakFinishPanel.Deactivate();
        (isAdBreakInProgress, At) = (false, Stage.None);
        mainPanel.TweenAlpha(0, FadeTime).WhenCompleted(mainPanel.SceneObject.Deactivate);
    }
}
