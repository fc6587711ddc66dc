/*
 * Plays the game by weighted chance, one action for each call of Act. IsAtBoard chooses between
 * two lists of actions, one for handling pins and ropes and one for menus. Each action is
 * announced before it is carried out, and a random pause follows it. All choices come from the one
 * Random passed in, so their order is part of what a seed replays.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>A hasty, curious player: mostly moves pins, presses whatever can be pressed, and seldom waits for anything to finish.</summary>
/// <param name="announce">Told what is about to be done.</param>
sealed class RandomPlayer(TestGame game, Random random, Action<string> announce)
{
    static readonly float[] Pauses = [0, 0, 0.05f, 0.1f, 0.3f, 0.6f, 1.2f];
    static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 50f, 1 / 30f, 1 / 12f];
    static readonly Vector2[] Windows = [new(1080, 1920), new(360, 640), new(1920, 1080), new(600, 1600)];

    /// <summary>
    /// Needs a living pin, no popup and an uncovered screen; otherwise Act goes by the menu list.
    /// </summary>
    bool IsAtBoard => game.Puzzle.Pins.Objects.Any(pin => pin.IsAlive) && !Popup.AnyOpen && !game.Assets.Flow.IsCovered.Value;

    public void Act()
    {
        (int Weight, Action Act)[] choices = IsAtBoard
            ? [(40, Drag), (20, ClickMove), (8, Fumble), (5, Cut), (2, CutEverything), (5, PressControl), (3, ClickAnywhere), (2, Disturb)]
            : [(40, PressControl), (3, Swipe), (2, ClickAnywhere), (1, Disturb)];
        int roll = random.Next(choices.Sum(choice => choice.Weight));
        // The lambda lowers the roll by each weight until it falls below 0. At the board a roll of
        // 62 goes to 22, 2 and then -6, which is Fumble. The roll is less than the sum, so one is
        // found.
        var action = choices.First(choice => (roll -= choice.Weight) < 0).Act;

        // PressControl announces itself, as only it knows which control it will press.
        if (action != PressControl) Announce(action.Method.Name);
        action();
        game.Run(Pick(Pauses));
    }

    void Announce(string what) => announce($"{game.World.Time.RealNow:F1} s, {game.ActiveScene} {game.LevelNumber}: {what}");

    void Drag() => game.Drag(SomePin(), SomeSlot(), Pick(Pauses) / 2);

    void ClickMove()
    {
        // Both places are chosen before the first click, so what that click changes has no say in
        // the second.
        var (pin, slot) = (SomePin(), SomeSlot());
        game.Click(pin);
        game.Run(Pick(Pauses) / 2);
        game.Click(slot);
    }

    /// <summary>A drag that ends off the slots, stalls on the way, or loses the pointer.</summary>
    void Fumble()
    {
        game.PointerDown(SomePin());
        game.MovePointer(Anywhere(), 0.1f);
        if (random.Next(3) == 0) Stall();
        game.Send(new InputEvent.PointerReleased(Lost: random.Next(2) == 0));
    }

    void Cut()
    {
        if (game.World.Scenes.FindFirst<Scissors>() is null || game.Ropes.Count == 0) return;
        // Pays for the cut about to be made, so that the stock does not run out.
        game.World.Run(() => game.Puzzle.Cuts.Value++);
        var rope = Pick(game.Ropes);
        game.World.Run(game.Get<Scissors>().Toggle);
        game.ClickRope(rope, random.NextSingle());
    }

    /// <summary>Random moves seldom solve a large board, and the game after a win must be seen as well.</summary>
    void CutEverything()
    {
        // Three tries for each rope there at the start, say 12 for 4 ropes, since a click need not
        // cut its rope. It ends early once the board is out of play, as when a popup opens.
        for (int tries = game.Ropes.Count * 3; tries > 0 && IsAtBoard; tries--)
        {
            Cut();
            game.Run(0.4f);
        }
    }

    void PressControl()
    {
        // With nothing to press, Escape may still lead on.
        if (game.ControlsInReach() is not { Count: > 0 } controls)
        {
            game.PressKey(Key.Escape);
            game.Run(0.1f);
            return;
        }

        var control = Pick(controls);
        // Kept for the second click, which goes to the same place whatever is there by then.
        var at = control.Rect.ScreenCentre;
        bool twice = random.Next(5) == 0;
        Announce($"press {control.Name}{(twice ? " twice" : "")}");

        if (control.Find<Slider>() is not null) game.Drag(at, Anywhere(), 0.1f);
        else game.Click(at);
        if (twice) game.Click(at);
        // Only a press that leaves something with the focus is followed by typing.
        if (game.World.Ui.Focus is null) return;
        game.Type(Pick(["7", "0", "-1", "99999999999", "1,5", "#ff8800", "<b>", ".."]));
        game.PressKey(Key.Enter);
    }

    void ClickAnywhere() => game.Click(Anywhere());

    void Swipe()
    {
        // The upper bound is exclusive, so this scrolls by -8 to 8.
        if (random.Next(2) == 0) game.Drag(Anywhere(), Anywhere(), 0.15f);
        else game.Scroll(Anywhere(), random.Next(-8, 9));
    }

    /// <summary>What the machine does to the game: a stall, another pace, another window, a clock that jumps either way.</summary>
    void Disturb()
    {
        switch (random.Next(5))
        {
            case 0: Stall(); break;
            case 1: game.FrameTime = Pick(FrameTimes); break;
            case 2: game.World.ScreenSize = Pick(Windows); break;
            // From 10 hours back to just under 50 hours ahead.
            case 3: game.Idle(TimeSpan.FromMinutes(random.Next(-600, 3000))); break;
            default: game.Run(random.Next(30)); break;
        }
    }

    void Stall() => game.World.RunFrame(5);

    Vector2 SomePin() => OnScreen(game.Puzzle.Pins.Objects);

    /// <summary>
    /// Free slots all count, and each occupied one gets in with a chance of 1 in 8, so that some
    /// drops go where a pin already stands.
    /// </summary>
    Vector2 SomeSlot() => OnScreen<PinSlotEntity>([.. game.Puzzle.Slots.Objects.Where(slot => !slot.DropTargetHolder.IsOccupied || random.Next(8) == 0)]);

    /// <summary>
    /// With nothing to aim at, any point on the screen will do, which also keeps Pick from an empty
    /// list, where it would throw.
    /// </summary>
    Vector2 OnScreen<T>(IReadOnlyList<T> things) where T : Component => things.Count == 0 ? Anywhere() : game.OnScreen(Pick(things).Transform.Position);

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * game.World.ScreenSize;

    T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];
}
