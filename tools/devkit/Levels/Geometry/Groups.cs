namespace Skeinwork.Devkit;

/// <summary>Sorts things into the groups that links between them make.</summary>
public sealed class Groups(int count)
{
    readonly int[] leaders = [.. Enumerable.Range(0, count)];

    public int Of(int member) => leaders[member] == member ? member : leaders[member] = Of(leaders[member]);

    /// <summary>False when the two were in one group already, so that the link closes a ring.</summary>
    public bool Join(int a, int b)
    {
        (a, b) = (Of(a), Of(b));
        leaders[a] = b;
        return a != b;
    }
}
