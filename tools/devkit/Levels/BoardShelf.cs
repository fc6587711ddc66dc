/*
 * Keeps each board in a JSON file named after its plan, and all solutions together in one text
 * file with a line per board. Reads go to disk each time, and only the outlines that IsNew
 * compares are held in memory. A board must be stored before its solution, because moves are read
 * and written with the map id from the board's record.
 */
using System.Collections.Concurrent;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>The boards and their solutions as files in the source tree, so that the tools see a new board without a rebuild.</summary>
public sealed class BoardShelf
{
    readonly string boardFolder, solutionFile;
    /// <summary>
    /// Filled by IsNew on first need and replaced by Store, so boards should be changed through
    /// Store while a shelf is in use.
    /// </summary>
    readonly ConcurrentDictionary<BoardPlan, string> outlines = [];
    /// <summary>
    /// Guards both kinds of file. The same thread may enter it again, which storing a solution
    /// relies on when it calls Read inside the lock.
    /// </summary>
    readonly System.Threading.Lock oneAtATime = new();

    public BoardShelf()
    {
        // Climbs from the program's own folder to the nearest one that holds test.sh.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "test.sh")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The level tools run only inside the source tree.");
        boardFolder = Path.Combine(root.FullName, "src", "content", "Levels", "Boards");
        solutionFile = Path.Combine(root.FullName, "tests", "levels", "solutions.txt");
    }

    public bool Has(BoardPlan plan) => File.Exists(FileOf(plan));

    public LevelCreatorSaveData Record(BoardPlan plan) => RecordJson.Read<LevelCreatorSaveData>(Read(FileOf(plan)));

    /// <summary>Whether no board but the plan's own has its pins where this record has them.</summary>
    public bool IsNew(BoardPlan plan, LevelCreatorSaveData record) => !BoardPlan.All
        .Where(other => other != plan && Has(other)).Select(other => outlines.GetOrAdd(other, _ => Looks.Outline(Record(other))))
        .Contains(Looks.Outline(record));

    /// <summary>Empty when none is stored.</summary>
    public List<Move> Solution(BoardPlan plan) => Move.Parse(Solutions().GetValueOrDefault(plan.Name, ""), new(Record(plan).MapId));

    public void Store(BoardPlan plan, LevelCreatorSaveData record)
    {
        lock (oneAtATime) File.WriteAllText(FileOf(plan), RecordJson.Write(record) + "\n");
        outlines[plan] = Looks.Outline(record);
    }

    public void Store(BoardPlan plan, List<Move> solution)
    {
        // Reading, changing and rewriting happen under one lock; otherwise two threads storing at
        // once could each drop the other's line. Ordinal sorting keeps the line order independent
        // of culture.
        lock (oneAtATime)
        {
            var all = Solutions();
            all[plan.Name] = Move.Write(solution, new(Record(plan).MapId));
            var lines = all.Select(entry => $"{entry.Key} {entry.Value}\n").Order(StringComparer.Ordinal);
            File.WriteAllText(solutionFile, string.Concat(lines));
        }
    }

    /// <summary>
    /// Cuts at the first space only, so the moves may contain spaces. A board name on two lines
    /// makes ToDictionary throw.
    /// </summary>
    Dictionary<string, string> Solutions() => Read(solutionFile).Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Trim().Split(' ', 2)).ToDictionary(line => line[0], line => line[^1]);

    string Read(string file)
    {
        lock (oneAtATime) return File.ReadAllText(file);
    }

    string FileOf(BoardPlan plan) => Path.Combine(boardFolder, plan.Name + ".json");
}
