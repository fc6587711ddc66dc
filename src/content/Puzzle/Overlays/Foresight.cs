using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// While the player holds a pin over a slot that it may land in, dragged there or picked up by a click, works out away from the
/// frame what setting it down there would do, on a copy of the ropes, and has <see cref="ForesightMarks"/> show what the picture
/// alone would not tell: a rope that would end caught round a pin that it is not tied to. The answer holds while the pin stays over
/// that slot, and goes when the pin leaves it or the board changes. While nothing is held, this does nothing.
/// </summary>
public sealed class Foresight : Component
{
    public required PuzzleBoard board;
    public required ForesightMarks marks;

    /// <summary>Runs a piece of work away from the frame; left out, as the platform does.</summary>
    public Func<Action, Task>? aside;

    Job? job;
    MoveOutlook.Before? atPickUp;

    PuzzleAssets Puzzle => board.Puzzle;

    /// <summary>The answer on show, if any: what the move being held would do.</summary>
    public MoveOutlook? Shown { get; private set; }

    /// <summary>Ties the look-ahead to a slot, the pin and the board as they were when it began.</summary>
    readonly record struct Key(PinEntity Pin, PinSlotEntity Slot, int Moves, int Ropes, int Leaving);

    sealed class Job(Key key)
    {
        public Key Key => key;
        public CancellationTokenSource Stop { get; } = new();
        public volatile MoveOutlook? Outlook;
        public volatile Exception? Failure;
        public volatile bool Done;
    }

    // What the rules count is a catch that the move makes, so those already there when the pin went up are not warned of.
    protected override void AtEnable() =>
        WhileEnabled(Puzzle.Dragging.OnSelect, _ => atPickUp = MoveOutlook.Before.Of(Catches.Of(board.Simulation.Solver)));

    protected override void AtDisable() => Forget();

    protected override void EachFrame()
    {
        if (Held() is not { } key)
        {
            Forget();
            return;
        }
        if (job?.Key != key) Begin(key);
        if (job is not { Done: true } done || Shown is not null) return;
        if (done.Failure is { } failure)
        {
            job = null;
            World.Log.Exception(failure);
            return;
        }
        if (done.Outlook is not { } outlook) return;
        Shown = outlook;
        marks.Show(outlook, Puzzle.Ropes.Objects, done.Key.Pin);
    }

    Key? Held()
    {
        var dragging = Puzzle.Dragging;
        PinEntity? pin;
        PinSlotEntity? slot;
        if (dragging.IsDraggingObject)
            (pin, slot) = (PinEntity.Of(dragging.CurrentDraggable), dragging.CurrentDropTarget?.SceneObject.FindAbove<PinSlotEntity>());
        else if (Puzzle.TapMoves.SelectedPin is { IsAlive: true } lifted && board.SlotUnderPointer() is { } under
            && Puzzle.TapMoves.SelectedPinDroppableSlots.Contains(under))
            (pin, slot) = (lifted, under);
        else return null;
        if (pin is null || slot is null || slot == pin.Slot) return null;
        var ropes = Puzzle.Ropes.Objects;
        return new(pin, slot, Puzzle.MovesMade.Value, ropes.Count, ropes.Count(rope => rope.IsLeaving));
    }

    void Begin(Key key)
    {
        Forget();
        var solver = board.Simulation.Solver;
        if (key.Pin.SceneObject.Get<PostObstacle>().SolverId is not { } pin) return;
        var (copy, place, before, started) = (solver.Clone(), key.Slot.Transform.Position, atPickUp, new Job(key));
        job = started;
        (aside ?? World.Platform.RunAside)(() =>
        {
            try
            {
                var outlooks = MoveOutlook.ForeseeEachPace(copy, pin, place, before, together: true, started.Stop.Token);
                started.Outlook = outlooks is null ? null : MoveOutlook.Union(outlooks);
            }
            catch (Exception failure)
            {
                started.Failure = failure;
            }
            started.Done = true;
        });
    }

    void Forget()
    {
        if (job is null && Shown is null) return;
        job?.Stop.Cancel();
        (job, Shown) = (null, null);
        marks.Hide();
    }
}
