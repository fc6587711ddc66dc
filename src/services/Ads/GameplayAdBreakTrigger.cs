using Velmora.Skeinwork;

namespace Velmora.Ads;

/// <summary>Calls for an ad break after a long stretch of play, unless a rope is coming free or the level is all but won.</summary>
public sealed class GameplayAdBreakTrigger : Component
{
    public required RopesChannel ropesChannel;
    public required SharedEvent triggerAdBreakEvent;
    public required SharedVariable<float> adBreakInterval;

    float lastAdBreakTime;

    public void TryTriggerAdBreak()
    {
        if (World.Time.Now - lastAdBreakTime < adBreakInterval.Value) return;
        if (ropesChannel.IsAnyRopeMerging || ropesChannel.AreAllRopesMergeStarted) return;
        triggerAdBreakEvent.Raise();
    }

    public void ResetLastAdBreakTime() => lastAdBreakTime = World.Time.Now;

    protected override void AtStart() => ResetLastAdBreakTime();
}
