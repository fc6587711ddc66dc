using Velmora.Channels;

namespace Velmora.Skeinwork;

/// <summary>Passes on the ropes channel's changes, clicks on ropes, and the merging of golden ones.</summary>
public sealed class RopesChannelListener : ObjectsChannelListener<RopesChannel, RopeEntity>
{
    public readonly SceneEvent<RopeEntity> OnAnyRopeClicked = new();
    public readonly SceneEvent OnAnyGoldenRopeMerged = new();

    readonly SubscriptionSet merges = new();

    protected override void AtEnable()
    {
        base.AtEnable();
        WhileEnabled(objectsChannel.OnRopeClicked, OnAnyRopeClicked.Raise);
        WhileEnabled(objectsChannel.OnDataChanged, FollowMerges);
        FollowMerges();
    }

    protected override void AtDisable() => merges.Clear();

    // Gold is looked at when the merge completes, so a rope may gain or lose it at any time before.
    void FollowMerges() => merges.Replace(objectsChannel.Objects, rope => rope.RopePinsMerger.OnMergeCompleted.Subscribe(_ =>
    {
        if (rope.GoldenObjectVisualizer.Active) OnAnyGoldenRopeMerged.Raise();
    }));
}
