using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Takes a freed rope off the board: it reels in, its pins meet with a hop, and they vanish.</summary>
public sealed class RopePinsMerger : Component
{
    public required DropTargetHoldersChannel holdersChannel;
    public float jumpPower = 3, jumpDuration = 0.65f, jumpTargetOffset = 0.15f;
    public Ease jumpEase = Ease.OutCubic;
    public Vector3 punchScale = new(0.75f, 0, 0.75f);
    public float punchDuration = 0.2f, destroyScaleDuration = 0.15f;
    public readonly SceneEvent OnMergeStarted = new();

    /// <summary>Each carries the place where the pins meet.</summary>
    public readonly SceneEvent<Vector3> OnJumpAnimCompleted = new(), OnMergeCompleted = new();

    RopeEntity? ropeEntity;

    public bool IsMergeStarted { get; private set; }
    public bool IsMerging => IsMergeStarted && !IsMerged;
    public bool IsMerged { get; private set; }

    RopeEntity Rope => ropeEntity ??= SceneObject.Get<RopeEntity>();
    RopeConnection Connection => Rope.RopeConnection;

    /// <summary>A whole rope waits for all of its pin group to lie clear. A torn one has nothing to wait for.</summary>
    public bool CanMerge() => Connection.AllPinsConnected && !IsMergeStarted && (Rope.RopeCutter.IsTorn || IsGroupClear());

    public void Merge()
    {
        if (!CanMerge()) return;
        bool groupLeaves = IsGroupClear();
        IsMergeStarted = true;
        OnMergeStarted.Raise();

        // A pin that can no longer be dragged ends whatever move it is in.
        foreach (var pin in groupLeaves ? Connection.ConnectedPins : Connection.PinsWithSingleRope) pin.Draggable.SetCanDrag(false);
        foreach (var rope in groupLeaves ? Connection.GetConnectedRopesRecursive(includeSelf: true) : [Rope]) rope.RopeCollider.Disable();
        Rope.RopePhysicToggler.Release();

        var source = Connection.PinWithSingleRope;
        Animate(source, source is null ? Connection.EndPin! : Connection.GetOtherPin(source)!).TiedTo(this).WhenCompleted(Finish);
    }

    bool IsGroupClear() => Connection.HasPinWithSingleRope
        && !Connection.GetConnectedRopesRecursive(includeSelf: true).Exists(rope => rope.TriggerChecker.IsTriggering);

    /// <param name="source">None for a torn rope whose pins both hold other ropes.</param>
    TweenSequence Animate(PinEntity? source, PinEntity target)
    {
        // When several ropes of one pin merge together, the last of them takes the pin along.
        var leaving = Connection.ConnectedPins.Distinct().Where(pin => pin.PinConnection.ConnectedRopes.All(IsGoing)).ToList();
        leaving.ForEach(Loosen);
        var meeting =
            (target.PinConnection.HasMultipleConnectedRopes && target.Slot is { } slot ? slot.Transform : target.Transform).Position;

        var sequence = new TweenSequence().Then(Tween.Of(() => Rope.Rope.RestLength, Rope.RopeCursor.ChangeLength, 0, jumpDuration));
        if (source?.Transform is { } jumper)
        {
            sequence.Alongside(jumper.TweenJump(meeting + Vector3.UnitY * jumpTargetOffset, jumpPower, jumpDuration).Eased(jumpEase));
            sequence.Alongside(jumper.TweenSpin(Vector3.UnitX, 180, jumpDuration));
        }

        sequence.Then(() => OnJumpAnimCompleted.Raise(meeting)).Wait(punchDuration);
        leaving.ForEach(pin => sequence.Alongside(pin.Transform.TweenPunch(punchScale, punchDuration, vibrato: 1)));
        sequence.Then(SceneObject.Deactivate).Wait(destroyScaleDuration);
        leaving.ForEach(pin => sequence.Alongside(pin.Transform.TweenScale(0, destroyScaleDuration)));
        return sequence.Then(() =>
        {
            IsMerged = true;
            OnMergeCompleted.Raise(meeting);
        });
    }

    static bool IsGoing(RopeEntity rope) => rope.RopePinsMerger.IsMergeStarted;

    // A pin in the air merges where it is: finishing its way to a slot would make it leap across the board.
    static void Loosen(PinEntity pin)
    {
        if (pin.PinConnection.HasSingleConnectedRope) pin.Transform.KillTweens();
        pin.Collider.Disable();
    }

    void Finish()
    {
        var pins = Connection.ConnectedPins;
        foreach (var pin in Connection.PinsWithSingleRope) holdersChannel.TryRemoveDraggable(pin.Draggable);
        Connection.DisconnectAllPins();
        foreach (var pin in pins)
        {
            // A pin that stays goes back into play, since its other ropes may have been tangled again meanwhile.
            if (!pin.PinConnection.HasConnectedRope) pin.SceneObject.Destroy();
            else if (!pin.PinConnection.ConnectedRopes.Any(IsGoing)) pin.Draggable.SetCanDrag(!pin.Locker.Locked);
        }
        SceneObject.Destroy();
    }
}
