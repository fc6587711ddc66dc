using Velmora.Randomness;

namespace VelmoraCore.Extensions;

/// <summary>Searching, picking and shuffling for lists, mostly with a <see cref="SubtractiveRandom"/>.</summary>
public static class ListExtensions
{
    /// <summary>Gives -1 when nothing matches.</summary>
    public static int FirstIndex<T>(this List<T> list, Predicate<T> predicate) => list.FindIndex(predicate);

    /// <summary>Drops missing entries and destroyed objects, in place.</summary>
    public static List<T> RemoveNulls<T>(this List<T> list)
    {
        list.RemoveAll(entry => entry is null or ILifetime { IsAlive: false });
        return list;
    }

    public static T GetRandom<T>(this List<T> list) => list.GetRandom(new SubtractiveRandom());

    public static T GetRandom<T>(this List<T> list, SubtractiveRandom random) => list[random.Next(0, list.Count)];

    public static List<T> Shuffle<T>(this List<T> list) => list.ShuffleWith(World.Current.Random.Next);

    public static List<T> Shuffle<T>(this List<T> list, SubtractiveRandom random) => list.ShuffleWith(random.Next);

    public static List<T> Shuffle<T>(this List<T> list, int seed) => list.Shuffle(new SubtractiveRandom(seed));

    /// <summary>Up to <paramref name="amount"/> entries, no two of them equal.</summary>
    public static List<T> GetRandomAmountDistinct<T>(this List<T> list, int amount, SubtractiveRandom? random = null)
    {
        random ??= new();
        List<T> chosen = [], left = [.. list];
        while (chosen.Count < amount && left.Count > 0) chosen.Add(TakeRandom(left, random));
        return chosen;
    }

    /// <summary>Tries up to <paramref name="limit"/> times to pick a new entry; the curve, over 0..1, gives the chances.</summary>
    public static List<T> GetRandomWeightedAmountDistinct<T>(this List<T> list, Curve weights, int limit)
    {
        limit = Math.Min(limit, list.Count);
        List<T> chosen = [], left = [.. list];
        for (int i = 0; i < limit && left.Count > 0; i++)
            if (weights.ValueAt((float)i / limit) >= (float)new SubtractiveRandom().NextDouble())
                chosen.Add(TakeRandom(left, new()));
        return chosen;
    }

    static T TakeRandom<T>(List<T> left, SubtractiveRandom random)
    {
        var taken = left.GetRandom(random);
        left.RemoveAll(entry => EqualityComparer<T>.Default.Equals(entry, taken));
        return taken;
    }

    static List<T> ShuffleWith<T>(this List<T> list, Func<int, int, int> next)
    {
        IListExtensions.ShuffleInPlace(list, next);
        return list;
    }
}
