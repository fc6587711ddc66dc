namespace VelmoraCore;

/// <summary>Reorders or filters the level records. Each operation takes the list so far and returns the one to pass on.</summary>
public abstract class BaseLevelsDataProcessor<T> : DataAsset
{
    public abstract List<T> ProcessLevelsData(List<T> levels);

    /// <summary>Picks out the records that are left out when the list is recycled.</summary>
    public abstract List<T> ProcessExceptedLevelsOnLoop(List<T> levels);
}
