/*
 * Turns one-based level numbers from a shared JSON text into lists of levels. Both overrides go
 * through Pick, which parses the text again on every call, and differ in the array they select
 * from it.
 */
using VelmoraCore;

namespace Velmora.Skeinwork;

/// <summary>Orders the levels as a JSON text says. A text that says nothing usable leaves the list as it is.</summary>
public sealed class LevelsDataOrderedJsonProcessor : BaseLevelsDataProcessor<LevelCreatorData>
{
    public required SharedVariable<string> orderedLevelsJson;

    public override List<LevelCreatorData> ProcessLevelsData(List<LevelCreatorData> levels)
    {
        var ordered = Pick(levels, order => order.LevelOrder, "orderedLevelsJson JsonLevels is null");
        // An array that is present but selects nothing gives an empty list, not the fallback in
        // Pick.
        if (ordered.Count == 0) World.Current.Log.Warning("The level order names no level.");
        return ordered;
    }

    public override List<LevelCreatorData> ProcessExceptedLevelsOnLoop(List<LevelCreatorData> levels) =>
        Pick(levels, order => order.ExceptedLoopLevels, "orderedLevelsJson JsonExceptedLevels is null");

    List<LevelCreatorData> Pick(List<LevelCreatorData> levels, Func<JsonLevelsData, int[]?> numbersOf, string whenMissing)
    {
        bool readable = RecordJson.TryRead(orderedLevelsJson.Value ?? "", out JsonLevelsData? order, out _);
        // Numbers outside 1 to levels.Count are dropped and repeats are kept: with three levels,
        // 3, 0, 3, 4 gives the third level twice.
        if (readable && numbersOf(order!) is { } numbers)
            return [.. numbers.Where(number => number >= 1 && number <= levels.Count).Select(number => levels[number - 1])];

        World.Current.Log.Warning(readable ? whenMissing : "orderedLevelsJson is null");
        return levels;
    }
}
