namespace Velmora.Randomness;

/// <summary>An entry, and its share of the picks.</summary>
public sealed record WeightedRandomListData<T>(int weight, T data);

/// <summary>Picks entries in proportion to their weights.</summary>
public sealed class WeightedRandomList<T>
{
    public List<WeightedRandomListData<T>> list = [];

    public int Count => list.Count;
    public IReadOnlyList<WeightedRandomListData<T>> List => list;

    public void Add(WeightedRandomListData<T> entry) => list.Add(entry);

    public WeightedRandomList<T> Where(Func<WeightedRandomListData<T>, bool> predicate) => new() { list = [.. list.Where(predicate)] };

    /// <summary>Gives the default value when no entry has any weight.</summary>
    public T? GetRandom()
    {
        int total = list.Sum(entry => entry.weight);
        if (total <= 0) return default;

        int remaining = World.Current.Random.Next(0, total);
        return list.First(entry => (remaining -= entry.weight) < 0).data;
    }
}
