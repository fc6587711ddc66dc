using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// While the player holds a pin over a slot that it may land in, dragged there or picked up by a click, works out away from the
/// frame what setting it down there would do, on a copy of the ropes, and has <see cref="ForesightMarks"/> show what the picture
/// alone would not tell: a rope that would end caught round a pin that it is not tied to, and which way one that the held pin lifts
/// across another pin's cap would go off it. The answer holds while the pin stays over that slot, and goes when the pin leaves it or
/// the board changes. While the pin is held there, the ropes go on moving under it, and the pin with the pointer: once they have
/// moved on from the copy, it is worked out again from where they are, and the old answer stays on show until the new one comes.
/// While nothing is held, or the held pin and the ropes are still, this does nothing.
/// </summary>
public sealed class Foresight : Component
{
    public required PuzzleBoard board;
    public required ForesightMarks marks;

    /// <summary>Runs a piece of work away from the frame; left out, as the platform does.</summary>
    public Func<Action, Task>? aside;

    /// <summary>How far anything on the board may move from where it was copied before the answer is worked out again.</summary>
    public const float Drift = Ropes.Rope.StandardRadius / 2;

    Job? job;
    Vector3[] copied = [], seen = [];
    IReadOnlySet<(int, int)>? caughtAtPickUp;

    PuzzleAssets Puzzle => board.Puzzle;

    /// <summary>The answer on show, if any: what the move being held would do.</summary>
    public MoveOutlook? Shown { get; private set; }

    /// <summary>Ties the look-ahead to a slot, the pin and the board as they were when it began.</summary>
    readonly record struct Key(PinEntity Pin, PinSlotEntity Slot, bool Dragged, int Moves, int Ropes, int Leaving);

    sealed class Job(Key key)
    {
        public Key Key => key;
        public CancellationTokenSource Stop { get; } = new();
        public volatile MoveOutlook? Outlook;
        public volatile Exception? Failure;
        public volatile bool Done;

        /// <summary>Its answer has been put on show, or its failure logged.</summary>
        public bool Taken;
    }

    // What the rules count is a catch that the move makes, so those already there when the pin went up are not warned of.
    protected override void AtEnable() =>
        WhileEnabled(Puzzle.Dragging.OnSelect, _ => caughtAtPickUp = Catches.Of(board.Simulation.Solver).All());

    protected override void AtDisable() => Forget();

    protected override void EachFrame()
    {
        if (Held() is not { } key)
        {
            Forget();
            return;
        }
        if (job?.Key != key) Begin(key);
        else if (job.Taken && HasMoved()) Begin(key, again: true);
        if (job is not { Done: true, Taken: false } done) return;
        done.Taken = true;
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
        // A click flies the pin to any slot that takes it, not only to those ringed as within its rope's reach.
        else if (Puzzle.TapMoves.SelectedPin is { IsAlive: true } lifted && board.SlotUnderPointer() is { } under
            && under.DropTargetHolder.DropTarget.CanDrop(lifted.Draggable))
            (pin, slot) = (lifted, under);
        else return null;
        if (pin is null || slot is null || slot == pin.Slot) return null;
        var ropes = Puzzle.Ropes.Objects;
        return new(pin, slot, dragging.IsDraggingObject, Puzzle.MovesMade.Value, ropes.Count, ropes.Count(rope => rope.IsLeaving));
    }

    /// <param name="again">The same move from where the board is now: the answer on show stays until the new one comes.</param>
    void Begin(Key key, bool again = false)
    {
        if (again) job?.Stop.Cancel();
        else Forget();
        var solver = board.Simulation.Solver;
        if (key.Pin.SceneObject.Get<PostObstacle>().SolverId is not { } pin) return;
        var (copy, place, flights, started) = (solver.Clone(), key.Slot.Transform.Position, FlightsOf(key), new Job(key));
        var before = caughtAtPickUp;
        job = started;
        copied = Where(solver, copied);
        (aside ?? World.Platform.RunAside)(() =>
        {
            try
            {
                var landed = MoveOutlook.ForeseeLanding(copy, pin, place, flights, before, started.Stop.Token);

                // The hand may yet bring a dragged pin on over the slot, at whatever pace, before it lets go.
                var carried = key.Dragged ? MoveOutlook.ForeseeEachPace(copy, pin, place, before, together: true, started.Stop.Token) : [];
                started.Outlook = landed is null || carried is null ? null : MoveOutlook.Union([.. landed, .. carried]);
            }
            catch (Exception failure)
            {
                started.Failure = failure;
            }
            started.Done = true;
        });
    }

    // Once let go, a dragged pin glides the rest of the way to its slot and drops in, and one picked up by a click jumps up and flies
    // there from home, as the holders and the clicks move them; whatever happens before that, the answer is worked out again from.
    // Whether a rope catches can turn on a step or two of the ropes' settling, which the copy cannot time as the game will, so the
    // flight is tried a little faster and slower too.
    PinCarry.Flight[] FlightsOf(Key key)
    {
        var carrying = Puzzle.Carrying;
        PinCarry.Flight flight = key.Dragged
            ? new(carrying.liftDuration, 1 / carrying.speed, Ease.InOutSine, carrying.dropDuration, carrying.dropEase)
            : new(0, Tuning.FlightSecondsPerUnit, Ease.InOutQuad, carrying.dropDuration, carrying.dropEase);
        return [.. Leeway.Select(share => flight with { SecondsPerUnit = flight.SecondsPerUnit * share })];
    }

    /// <summary>The paces at which the flight is tried, as shares of the game's own.</summary>
    static readonly float[] Leeway = [1, 0.8f, 1.25f];

    bool HasMoved()
    {
        seen = Where(board.Simulation.Solver, seen);
        if (seen.Length != copied.Length) return true;
        for (int i = 0; i < seen.Length; i++)
            if (Vector3.DistanceSquared(seen[i], copied[i]) > Drift * Drift) return true;
        return false;
    }

    // Every node of every strand, the pins' with the ropes', in the solver's order, which a copy keeps.
    static Vector3[] Where(Ropes.RopeSolver solver, Vector3[] reuse)
    {
        int count = solver.Strands.Sum(strand => strand.NodeCount), at = 0;
        var nodes = reuse.Length == count ? reuse : new Vector3[count];
        foreach (var strand in solver.Strands)
            for (int i = 0; i < strand.NodeCount; i++) nodes[at++] = strand.GetPosition(i);
        return nodes;
    }

    void Forget()
    {
        if (job is null && Shown is null) return;
        job?.Stop.Cancel();
        (job, Shown) = (null, null);
        marks.Hide();
    }
}
