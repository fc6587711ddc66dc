using System.Diagnostics;
using Skeinwork.Harness;
using Velmora.Skeinwork;
using static Skeinwork.Devkit.RopeBenchmark;

namespace Skeinwork.Devkit;

/// <summary>Times the whole game's frame on the frame benchmark's board of 20 ropes left alone, while one rope leaves it.</summary>
static class SleepBenchmark
{
    const int Frames = 120, Rounds = 3;

    public static void Run()
    {
        Console.WriteLine($"# the game's frame on the board of 20 ropes, without drawing; the best of {Rounds} rounds");
        double rest = double.MaxValue, leaving = double.MaxValue, awake = double.MaxValue;
        int woken = 0;
        using var game = TestGame.Play(FrameBenchmark.Tangle());
        game.FrameTime = 1 / 60f;
        for (int round = 0; round < Rounds; round++)
        {
            if (round > 0) game.World.Run(game.Assets.Flow.Levels.RestartLevel);
            game.RunUntil(() => game.Ropes is [_, ..] ropes && ropes.All(rope => rope.IsAlive && rope.RopePinsSetup.IsDone), seconds: 10);

            // Nothing comes free by itself meanwhile, so that all that leaves is the rope chosen.
            game.Get<MapFinishChecker>().successCheckDelay = float.MaxValue;
            game.Run(5);
            rest = Math.Min(rest, Time(game, Frames));

            // The rope with the fewest neighbours, as one that has just come free has none.
            var loner = game.Ropes.MinBy(rope => game.Puzzle.Ropes.GetCollidingRopes(rope, includeSelf: true, recursive: true).Count)!;
            game.World.Run(loner.RopePinsMerger.Merge);
            int frames = 0;
            long began = Stopwatch.GetTimestamp();
            for (; loner.IsAlive && frames < Frames; frames++)
            {
                game.RunFrames();
                woken = Math.Max(woken, game.Ropes.Count(rope => rope != loner && rope.RopePhysicToggler.IsActive));
            }
            leaving = Math.Min(leaving, Stopwatch.GetElapsedTime(began).TotalMilliseconds / frames);

            game.World.Run(() => game.Puzzle.Ropes.SetRopesPhysicsActive(true));
            awake = Math.Min(awake, Time(game, Frames));
        }
        Print("board_at_rest_frame_ms", rest);
        Print("board_one_leaving_frame_ms", leaving);
        Print("ropes_woken_by_one_leaving", woken);
        Print("board_all_awake_frame_ms", awake);
    }

    static double Time(TestGame game, int frames)
    {
        long began = Stopwatch.GetTimestamp();
        game.RunFrames(frames);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds / frames;
    }
}
