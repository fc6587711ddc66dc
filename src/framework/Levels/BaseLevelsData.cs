using VelmoraCore.Extensions;

namespace VelmoraCore;

/// <summary>
/// The level records in play order, and which of them belongs to the current level number. Nothing is cached, so a new order takes
/// effect with the next level.
/// </summary>
public abstract class BaseLevelsData<T> : DataAsset where T : class
{
    public required LevelSystem levelSystem;
    public List<BaseLevelsDataProcessor<T>> processors = [];
    public required List<T> levels;
    public List<T> exceptedLevelsOnLoop = [];

    public LevelSystem LevelSystem => levelSystem;
    public List<T> Levels => levels;
    public List<T> ExceptedLevelsOnLoop => exceptedLevelsOnLoop;
    public bool IsRecyclingLevels => levelSystem.CurrentLevelNumber > levels.Count;
    public List<T> AvailableLevels => IsRecyclingLevels ? Without(levels, exceptedLevelsOnLoop) : levels;

    public List<T> ProcessedLevels => processors.Aggregate(levels.ToList(), (list, processor) => processor.ProcessLevelsData(list));

    /// <summary>Each processor narrows down the whole authored list.</summary>
    public List<T> ProcessedExceptedLevelsOnLoop =>
        processors.Aggregate(levels.ToList(), (list, processor) => processor.ProcessExceptedLevelsOnLoop(list));

    public List<T> ProcessedAvailableLevels => Available(ProcessedLevels);

    /// <summary>When the processors leave nothing to play, the authored lists take over.</summary>
    public T GetCurrentLevelData()
    {
        if (levels.Count == 0) throw new InvalidOperationException("At least one level is needed to load!");

        var ordered = ProcessedLevels;
        return Current(ordered.Count, Available(ordered)) ?? Current(levels.Count, AvailableLevels) ?? Current(levels.Count, levels)!;
    }

    public void SetLevels(List<T> list) => levels = list;

    public void SetExceptedLevelsOnRecycle(List<T> list) => exceptedLevelsOnLoop = list;

    List<T> Available(List<T> ordered)
    {
        if (!IsRecyclingLevels) return ordered;

        var excepted = ProcessedExceptedLevelsOnLoop;
        var left = Without(ordered, excepted);

        // An excepted list that comes through whole only means that no processor had anything to say about it.
        if (left.Count == 0 && ordered.Count > 0 && !excepted.SequenceEqual(levels))
            World.Log.Warning("The level order leaves no level to recycle.");
        return left;
    }

    T? Current(int firstRoundLength, List<T> available) =>
        available.Count == 0 ? null : available.AtWrapped(levelSystem.CurrentLevelNumber - 1 - (IsRecyclingLevels ? firstRoundLength : 0));

    static List<T> Without(List<T> all, List<T> excepted) => [.. all.Except<T>(excepted, ReferenceEqualityComparer.Instance)];
}
