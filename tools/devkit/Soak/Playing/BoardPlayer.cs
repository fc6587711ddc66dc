using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>The ways of handling a board, from careful to careless.</summary>
sealed class BoardPlayer(TestGame game, Whim whim)
{
    Queue<Move> solution = [];

    public bool KnowsNextMove => solution.Count > 0;

    IEnumerable<PinSlotEntity> EmptySlots => game.Puzzle.Slots.Objects.Where(slot => !slot.DropTargetHolder.IsOccupied);

    Vector2 SomePin => whim.AimAt(game.Puzzle.Pins.Objects);

    Vector2 SomeSlot => whim.AimAt(whim.OneIn(8) ? game.Puzzle.Slots.Objects : EmptySlots);

    public void RecallSolution() => solution = new(StoredSolutions.For(game.Get<LevelCreatorAtStart>().creatorData!.SaveData));

    public void PlaySolution()
    {
        if (game.Puzzle.IsAnythingLeaving)
        {
            game.Run(0.3f);
            return;
        }

        var move = solution.Dequeue();
        if (Math.Max(move.From, move.To) >= game.Puzzle.Grid.Data!.OrderedActiveItems.Count || game.PinIn(move.From) is null) return;
        game.Drag(game.OnScreen(move.From), game.OnScreen(move.To), seconds: 0.35f);
        game.Run(KnowsNextMove ? Tuning.VerdictDelay + 0.3f : 0);
    }

    /// <summary>Takes a pin to the next slot, which uses up a move and seldom frees anything.</summary>
    public void WasteMove()
    {
        var from = SomePin;
        var to = EmptySlots.Select(slot => game.OnScreen(slot.Transform.Position)).DefaultIfEmpty()
            .MinBy(slot => Vector2.Distance(slot, from));
        game.Drag(from, to, seconds: 0.1f);
        game.Run(0.2f);
    }

    public void Drag() => game.Drag(SomePin, SomeSlot, whim.Pause / 2);

    public void ClickMove()
    {
        var (pin, slot) = (SomePin, SomeSlot);
        game.Click(pin);
        if (whim.OneIn(6)) game.Click(pin);
        game.Run(whim.Pause / 2);
        game.Click(slot);
    }

    /// <summary>A drag that ends off the slots, stalls on the way, is held for long, or loses the pointer.</summary>
    public void Fumble()
    {
        game.PointerDown(SomePin);
        game.MovePointer(whim.OneIn(2) ? whim.Anywhere : SomeSlot, 0.1f);
        if (whim.OneIn(3)) game.World.RunFrame(5);
        if (whim.OneIn(4)) game.Run(2);
        game.Send(new InputEvent.PointerReleased(Lost: whim.OneIn(2)));
    }

    /// <summary>Brings its own cut, or the stock would be gone after three.</summary>
    public void Cut()
    {
        if (game.World.Scenes.FindFirst<Scissors>() is not { } scissors) return;
        if (!scissors.cuts.IsArmed)
        {
            game.World.Run(() => game.Puzzle.Cuts.Value = Math.Max(game.Puzzle.Cuts.Value, 1));
            game.World.Run(scissors.Toggle);
        }
        ClickRope();
    }

    public void ClickRope()
    {
        if (game.Ropes.Count > 0) game.ClickRope(whim.Pick(game.Ropes), whim.Fraction);
    }

    public void ClickSlot() => game.Click(whim.OneIn(2) ? SomePin : SomeSlot);

    public void DragClamp() => game.Drag(whim.AimAt(game.Puzzle.Clamps.Objects), SomeSlot, 0.2f);

    /// <summary>The editor's new rope blocks much else until it is on the board.</summary>
    public void EmptyTray() => game.Drag(whim.AimAt(game.Bench.Tray.Slots), SomeSlot, 0.3f);
}
