using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>
/// Takes a figure for a leak when its lowest value has risen from each quarter of the counts to the next. What comes and goes does not
/// raise the lowest value, and a cache that fills raises it only at first.
/// </summary>
public sealed class GrowthWatch(TestGame game)
{
    public const int FewestCounts = 12;

    const int Stretches = 4;

    readonly List<Census> counts = [];

    /// <summary>Counts in a scene that holds only a camera, so that like is held against like, and leaves the game at home.</summary>
    public void Count()
    {
        game.World.Run(() => game.Assets.Flow.Loader.LoadScene(SceneList.Main));
        game.FinishLoading();
        counts.Add(new(game.World));
        game.OpenHome();
        if (counts.Count < FewestCounts) return;

        Check("objects", each => each.Objects, leastRise: 2);
        Check("subscriptions", each => each.Subscriptions, leastRise: 2);
        Check("allocations", each => each.Allocations, leastRise: 100);
        Check("memory", each => each.Bytes.Values.Sum(), leastRise: 100_000);
    }

    void Check(string what, Func<Census, long> figure, long leastRise)
    {
        int length = counts.Count / Stretches;
        long[] lows = [.. counts.TakeLast(length * Stretches).Chunk(length).Select(stretch => stretch.Min(figure))];
        bool rising = lows.Zip(lows.Skip(1)).All(pair => pair.Second - pair.First >= leastRise);
        Deadlines.Forbid($"growing {what}: {string.Join(", ", lows)}. Most bytes went to {Culprits()}", rising);
    }

    string Culprits() => string.Join(", ", counts[^1].Bytes
        .Select(now => (Type: now.Key, Rise: now.Value - counts[counts.Count / 2].Bytes.GetValueOrDefault(now.Key)))
        .OrderByDescending(each => each.Rise).Take(4).Select(each => $"{each.Type} +{each.Rise}"));
}
