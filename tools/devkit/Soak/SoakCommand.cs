using System.CommandLine;

namespace Skeinwork.Devkit;

/// <summary>Lets a random player loose on the whole game, and fails on anything that must never happen.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many seeds, counting up, side by side.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Play at random for a long time and watch for faults.") { minutes, seed, runs };
        command.SetAction(arguments =>
        {
            int failed = 0;
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.ForEach(Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(runs)), cores, each =>
            {
                var run = new SoakRun(each);
                bool clean = run.Play(arguments.GetValue(minutes));
                Console.WriteLine(run.Report);
                if (!clean) Interlocked.Increment(ref failed);
            });
            Console.WriteLine($"{arguments.GetValue(runs) - failed} of {arguments.GetValue(runs)} seeds came out clean");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }
}
