/*
 * Plays the game one action at a time, by where it finds itself. Each Act first notes a new scene,
 * for which Arrive sets the aim, the errand and the stored solution, and then hands over to
 * Browse, Edit or Play. These put weights on the actions of BoardPlayer and MenuPlayer, and the
 * shared Whim draws one. A pause of random length ends the turn.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.GameStates;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>A hasty, curious player, who comes to each level with an aim and to the home menu with an errand.</summary>
sealed class RandomPlayer
{
    /// <summary>
    /// Values that stand twice are twice as likely.
    /// </summary>
    static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 50f, 1 / 30f, 1 / 30f, 1 / 12f];
    static readonly Vector2[] Windows = [new(1080, 1920), new(360, 640), new(1920, 1080), new(600, 1600)];

    readonly TestGame game;
    readonly Whim whim;
    readonly BoardPlayer board;
    readonly MenuPlayer menus;
    Scene? scene;
    float arrival;
    Aim aim;

    public RandomPlayer(TestGame game, Random random, Diary diary)
    {
        (this.game, whim) = (game, new(game, random, diary));
        (board, menus) = (new(game, whim), new(game, whim, diary));
    }

    enum Aim { Solve, Cut, Fool, RunOut }

    float Stay => game.World.Time.RealNow - arrival;

    public void Act()
    {
        // Waits until the scene is uncovered, so that the stay is counted from then. The field
        // starts as null, which makes the first uncovered scene an arrival too.
        if (scene != game.World.Scenes.Active && !game.Assets.Flow.IsCovered.Value) Arrive();

        // The first state that fits decides. At home an errand makes the way on ten times
        // likelier; without one the player looks around for 12 seconds at 0.1 before he turns to
        // leaving.
        if (game.Card is not null) whim.Do((1, menus.PressAny), (4, Wait));
        else if (game.ActiveScene == SceneList.Home) Browse(menus.HasErrand ? 10 : Stay > 12 ? 2 : 0.1f);
        else if (!game.IsAtBoard) Browse(1);
        else if (game.Workbench is { } bench) Edit(bench);
        else if (game.World.Scenes.FindFirst<GameStateManager>() is { Finished: false }) Play();
        else Browse(1);
        game.Run(whim.Pause);
    }

    void Arrive()
    {
        (scene, arrival) = (game.World.Scenes.Active, game.World.Time.RealNow);
        if (game.ActiveScene == SceneList.Home) menus.TakeErrand();
        if (game.World.Scenes.FindFirst<LevelCreatorAtStart>() is null) return;

        bool limited = game.Puzzle.HasMoveLimit.Value || game.Puzzle.HasTimeLimit.Value;
        // Half the levels are to be solved. Running out is an aim only where moves or time are
        // limited; elsewhere its share goes to fooling.
        aim = whim.Pick([Aim.Solve, Aim.Solve, Aim.Solve, Aim.Cut, Aim.Fool, limited ? Aim.RunOut : Aim.Fool]);
        if (game.Puzzle.HasTimeLimit.Value && game.Workbench is null && whim.OneIn(2)) ShortenClock();
        board.RecallSolution();
    }

    /// <summary>As if the player had stared at the board until now.</summary>
    void ShortenClock() => game.World.Run(() => game.Puzzle.SecondsLeft.Value = whim.Between(2, 10));

    /// <param name="purpose">How much likelier the way on is than any other control.</param>
    void Browse(float purpose) =>
        whim.Do((20 * purpose, menus.PressOn), (20, menus.PressAny), (3, menus.Swipe), (2, menus.ClickAnywhere), (1, Disturb));

    void Play()
    {
        // The order counts: All also holds when no rope is left, and a solver out of moves waits
        // for ropes still leaving. Whoever has no better plan, or has stayed too long, ends in
        // Fool with heavy cutting, which brings the level to an end.
        if (game.Ropes.All(rope => rope.IsLeaving)) whim.Do((4, Blink), (1, menus.PressAny)); // Racing the win.
        else if (aim == Aim.Solve && board.KnowsNextMove) whim.Do((60, board.PlaySolution), (1, menus.PressAny), (1, Disturb));
        else if (aim == Aim.RunOut && Stay < 60) whim.Do((20, board.WasteMove), (3, board.ClickMove), (1, board.Fumble));
        else if (aim == Aim.Solve && game.Puzzle.IsAnythingLeaving) whim.Do((4, Wait), (1, menus.PressAny));
        else Fool(cuts: aim == Aim.Fool && Stay < 25 ? 4 : 150);
    }

    /// <summary>
    /// The other weights add up to 81, so cuts at 4 are about 5% of the actions and at 150 about
    /// 65%.
    /// </summary>
    void Fool(float cuts) => whim.Do(
        (cuts, board.Cut), (40, board.Drag), (20, board.ClickMove), (8, board.Fumble), (2, board.ClickRope),
        (6, menus.PressAny), (3, menus.ClickAnywhere), (2, Disturb));

    void Edit(Workbench bench)
    {
        // A tool in hand makes clicks on ropes, slots and clamps 15 times as heavy. Below, a
        // weight of 0 rules a choice out.
        float tool = bench.Tools.InHand.Value is null ? 1 : 15, play = bench.IsPlaying.Value ? 12 : 3;
        whim.Do(
            (30, menus.PressAny), (bench.PanelsHidden.Value ? 10 : 2, menus.PressKey),
            (2, menus.Swipe), (2, menus.ClickAnywhere), (0.5f, Disturb),
            (2 * tool, board.ClickRope), (tool, board.ClickSlot), (tool / 2, board.DragClamp),
            (play, board.Drag), (play / 2, board.ClickMove), (1, board.Fumble),
            (bench.Tray.Field.isFieldFull ? 30 : 0, board.EmptyTray),
            (bench.IsPlaying.Value && board.KnowsNextMove ? 100 : 0, board.PlaySolution));
    }

    void Blink() => game.Run(0.05f);

    void Wait() => game.Run(1);

    /// <summary>What the machine does to the game.</summary>
    void Disturb() => whim.Do((3, Stall), (3, ChangePace), (2, Resize), (2, JumpMinutes), (2, JumpDays), (1, LookAway));

    /// <summary>
    /// One single frame that lasts five seconds, unlike LookAway, which runs the time normally.
    /// </summary>
    void Stall() => game.World.RunFrame(5);

    void ChangePace() => game.FrameTime = whim.Pick(FrameTimes);

    void Resize() => game.World.ScreenSize = whim.Pick(Windows);

    void JumpMinutes() => game.Idle(TimeSpan.FromMinutes(whim.Between(-30, 60)));

    void JumpDays() => game.Idle(TimeSpan.FromHours(whim.Between(-48, 72)));

    void LookAway() => game.Run(whim.Between(2, 20));
}
