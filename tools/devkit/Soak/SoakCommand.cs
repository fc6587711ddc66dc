/*
 * Builds the soak command, which plays a range of consecutive seeds in parallel and turns the
 * outcome into an exit code. Each seed has its own SoakRun, whose Play stores a failure instead of
 * throwing, so one bad seed does not stop the others. Reports are printed as seeds finish, not in
 * seed order, and the reach tallies are summed only once the parallel loop is over.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Skeinwork.Devkit;

/// <summary>Lets a random player loose on the whole game, and fails on anything that must never happen.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many seeds, counting up.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "How many at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var reach = new Option<bool>("--reach") { Description = "List how often each result, card and control was reached." };
        var command = new Command("soak", "Play at random for a long time and watch for faults.") { minutes, seed, runs, jobs, reach };
        command.SetAction(arguments =>
        {
            SoakRun[] all = [.. Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(runs)).Select(each => new SoakRun(each))];
            // Without buffering a worker takes one seed at a time, so no seed waits in a batch
            // behind a long one.
            var oneByOne = Partitioner.Create(all, EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = arguments.GetValue(jobs) }, run =>
            {
                run.Play(arguments.GetValue(minutes));
                Console.WriteLine(run.Report);
            });
            if (arguments.GetValue(reach)) PrintReach(all);

            int clean = all.Count(run => run.Failure is null);
            Console.WriteLine($"{clean} of {all.Length} seeds came out clean");
            // With --runs 0 nothing is played, and 0 of 0 counts as clean.
            return clean == all.Length ? 0 : 1;
        });
        return command;
    }

    static void PrintReach(SoakRun[] runs)
    {
        // Entries from different seeds that share a key fall into one group, so each printed line
        // is a sum over the seeds.
        var tallies = runs.SelectMany(run => run.Diary.Reached).GroupBy(entry => entry.Key, entry => entry.Value);
        foreach (var tally in tallies.OrderBy(tally => tally.Key, StringComparer.Ordinal))
            Console.WriteLine($"{tally.Sum(),6} {tally.Key}");
    }
}
