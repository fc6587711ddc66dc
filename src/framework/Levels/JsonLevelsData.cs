namespace VelmoraCore;

/// <summary>A level order as it is exchanged in JSON. Both lists hold places in the authored list, counted from 1.</summary>
public sealed class JsonLevelsData()
{
    public int[]? LevelOrder;
    public int[]? ExceptedLoopLevels;

    public JsonLevelsData(IEnumerable<int> levelOrder, IEnumerable<int> exceptedLoopLevels) : this() =>
        (LevelOrder, ExceptedLoopLevels) = ([.. levelOrder], [.. exceptedLoopLevels]);
}
