using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>The boards and their solutions as files in the source tree, so that the tools see a new board without a rebuild.</summary>
public sealed class BoardShelf
{
    readonly string boardFolder, solutionFile;
    readonly SortedDictionary<string, string> solutions = new(StringComparer.Ordinal);
    readonly System.Threading.Lock writing = new();

    public BoardShelf()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "test.sh")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The level tools run only inside the source tree.");
        boardFolder = Path.Combine(root.FullName, "src", "content", "Levels", "Boards");
        solutionFile = Path.Combine(root.FullName, "tests", "levels", "solutions.txt");
        foreach (string[] line in File.ReadLines(solutionFile).Select(line => line.Split(' ', 2))) solutions[line[0]] = line[^1];
    }

    public bool Has(BoardPlan plan) => File.Exists(FileOf(plan));

    public LevelCreatorSaveData Record(BoardPlan plan) => RecordJson.Read<LevelCreatorSaveData>(File.ReadAllText(FileOf(plan)));

    /// <summary>Empty when none is stored.</summary>
    public List<Move> Solution(BoardPlan plan)
    {
        lock (writing) return Move.Parse(solutions.GetValueOrDefault(plan.Name, ""), new(Record(plan).MapId));
    }

    public void Store(BoardPlan plan, LevelCreatorSaveData record) => File.WriteAllText(FileOf(plan), RecordJson.Write(record) + "\n");

    public void Store(BoardPlan plan, List<Move> solution)
    {
        lock (writing)
        {
            solutions[plan.Name] = Move.Write(solution, new(Record(plan).MapId));
            File.WriteAllText(solutionFile, string.Concat(solutions.Select(entry => $"{entry.Key} {entry.Value}\n")));
        }
    }

    string FileOf(BoardPlan plan) => Path.Combine(boardFolder, plan.Name + ".json");
}
