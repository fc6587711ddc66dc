namespace VelmoraCore.Extensions;

/// <summary>Batch changes to a shared list, which announces each entry on its own.</summary>
public static class ObservableValueListExtensions
{
    public static void AddRange<T>(this SharedList<T> list, IEnumerable<T> items)
    {
        foreach (var item in items.ToArray()) list.Add(item);
    }

    public static void CopyFrom<T>(this SharedList<T> list, IEnumerable<T> other)
    {
        var items = other.ToArray();
        list.Clear();
        list.AddRange(items);
    }

    /// <summary>Works from the back.</summary>
    public static void RemoveAll<T>(this SharedList<T> list, Predicate<T> predicate)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (predicate(list[i])) list.RemoveAt(i);
    }
}
