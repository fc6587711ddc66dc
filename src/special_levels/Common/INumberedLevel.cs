using PersistentSO;

namespace Velmora.SpecialLevels;

/// <summary>A row or a saved entry that belongs to one special level.</summary>
public interface INumberedLevel
{
    int LevelNumber { get; }
}

public static class NumberedLevels
{
    /// <summary>The first with that number, if any.</summary>
    public static T? Numbered<T>(this IEnumerable<T> levels, int number) where T : class, INumberedLevel =>
        levels.FirstOrDefault(level => level.LevelNumber == number);

    /// <summary>Changes the saved entry with the number of <paramref name="blank"/>, which stands in for it when there is none.</summary>
    public static void Update<T>(this PersistentListVariable<T> saved, T blank, Func<T, T> change) where T : class, INumberedLevel =>
        saved.Store(change(saved.Value.Numbered(blank.LevelNumber) ?? blank));

    /// <summary>Saves the entry in place of the one with its number, or else at the end.</summary>
    public static void Store<T>(this PersistentListVariable<T> saved, T entry) where T : INumberedLevel =>
        saved.AddOrChange(entry, each => each.LevelNumber == entry.LevelNumber);
}
