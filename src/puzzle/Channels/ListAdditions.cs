namespace Velmora.Skeinwork;

static class ListAdditions
{
    /// <summary>An ordered set for the price of a list: the lists here hold a few dozen entries at most.</summary>
    public static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
