/*
 * Measures how long a level takes to load, how long a frame takes with and without drawing, and
 * how many bytes a frame allocates. Run plays one game throughout, and the order of its steps
 * matters: loading comes first because it replaces the board, then Grab takes a pin that the frame
 * measurements keep swinging, and drawing is attached last so that it does not weigh on the
 * earlier figures.
 */
using System.CommandLine;
using System.Diagnostics;
using Skeinwork.Content;
using Skeinwork.Desktop;
using Skeinwork.Harness;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>Times the whole game's frame on the solver benchmark's tangle of 20 ropes, with a pin being dragged about.</summary>
public static class FrameBenchmark
{
    const int Frames = 600, DrawnFrames = 120, Rounds = 5, Width = 540, Height = 960;

    public static Command Command()
    {
        var command = new Command("frame", "Time a frame of the game, and the loading of a level.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        using var game = TestGame.Play(Tangle());
        (game.FrameTime, game.World.ScreenSize) = (1 / 60f, new(Width, Height));
        Console.WriteLine($"# 20 ropes at 60 frames a second; the best of {Rounds} rounds");
        RopeBenchmark.Print("level_load_ms", Best(() => TimeLoad(game)));

        var swing = Grab(game);
        RopeBenchmark.Print("logic_frame_ms", Best(() => TimeFrames(swing, Frames)));
        RopeBenchmark.Print("frame_bytes", Best(() => CountBytes(swing)));

        using var window = Window.OpenHidden(Width, Height);
        using var renderer = new FrameRenderer(window, multisample: !window.IsSoftwareRendered);
        renderer.Attach(game.World);
        game.Draw = () => renderer.Show(game.World);
        RopeBenchmark.Print("drawn_frame_ms", Best(() => TimeFrames(swing, DrawnFrames)));
        // The game outlives the renderer and the window, which are disposed first, so it must not
        // keep a callback that draws with them.
        game.Draw = null;
        // Figures from a board that lost a rope or its drag would describe a lighter scene, so the
        // run fails instead.
        if (game.Ropes.Count != 20 || !game.Puzzle.Dragging.IsDraggingObject) throw new HarnessException("The drag did not last.");
    }

    internal static LevelCreatorSaveData Tangle()
    {
        var board = RopeBenchmark.StandardBoard();
        // Pins and rope points are shifted by the same half of the last slot's position, which
        // keeps the ropes on their pins: with that slot at (4, 6), a point there moves to (2, 3).
        var middle = board.SlotPosition(Tuning.MostSlots - 1) / 2;
        return new()
        {
            MapId = 5,
            pinsData = board.Pins.ConvertAll(pin => new PinData { Position = pin.Target - middle }),
            ropesData = board.Ropes.ConvertAll(rope => new RopeData
            {
                Particles = [.. PracticeBoard.Points(rope).Select(point => new RopeParticleData { position = point - middle })],
            }),
        };
    }

    // From the request until the board is built and tied: the frames' work, without the waits of the loading screen.
    static double TimeLoad(TestGame game)
    {
        // The old board's ropes are already tied, so without waiting for this one to die the
        // condition below could hold before the new board exists.
        var old = game.Ropes[0];
        long began = Stopwatch.GetTimestamp();
        game.World.Run(game.Assets.Flow.Levels.RestartLevel);
        game.RunUntil(() => !old.IsAlive && game.Ropes is [.., { RopePinsSetup.IsDone: true }]);
        double milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        // The game runs on after the time is taken, so this is not part of the figure.
        game.Run(0.3f);
        return milliseconds;
    }

    /// <summary>Picks up a pin, and hands back a frame of swinging it. Nothing is freed or refused meanwhile.</summary>
    static Action Grab(TestGame game)
    {
        // An endless delay keeps the checker from freeing ropes, and switching off the filter
        // below keeps the drag from being refused.
        game.Get<MapFinishChecker>().successCheckDelay = float.MaxValue;
        game.Run(1);
        var pin = game.Puzzle.Pins.Objects[0];
        pin.SceneObject.Get<PinDragFilter>().SetEnable(false);
        var home = game.OnScreen(pin.Transform.Position);
        game.PointerDown(home);
        // One swing takes 2π / 5, about 1.26 s or 75 frames, so 600 frames cover about eight
        // swings and 120 drawn ones about one and a half.
        return () => game.MovePointer(home + new Vector2(60 * MathF.Sin(5 * game.World.Time.Now), 0));
    }

    static double TimeFrames(Action frame, int count)
    {
        long began = Stopwatch.GetTimestamp();
        for (int i = 0; i < count; i++) frame();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds / count;
    }

    static double CountBytes(Action frame)
    {
        // Only this thread's allocations are counted, and the total does not fall when garbage is
        // collected.
        long before = GC.GetAllocatedBytesForCurrentThread();
        TimeFrames(frame, Frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    /// <summary>
    /// Disturbance from the rest of the machine only adds time, so the lowest round is the nearest
    /// to the true cost.
    /// </summary>
    static double Best(Func<double> measure) => Enumerable.Range(0, Rounds).Min(_ => measure());
}
