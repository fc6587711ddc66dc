using Velmora.Randomness;

namespace VelmoraCore.Extensions;

public static class EnumerableExtensions
{
    public static T GetRandom<T>(this IEnumerable<T> items, IRandom? random = null) => IListExtensions.GetRandom([.. items], random);

    public static List<T> ToListShuffled<T>(this IEnumerable<T> items, IRandom? random = null)
    {
        List<T> copy = [.. items];
        IListExtensions.Shuffle(copy, random);
        return copy;
    }

    /// <summary>Every item that ties for the smallest key.</summary>
    public static IEnumerable<T> WhereMin<T, TKey>(this IEnumerable<T> items, Func<T, TKey> selector)
    {
        var smallest = items.Min(selector);
        return items.Where(item => Comparer<TKey>.Default.Compare(selector(item), smallest) == 0);
    }

    /// <summary>The entry at an index that wraps round in both directions.</summary>
    public static T AtWrapped<T>(this IReadOnlyList<T> list, int index) => list[Maths.Wrap(index, list.Count)];
}
