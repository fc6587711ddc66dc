using Velmora.Randomness;

namespace VelmoraCore.Extensions;

/// <summary>Searching, picking and shuffling for any list. Without a source, the world's random state is used.</summary>
public static class IListExtensions
{
    /// <summary>Gives -1 when nothing matches.</summary>
    public static int FirstIndex<T>(this IList<T> list, Predicate<T> predicate)
    {
        for (int i = 0; i < list.Count; i++)
            if (predicate(list[i])) return i;
        return -1;
    }

    public static T GetRandom<T>(this IList<T> list, IRandom? random = null) =>
        list[(random ?? new EngineRandomWrapper()).Next(0, list.Count)];

    public static IList<T> Shuffle<T>(this IList<T> list, IRandom? random = null)
    {
        ShuffleInPlace(list, (random ?? new EngineRandomWrapper()).Next);
        return list;
    }

    // Fills the list from the back. Seeded results depend on this exact order of draws.
    internal static void ShuffleInPlace<T>(IList<T> list, Func<int, int, int> next)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int pick = next(0, last + 1);
            (list[last], list[pick]) = (list[pick], list[last]);
        }
    }
}
