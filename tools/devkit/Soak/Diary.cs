namespace Skeinwork.Devkit;

/// <summary>What one seed's player has done and seen.</summary>
public sealed class Diary
{
    const int Remembered = 16;

    readonly Queue<string> last = [];

    public IEnumerable<string> LastActions => last;

    /// <summary>How often each thing was reached. A control that was seen and never pressed has 0.</summary>
    public SortedDictionary<string, int> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>Of everything written. Two runs that played the same game have the same.</summary>
    public uint Fingerprint { get; private set; }

    public void Write(string action)
    {
        foreach (char letter in action) Fingerprint = unchecked(Fingerprint * 31 + letter);
        last.Enqueue(action);
        if (last.Count > Remembered) last.Dequeue();
    }

    /// <returns>The tally so far.</returns>
    public int Tally(string what, int times = 1) => Reached[what] = Reached.GetValueOrDefault(what) + times;

    public int Total(string prefix) =>
        Reached.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).Sum(entry => entry.Value);
}
