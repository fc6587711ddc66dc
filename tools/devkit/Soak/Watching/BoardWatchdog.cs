/*
 * Watches the pins and ropes of one game for broken positions, presses without effect and states
 * that last too long. CheckFrame must see every frame, since it detects a press by comparing the
 * pointer with the frame before, while CheckStates can be called less often and leaves the timing
 * to Deadlines. Picking up a pin feeds back into both through NotePickUp, which clears the ignored
 * presses and restarts the time held against that pin.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.Draggables;
using Velmora.GameStates;
using Velmora.Skeinwork;
using Velmora.UI;

namespace Skeinwork.Devkit;

/// <summary>The <see cref="Watchdog"/>'s eye on the board. It goes by game time, which stands still under a card.</summary>
sealed class BoardWatchdog
{
    /// <summary>
    /// Presses add up until a pick-up clears them, so the sixth without one fails.
    /// </summary>
    const int MostIgnoredPresses = 5;

    readonly TestGame game;
    readonly PuzzleAssets puzzle;
    readonly Deadlines deadlines;
    int ignoredPresses;
    bool wasHeld;

    public BoardWatchdog(TestGame game)
    {
        (this.game, puzzle, deadlines) = (game, game.Puzzle, new(() => game.World.Time.Now));
        puzzle.Dragging.OnSelect.Add(press => NotePickUp(PinEntity.Of(press.Draggable)));
    }

    /// <summary>
    /// Pins of a leaving rope are on their way out and would look misplaced. A pin without ropes
    /// still counts as staying.
    /// </summary>
    IEnumerable<PinEntity> StayingPins => puzzle.Pins.Objects.Where(pin => !pin.PinConnection.ConnectedRopes.Any(rope => rope.IsLeaving));

    /// <summary>
    /// Outside the editor there is no workbench, and null != 0 is true, so CountsMoves follows
    /// HasMoveLimit alone there.
    /// </summary>
    bool IsSpent => (CountsMoves && puzzle.MovesLeft.Value <= 0) || (puzzle.HasTimeLimit.Value && puzzle.SecondsLeft.Value <= 0);

    /// <summary>The editor can set a limit of 0 moves, which means none.</summary>
    bool CountsMoves => puzzle.HasMoveLimit.Value && game.Workbench?.Trial.Original?.SaveData.MoveCount != 0;

    /// <summary>The tutorial holds every pin still but one.</summary>
    bool IsTeaching => game.ActiveScene == SceneList.Level && game.LevelNumber == 1;

    /// <summary>A tool in hand takes the pointer from the pins, and so does a switch for filming.</summary>
    bool AreEditorPinsOff =>
        game.Workbench is { } bench && (bench.Tools.InHand.Value is not null || !bench.Board.Dragging.SceneObject.Active);

    public void CheckFrame()
    {
        Deadlines.Forbid("a rope that is not finite", game.Ropes.Any(HasBrokenParticle));

        // Only the first frame of a press counts, so holding the pointer down adds one and not one
        // for each frame.
        if (game.World.Input.PointerHeld && !wasHeld && ShouldPickUp(game.World.Input.Pointer)) ignoredPresses++;
        wasHeld = game.World.Input.PointerHeld;
        Deadlines.Forbid("a board in play that ignores the pointer", ignoredPresses > MostIgnoredPresses);
    }

    public void CheckStates()
    {
        var state = game.World.Scenes.FindFirst<GameStateManager>();
        // The manager itself is the subject of the deadlines below: null clears them once the
        // level is decided, and another level's manager starts them afresh.
        var undecided = state is { Finished: false } ? state : null;
        // Doubling before rounding sorts pins into cells half a unit wide: x of 0.9 and 1.1 both
        // give 2, while 1.3 gives 3. Lifted pins are left out by their height.
        bool crowded = StayingPins.Where(pin => pin.Transform.Position.Y < 0.1f)
            .CountBy(pin => Vector2.Round(pin.Transform.Position.XZ() * 2)).Any(place => place.Value > 1);
        // A rope waits for its pins to be put down before it is freed, and a player may keep a pin lifted for as long as they like.
        bool cleared = game.Ropes.All(rope => rope.IsLeaving || !rope.TriggerChecker.IsTriggering) && !StayingPins.Any(IsInHand);

        deadlines.Limit("two pins in a slot", crowded, 2);
        // Being held by two slots is as wrong as being held by none.
        deadlines.Limit("a pin without a slot", StayingPins.FirstOrDefault(pin => HoldersOf(pin).Count() != 1), 3);
        deadlines.Limit("a pin hanging in the air", Adrift(), 5);
        // A decided level, the tutorial and a departing rope may all hold pins still, so the time
        // does not run during them.
        deadlines.Limit("a pin that cannot be moved", undecided is null || IsTeaching || puzzle.IsAnythingLeaving ? null : Stuck(), 5);
        deadlines.Limit("a rope that does not finish leaving", game.Ropes.FirstOrDefault(rope => rope.IsLeaving), 10);
        deadlines.Limit("a cleared board that is not won", cleared ? undecided : null, 10);
        deadlines.Limit("a spent level that does not end", IsSpent && !Popup.AnyOpen ? undecided : null, 15);
        deadlines.Limit("a result without its panel", state is { Finished: true } ? SilentMenu() : null, 10);
    }

    void NotePickUp(PinEntity? pin)
    {
        ignoredPresses = 0;
        // States are only sampled, so several short moves of one pin could otherwise pass for a
        // single unbroken fault.
        deadlines.Excuse(pin);
    }

    static bool HasBrokenParticle(RopeEntity rope)
    {
        foreach (var position in rope.Rope.RenderedPositions)
        {
            if (!position.IsFinite()) return true;
        }
        return false;
    }

    /// <summary>
    /// This lists the reasons for which a press may rightly do nothing, and a new one in the game
    /// must be added here or it will be reported as a fault. The pointer must be almost on the
    /// centre of an unlocked, seated pin, so near misses do not count.
    /// </summary>
    bool ShouldPickUp(Vector2 pointer) =>
        game.IsAtBoard && !IsTeaching && !IsSpent && !puzzle.IsAnythingLeaving && game.World.Ui.HitAt(pointer) is null
        && puzzle.TapMoves is { SelectedPin: null, CurrentDestinationPinSlots: [] } && puzzle.Dragging.CurrentDraggable is null
        && game.World.Scenes.FindFirst<Scissors>() is not { cuts.IsArmed: true } && !AreEditorPinsOff
        && game.World.Scenes.FindFirst<GameStateManager>() is not { Finished: true }
        && StayingPins.Where(pin => !pin.Locker.Locked && IsSeated(pin))
            .Any(pin => Vector2.Distance(game.OnScreen(pin.Transform.Position), pointer) < 2);

    IEnumerable<BaseDropTargetHolder> HoldersOf(PinEntity pin) =>
        puzzle.Holders.Objects.Where(holder => holder.HasDraggable(pin.Draggable));

    bool IsSeated(PinEntity pin) =>
        HoldersOf(pin).Any(holder => Vector3.Distance(holder.Transform.Position, pin.Transform.Position) < 0.01f);

    /// <summary>
    /// A tapped pin stays in hand with the pointer up, but a dragged one only while it is held
    /// down, so a drag that outlives its release gets no excuse.
    /// </summary>
    bool IsInHand(PinEntity pin) =>
        pin == puzzle.TapMoves.SelectedPin || (game.World.Input.PointerHeld && pin.Draggable == puzzle.Dragging.CurrentDraggable);

    PinEntity? Adrift() => StayingPins.FirstOrDefault(pin => !IsInHand(pin) && !IsSeated(pin));

    /// <summary>
    /// A locked pin is meant to stay put, and one that is not seated falls to the other checks.
    /// </summary>
    PinEntity? Stuck() => StayingPins.FirstOrDefault(pin => !pin.Locker.Locked && !pin.Draggable.CanDrag && IsSeated(pin));

    GameMenu? SilentMenu() =>
        game.World.Scenes.FindFirst<GameMenu>() is { winPanel.Active: false, gameOverPanel.Active: false } menu ? menu : null;
}
