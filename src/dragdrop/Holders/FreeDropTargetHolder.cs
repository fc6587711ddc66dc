/*
 * Keeps a list of draggables and lowers each to local height 0 under a common parent, leaving its
 * other coordinates as they were dropped. An animated placement is remembered in
 * draggableSequences until its tween ends, so that a grab can stop it. Destroyed draggables stay
 * in the list until the next hold clears them out, which is why the queries skip them.
 */
namespace Velmora.Draggables;

/// <summary>Holds many draggables wherever they are dropped, and only lets them down to its own height.</summary>
public sealed class FreeDropTargetHolder : BaseDropTargetHolder
{
    /// <summary>It counts as occupied when it holds more than this.</summary>
    public int maxDraggableCount = int.MaxValue;

    /// <summary>The draggables' parent; this object when left out.</summary>
    public Transform? placeParent;

    public float smoothPlaceDuration = 0.3f;
    public Ease smoothPlaceEase = Ease.OutBack;

    readonly List<Draggable> currentDraggables = [];
    readonly Dictionary<Draggable, Tween> draggableSequences = [];

    /// <summary>
    /// With a limit of 1, one live draggable leaves it free and a second makes it occupied.
    /// </summary>
    public override bool IsOccupied => currentDraggables.Count(draggable => !draggable.IsGone) > maxDraggableCount;

    public override bool HasDraggable(Draggable draggable) => !draggable.IsGone && currentDraggables.Contains(draggable);

    public override void RemoveAll()
    {
        // FindAll makes a new list, which is needed because Remove takes entries out of
        // currentDraggables during the loop.
        foreach (var draggable in currentDraggables.FindAll(HasDraggable)) Remove(draggable);
    }

    public override void TryPlaceExternal(Draggable draggable, bool immediate) => RefuseExternalPlacement();

    protected override void HoldInternal(Draggable draggable)
    {
        currentDraggables.RemoveAll(held => held.IsGone);
        // A draggable dropped again on its own holder is already listed and must not be counted
        // twice.
        if (!HasDraggable(draggable)) currentDraggables.Add(draggable);
    }

    protected override void RemoveInternal(Draggable draggable) => currentDraggables.Remove(draggable);

    protected override void Place(Draggable draggable, bool immediate, Action? callback)
    {
        var moved = draggable.TargetSceneObject.Transform;
        // Comes before the height is set, because local height is measured from the new parent: a
        // local (2, 5, 3) there ends as (2, 0, 3).
        moved.MoveUnder(placeParent ?? Transform);
        if (immediate)
        {
            moved.LocalPosition = moved.LocalPosition with { Y = 0 };
            callback?.Invoke();
            return;
        }

        moved.KillTweens();
        draggableSequences[draggable] = moved.TweenLocalY(0, smoothPlaceDuration).Eased(smoothPlaceEase)
            .WhenCompleted(() => callback?.Invoke())
            .WhenEnded(() => draggableSequences.Remove(draggable));
    }

    protected override void OnDraggableGrabbedInternal(DraggableEventParams args) =>
        draggableSequences.GetValueOrDefault(args.Draggable)?.Kill();
}
