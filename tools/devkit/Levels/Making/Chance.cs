/*
 * Picks and shuffles with the caller's Random, so equal seeds repeat them; Pick throws on an empty
 * list.
 */
namespace Skeinwork.Devkit;

/// <summary>Seeded choices.</summary>
static class Chance
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        T[] all = [.. items];
        random.Shuffle(all);
        return all;
    }
}
