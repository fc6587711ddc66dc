using System.Runtime.CompilerServices;

namespace Skeinwork.Desktop;

/// <summary>The device's copies of scene data. A copy lasts as long as the scene can still reach its original.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable where TSource : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference<TSource> Source, TCopy Copy)> uploaded = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy)) return copy;

            // Making room only when something new arrives keeps this out of ordinary frames.
            ReleaseOrphans();
            copies.Add(source, copy = upload(source));
            uploaded.Add((new(source), copy));
            return copy;
        }
    }

    /// <summary>Releases, once the action is over, whatever it alone needed.</summary>
    public void Lend(Action use)
    {
        var before = uploaded.ToHashSet();
        use();
        foreach (var entry in uploaded.Except(before).ToList())
        {
            if (entry.Source.TryGetTarget(out var source)) copies.Remove(source);
            entry.Copy.Dispose();
            uploaded.Remove(entry);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in uploaded) copy.Dispose();
        uploaded.Clear();
        copies.Clear();
    }

    void ReleaseOrphans()
    {
        for (int i = uploaded.Count - 1; i >= 0; i--)
        {
            if (uploaded[i].Source.TryGetTarget(out _)) continue;
            uploaded[i].Copy.Dispose();
            uploaded.RemoveAt(i);
        }
    }
}
