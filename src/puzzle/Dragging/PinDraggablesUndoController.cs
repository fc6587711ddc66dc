using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Takes a move back if, shortly after the landing, the rope turns out to be overstretched.</summary>
public sealed class PinDraggablesUndoController : Component
{
    public required DraggablesControllerChannel controllerChannel;
    public required DropTargetHoldersChannel holdersChannel;
    public float maxRopeTensionPercentage = 0.5f;
    public required RopesChannel ropesChannel;

    /// <summary>In physics steps' time, so that the check finds the rope after the same steps at any frame rate.</summary>
    public float undoCheckDelay = 0.1f;

    public readonly SceneEvent<PinEntity> OnSentBack = new();

    readonly SubscriptionSet landings = new();

    protected override void AtEnable()
    {
        WhileEnabled(holdersChannel.OnDataChanged, FollowHolders);
        FollowHolders();
    }

    protected override void AtDisable() => landings.Clear();

    void FollowHolders() => landings.Replace(holdersChannel.Objects, holder => holder.OnDroppedToAnotherTarget.Subscribe(CheckSoon));

    void CheckSoon(HolderDropAnotherEventParams landing)
    {
        if (PinEntity.Of(landing.Draggable) is not { } pin) return;
        var check = Tween.After(undoCheckDelay, () => Check(pin, landing.Holder, landing.OtherHolder)).On(TweenClock.Physics).TiedTo(pin);

        // A pin that is picked up again has begun another move, which gets its own check.
        check.WhenEnded(pin.Draggable.OnSelected.Subscribe(_ => check.Kill()).Dispose);
    }

    void Check(PinEntity pin, BaseDropTargetHolder source, BaseDropTargetHolder? landedIn)
    {
        if (pin.PinConnection.FirstConnectedRope is not { IsLeaving: false } rope) return;
        if (!ropesChannel.IsRopeReachedMaxTension(rope, maxRopeTensionPercentage)) return;
        if (landedIn?.HasDraggable(pin.Draggable) != true || source.IsOccupied || !source.DropTarget.CanDrop(pin.Draggable)) return;

        landedIn.RemoveAll();
        source.Hold(pin.Draggable, immediate: false);
        OnSentBack.Raise(pin);
    }
}
