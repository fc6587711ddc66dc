/*
 * Relays a countdown's events while enabled, so that others can subscribe here. Each enabling ends
 * by raising OnTimerEnabled or OnTimerDisabled from the current IsEnabled, because a switch made
 * while this was off went unheard. OnTimerStarted is not replayed; a countdown already running
 * shows itself by its next OnTimerUpdated.
 */
namespace Velmora.ResourceSystem;

/// <summary>Repeats a countdown's events on another object, beginning with whether there is one to show.</summary>
public sealed class DateTimeCountdownBehaviourListener : Component
{
    public required DateTimeCountdownBehaviour dateTimeCountdownBehaviour;
    public readonly SceneEvent<float> OnTimerUpdated = new();
    public readonly SceneEvent OnTimerStarted = new(), OnTimerExpired = new(), OnTimerEnabled = new(), OnTimerDisabled = new();

    protected override void AtEnable()
    {
        var countdown = dateTimeCountdownBehaviour;
        WhileEnabled(countdown.OnTimerUpdated, OnTimerUpdated.Raise);
        WhileEnabled(countdown.OnTimerStarted, OnTimerStarted.Raise);
        WhileEnabled(countdown.OnTimerExpired, OnTimerExpired.Raise);
        WhileEnabled(countdown.OnTimerEnabled, OnTimerEnabled.Raise);
        WhileEnabled(countdown.OnTimerDisabled, OnTimerDisabled.Raise);
        (countdown.IsEnabled ? OnTimerEnabled : OnTimerDisabled).Raise();
    }
}
