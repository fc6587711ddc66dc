using System.CommandLine;
using System.Diagnostics;
using Skeinwork.Ropes;

namespace Skeinwork.Devkit;

/// <summary>
/// Times the solver's step on tangled boards with every rope awake and one pin swinging; then the game's frame on a board whose
/// ropes sleep, with and without one of them leaving.
/// </summary>
public static class RopeBenchmark
{
    const int Steps = 1500, Rounds = 3;

    /// <summary>Fixed, so that figures from different days can be compared. The moves were chosen to spread the crossings out.</summary>
    static readonly (int Pin, int Slot)[] StandardTangle =
    [
        (18, 23), (32, 65), (2, 49), (7, 27), (37, 57), (11, 2), (22, 28), (27, 66), (31, 26), (20, 29), (0, 25), (28, 19),
        (24, 46), (4, 58), (25, 13), (39, 4), (32, 48), (23, 14), (16, 22), (38, 16), (34, 11), (25, 20), (8, 40), (11, 10),
        (35, 15), (9, 52), (13, 2), (1, 13), (10, 38), (33, 51), (19, 54), (17, 3), (24, 53), (20, 21),
    ];

    /// <summary>About 3.6 slots for each rope, as on the standard board.</summary>
    static readonly (int Ropes, int Columns, int Rows)[] Sizes = [(5, 4, 5), (10, 6, 6), (20, 8, 9), (40, 12, 12), (80, 16, 18)];

    public static Command Command()
    {
        var command = new Command("ropes", "Time a step of the rope solver.");
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>20 ropes on the largest board, at rest.</summary>
    public static PracticeBoard StandardBoard()
    {
        var board = new PracticeBoard(8, 9, new RopeSolver());
        board.Scatter(ropes: 20, new Random(1));
        foreach (var (pin, slot) in StandardTangle) board.Carry(board.Pins[pin], slot);
        board.Wait(2);
        return board;
    }

    static void Run()
    {
        var standard = StandardBoard();
        Console.WriteLine($"# 20 ropes, {standard.CountCrossings()} crossings; the best of {Rounds} rounds of {Steps} steps");
        var (milliseconds, bytes) = Measure(standard);
        Print("rope_step_ms", milliseconds);
        Print("rope_step_bytes", bytes);

        standard.Ropes.ForEach(rope => rope.Awake = false);
        Print("rope_step_ms_asleep", Measure(standard).Milliseconds);

        Console.WriteLine("# random tangles of the same density");
        foreach (var (ropes, columns, rows) in Sizes)
            Print($"rope_step_ms_{ropes}", Measure(RandomBoard(ropes, columns, rows)).Milliseconds);

        SleepBenchmark.Run();
    }

    static PracticeBoard RandomBoard(int ropes, int columns, int rows)
    {
        var (board, random) = (new PracticeBoard(columns, rows, new RopeSolver()), new Random(1));
        board.Scatter(ropes, random);
        while (board.CountCrossings() < 2.9f * ropes)
        {
            var (pin, slot) = board.RandomMove(random, reach: 5);
            board.Carry(pin, slot);
        }
        return board;
    }

    // The best round counts: the first grows the solver's lists, and any may be held up by other work on the machine.
    static (double Milliseconds, double Bytes) Measure(PracticeBoard board)
    {
        var pin = board.Pins[0];
        var home = pin.Target;
        var (milliseconds, bytes) = (double.MaxValue, double.MaxValue);
        for (int round = 0; round < Rounds; round++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
            for (int i = 0; i < Steps; i++)
            {
                pin.Target = home + new Vector3(MathF.Sin(i * 0.1f) * 1.5f, MathF.Min(1, i * 0.2f), 0);
                board.Solver.Advance();
            }
            milliseconds = Math.Min(milliseconds, Stopwatch.GetElapsedTime(began).TotalMilliseconds / Steps);
            bytes = Math.Min(bytes, (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Steps);
            pin.Target = home;
            board.Wait(0.5f);
        }
        return (milliseconds, bytes);
    }

    internal static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.####}"));
}
