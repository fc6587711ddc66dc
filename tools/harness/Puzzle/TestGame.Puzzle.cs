using Skeinwork.Content;
using Velmora.Draggables;
using Velmora.GameStates;
using Velmora.Skeinwork;

namespace Skeinwork.Harness;

// Playing the board through the pointer. Slots count in reading order, as in a level record.
public sealed partial class TestGame
{
    public PuzzleAssets Puzzle => Assets.Puzzle;
    public IReadOnlyList<RopeEntity> Ropes => Puzzle.Ropes.Objects;
    public bool Won => Get<GameStateManager>().Won;
    public bool Lost => Get<GameStateManager>() is { Finished: true, Won: false };

    /// <summary>Starts the game with the record in place of every level. Level 1 would add its tutorial.</summary>
    public static TestGame Play(
        LevelCreatorSaveData record, int level = 2, Action<GameAssets>? prepare = null, TestMachine? machine = null) =>
        Start(level, assets =>
        {
            assets.Puzzle.Levels.SetLevels([new() { saveData = record }]);
            assets.Puzzle.Levels.processors = [];
            prepare?.Invoke(assets);
        }, machine);

    public static TestGame Play(BoardSketch sketch, int? moveLimit = null, int? timeLimit = null) =>
        Play(sketch.Record(moveLimit, timeLimit));

    public PinSlotEntity Slot(int slot) => Puzzle.Grid.Data!.OrderedActiveItems[slot].SceneObject.Get<PinSlotEntity>();

    public PinEntity? PinIn(int slot) => PinEntity.Of(Slot(slot).DropTargetHolder.CurrentDraggable);

    public Vector2 OnScreen(Vector3 point)
    {
        World.MakeCurrent();
        return Camera.Main!.ToScreen(point).XY();
    }

    public Vector2 OnScreen(int slot) => OnScreen(Slot(slot).Transform.Position);

    /// <summary>Picks a pin up and keeps it in the air over another slot.</summary>
    public void Hold(int fromSlot, int overSlot, float seconds = 0.3f)
    {
        PointerDown(OnScreen(fromSlot));
        MovePointer(OnScreen(overSlot), seconds);
    }

    /// <summary>Returns once the pin is down again, wherever that is.</summary>
    public void Drag(int fromSlot, int toSlot, float seconds = 0.3f)
    {
        Hold(fromSlot, toSlot, seconds);
        PointerUp();
        UntilStepped();
        WaitForPins();
    }

    /// <summary>A click on the pin, then one on the slot. Returns once the pin is down again.</summary>
    public void ClickMove(int fromSlot, int toSlot)
    {
        ClickSlot(fromSlot);
        Run(0.1f);
        ClickSlot(toSlot);
        UntilStepped();
        WaitForPins();
    }

    // Pins answer the pointer in the physics steps, and a short frame may have none.
    void UntilStepped()
    {
        long steps = World.Time.Steps;
        RunUntil(() => World.Time.Steps > steps, seconds: 1);
    }

    public void ClickSlot(int slot) => Click(OnScreen(slot));

    public void ClickRope(RopeEntity rope, float along = 0.5f) => Click(OnScreen(rope.Rope.GetParticlePositionAtPercent(along)));

    /// <summary>Arms the scissors and clicks the rope.</summary>
    public void Cut(RopeEntity rope, float along = 0.5f)
    {
        World.Run(Get<Scissors>().Toggle);
        RunFrames();
        ClickRope(rope, along);
    }

    /// <summary>Runs until no pin is on its way into a slot. One that stays lifted, waiting for a second click, does not count.</summary>
    public void WaitForPins() => RunUntil(() => !Puzzle.Holders.Objects.Any(holder =>
        holder is DefaultDropTargetHolder { IsDraggablePlacing: true } placing
            && PinEntity.Of(placing.CurrentDraggable) != Puzzle.TapMoves.SelectedPin));

    /// <summary>Runs until all that the last move set off has happened: ropes freed, keys flown, clamps gone.</summary>
    public void Settle()
    {
        do RunUntil(() => !Puzzle.IsAnythingLeaving, seconds: 30);
        while (TryRunUntil(() => Puzzle.IsAnythingLeaving, Tuning.VerdictDelay));
    }
}
