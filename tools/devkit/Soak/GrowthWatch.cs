using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Takes a figure for a leak when it has risen at each of several counts in a row.</summary>
sealed class GrowthWatch
{
    const int Rises = 6;

    readonly List<Census> counts = [];

    public void Add(Census census)
    {
        counts.Add(census);
        Check("scene objects", each => each.SceneObjects);
        Check("subscriptions", each => each.Subscriptions);
        Check("allocations", each => each.Allocations);
    }

    void Check(string what, Func<Census, int> figure)
    {
        int[] last = [.. counts.TakeLast(Rises + 1).Select(figure)];
        if (last.Length > Rises && last.Zip(last.Skip(1)).All(pair => pair.Second > pair.First))
        {
            throw new HarnessException($"The {what} keep growing: {string.Join(", ", last)}.");
        }
    }
}
