/*
 * Sets up the levels command and its subcommands, which share the options for choosing boards,
 * jobs and seeds. Make, Solve, Check and Reorder each handle one board and answer whether it is
 * done, with a remark to print or null. ForEachBoard wraps such a method in a command that runs it
 * over the chosen boards in parallel, with one shelf between them, and turns the count of
 * successes into the exit code. The sheet, rules and contrast commands have actions of their own.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>The <c>levels</c> commands.</summary>
static class LevelsCommand
{
    const int SearchesPerBoard = 16;

    static readonly Option<string[]> Only = new("--only")
    {
        Description = "Only the boards whose names begin like this, as in main-01 or boss2.",
        AllowMultipleArgumentsPerToken = true,
        Recursive = true,
    };

    static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "How many boards to work on at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
        Recursive = true,
    };

    /// <summary>
    /// Read only by the commands that ForEachBoard builds.
    /// </summary>
    static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "How many times each hand plays a solution with frames of random length, besides once at its steady pace.",
        DefaultValueFactory = _ => Replay.JitterSeeds,
        Recursive = true,
    };

    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
        var sheet = new Command("sheet", "Draw contact sheets of the boards.") { folder };
        sheet.SetAction(given => ContactSheets.Draw(Chosen(given), new(), given.GetRequiredValue(folder)));
        return new("levels", "Make, solve, prove and look at the game's boards.")
        {
            Only,
            Jobs,
            Seeds,
            ForEachBoard("make", "Build boards from their recipes, each with a solution.", "made", Make),
            ForEachBoard("solve", "Find new solutions for the boards whose stored ones no longer win or break a rule.", "solved", Solve),
            ForEachBoard(
                "check",
                "Win every board in the real game, by dragging and by clicking, at steady and at jittered frame rates, and hold each "
                    + "solution to the board's rules.",
                "solved",
                Check),
            ForEachBoard(
                "reorder",
                "Put each board's ropes in the order that keeps look-alike colours off ropes that meet, and store it where the board "
                    + "then passes the check.",
                "in order",
                Reorder),
            sheet,
            Contrast(),
            Rules(),
        };
    }

    static Command Rules()
    {
        var others = new Option<int>("--others") { Description = "Other legal moves to try from each state.", DefaultValueFactory = _ => 3 };
        var examples = new Option<int>("--examples") { Description = "Broken moves to list for each rule.", DefaultValueFactory = _ => 5 };
        var pictures = new Option<DirectoryInfo?>("--draw") { Description = "Draw the board before and after the first few broken moves." };
        var command = new Command("rules", "Measure how often moves break the rules that a player reads from the board.")
        {
            others,
            examples,
            pictures,
        };
        command.SetAction(given =>
        {
            var (plans, shelf, folder) = (Chosen(given), new BoardShelf(), given.GetValue(pictures));
            folder?.Create();
            // Several threads write their tallies at once, which a plain Dictionary does not
            // allow.
            var tallies = new ConcurrentDictionary<BoardPlan, RulesSurvey.Tally>();
            // Without buffering a thread takes one board at a time. In chunks, one thread could be
            // left with several large boards.
            var queue = Partitioner.Create(plans.OrderByDescending(plan => plan.Recipe.Map), EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Math.Max(given.GetValue(Jobs), 1) },
                plan => tallies[plan] = RulesSurvey.Survey(plan, shelf, given.GetValue(others), folder));
            // Lazy, so the sums are made when Print goes through the families, after all the
            // tallies are in. Each family adds into a fresh tally and leaves those of its boards
            // alone.
            var families = plans.GroupBy(RulesSurvey.FamilyOf).Select(family =>
            {
                var sum = new RulesSurvey.Tally();
                foreach (var plan in family) sum.Add(tallies[plan]);
                return (family.Key, sum);
            });
            RulesSurvey.Print(families, given.GetValue(examples), Console.Out);
        });
        return command;
    }

    static Command Contrast()
    {
        var command = new Command("contrast", "Print which ropes meet and how far apart their colours are, and the look-alikes among them.");
        command.SetAction(given => ColorReport.Print([.. Chosen(given).Select(plan => (plan, new BoardShelf().Record(plan)))], Console.Out));
        return command;
    }

    static (bool Done, string? Remark) Make(BoardPlan plan, BoardShelf shelf, int seeds)
    {
        string? lastFault = null;
        // The callback runs for each solution that the maker finds and notes its fault, or null if
        // it passed, so lastFault tells of the latest replay only.
        var made = new BoardMaker(plan.Recipe, plan.Seed, plan.Level, record => shelf.IsNew(plan, record))
            .Make((record, moves) => (lastFault = Replay.FindFault(record, plan.Level, moves, Replay.Thorough, seeds)) is null);
        // The general remark is for when no solution got as far as a replay, or when the last one
        // passed but its board was turned down as not new.
        if (made is not var (board, solution)) return (false, lastFault ?? "the recipe gave no new board that the search could solve");
        shelf.Store(plan, board);
        shelf.Store(plan, solution);
        return (true, $"{board.ropesData.Count} ropes, {solution.Count} moves");
    }

    static (bool Done, string? Remark) Solve(BoardPlan plan, BoardShelf shelf, int seeds)
    {
        // Seeded from the plan, so the searches draw the same numbers on each run. They share one
        // generator, which moves on from search to search.
        var (record, stored, random) = (shelf.Record(plan), shelf.Solution(plan), new Random(plan.Seed));
        // Comes first, since a rope caught at the start is a fault of the board, and searching for
        // moves would be wasted.
        if (RuleTrial.FindStartCatch(record) is { } caught) return (false, $"{caught}, which no solution mends: make the board again");
        // The replay runs only if the stored solution breaks no rule. The first fault found goes
        // into the remark.
        var fault = RuleTrial.FindBreak(record, stored) ?? Replay.FindFault(record, plan.Level, stored, Replay.Thorough, seeds);
        if (fault is null) return (true, null);
        // The tighter of two limits. A recipe without MostMoves leaves only the one worked out
        // from the record.
        int most = Math.Min(Allowance.LongestSolution(record), plan.Recipe.MostMoves ?? int.MaxValue);
        for (int search = 0; search < SearchesPerBoard; search++)
        {
            if (SolutionSearch.Shortest(record, most, random) is not { } found) continue;
            // A solution that fails in the game is dropped and the next search begins, so the
            // stored one is replaced only by one that has passed.
            if (Replay.FindFault(record, plan.Level, found, Replay.Thorough, seeds) is not null) continue;
            shelf.Store(plan, found);
            return (true, $"{fault}; now {found.Count} moves, not {stored.Count}");
        }
        return (false, $"{fault}, and no other solution was found: make the board again");
    }

    static (bool Done, string? Remark) Check(BoardPlan plan, BoardShelf shelf, int seeds)
    {
        // A board that passes gives a null remark, so only failures are printed.
        string? faults = FindFaults(plan, shelf.Record(plan), shelf.Solution(plan), seeds);
        return (faults is null, faults);
    }

    // A board whose order changes keeps it only if its ropes are still at rest, its stored solution still wins in the game and keeps
    // the rules, and other moves break none of them more often than before: the solver takes the ropes in order, so another order can
    // change how they settle and move. The next best few orders are tried too.
    static (bool Done, string? Remark) Reorder(BoardPlan plan, BoardShelf shelf, int seeds)
    {
        const int Tries = 8, Others = 3;
        var (record, solution) = (shelf.Record(plan), shelf.Solution(plan));
        // Boards of near colours keep their order and count as done.
        if (record.useNearColors) return (true, null);
        var contrast = new ColorContrast(record, plan.Level);
        var before = contrast.Judge(contrast.InPlace);
        // Surveyed at most once, and only when a better order has got past Looks.FindFault. It is
        // the measure for every later try.
        var breaks = new Lazy<Dictionary<BoardRule, int>>(() => RulesSurvey.Survey(plan, record, solution, Others).Broken);
        List<string> faults = [];
        foreach (var order in ColorOrder.Ranked(contrast, Tries).Where(order => contrast.Judge(order).IsBetterThan(before)))
        {
            // Apply changes the trial, so each try asks the shelf for the record again. This needs
            // a separate record each time, as the survey above and the later tries count on the
            // first order.
            var (trial, after) = (shelf.Record(plan), contrast.Judge(order));
            ColorOrder.Apply(trial, order);
            // Stops at the first test that fails: the looks, then the survey, then the full
            // replay. A rule broken 3 times where it was 2 before is enough to fail the survey.
            string? fault = Looks.FindFault(trial) ?? MoreBroken(RulesSurvey.Survey(plan, trial, solution, Others).Broken, breaks.Value)
                ?? FindFaults(plan, trial, solution, seeds);
            if (fault is not null)
            {
                faults.Add($"{after.Clashes} and {after.Least:0.0}: {fault}");
                continue;
            }
            // Only the record is stored. The solution stays as it is, having just passed with the
            // new order.
            shelf.Store(plan, trial);
            return (true, $"{before.Clashes} look-alikes meeting, least {before.Least:0.0}; now {after.Clashes}, least {after.Least:0.0}"
                + (faults.Count > 0 ? $" (a better order failed: {string.Join("; ", faults)})" : ""));
        }
        // Without faults no order was better than the present one, which is a success. With faults
        // a better order exists but none passed, so the board counts as failed.
        return faults.Count == 0 ? (true, null)
            : (false, $"{before.Clashes} look-alikes meeting, least {before.Least:0.0}, left as it was: {string.Join("; ", faults)}");
    }

    /// <summary>Null when no rule is broken more often than before.</summary>
    public static string? MoreBroken(Dictionary<BoardRule, int> now, Dictionary<BoardRule, int> before) =>
        now.Where(rule => rule.Value > before.GetValueOrDefault(rule.Key)).Select(rule =>
            $"other moves break {rule.Key} {rule.Value} times, not {before.GetValueOrDefault(rule.Key)}").FirstOrDefault();

    static string? FindFaults(BoardPlan plan, LevelCreatorSaveData record, List<Move> solution, int seeds)
    {
        // Gathers all the faults instead of stopping at the first, and adds a broken rule to those
        // of the replay.
        var faults = Replay.FindFaults(record, plan.Level, solution, Replay.Checked, seeds).ToList();
        if (RuleTrial.FindBreak(record, solution) is { } broken) faults.Add(broken);
        return faults.Count == 0 ? null : string.Join("; ", faults);
    }

    /// <summary>
    /// Without --only, or with no names after it, the pattern fails and every board is taken.
    /// Otherwise one fitting beginning is enough: main-01 takes all names that start so.
    /// </summary>
    static List<BoardPlan> Chosen(ParseResult given) =>
        [.. BoardPlan.All.Where(plan => given.GetValue(Only) is not [_, ..] starts || starts.Any(plan.Name.StartsWith))];

    /// <summary>
    /// The work is called from several threads at once with the same shelf, so it must keep its
    /// other state to itself.
    /// </summary>
    static Command ForEachBoard(string name, string description, string verb, Func<BoardPlan, BoardShelf, int, (bool, string?)> work)
    {
        var command = new Command(name, description);
        command.SetAction(given =>
        {
            var (plans, shelf, clock) = (Chosen(given), new BoardShelf(), Stopwatch.StartNew());
            var (finished, succeeded) = (0, 0);

            // The largest go first, so that no core is left alone with one at the end.
            var queue = Partitioner.Create(plans.OrderByDescending(plan => plan.Recipe.Map), EnumerablePartitionerOptions.NoBuffering);
            // Parallel.ForEach refuses a limit of 0 and takes -1 as no limit, so anything below 1
            // is raised to 1.
            Parallel.ForEach(queue, new() { MaxDegreeOfParallelism = Math.Max(given.GetValue(Jobs), 1) }, plan =>
            {
                var (done, remark) = work(plan, shelf, given.GetValue(Seeds));
                if (done) Interlocked.Increment(ref succeeded);
                // The number is the one that Increment returns, so no two boards share it. It is
                // counted even for boards without a remark, so the printed numbers can have gaps,
                // and threads can print them out of order.
                string progress = $"[{Interlocked.Increment(ref finished)}/{plans.Count}, {clock.Elapsed.TotalSeconds:0} s]";
                if (remark is not null) Console.WriteLine($"{progress} {plan.Name}{(done ? "" : " FAILED")}: {remark}");
            });
            Console.WriteLine($"{verb} {succeeded} of {plans.Count}");
            // The exit code is 0 only if every chosen board succeeded and there was at least one:
            // an --only that fits nothing gives 0 of 0, and 1.
            return succeeded == plans.Count && succeeded > 0 ? 0 : 1;
        });
        return command;
    }
}
