namespace Velmora.DataServices;

public delegate void DataProviderGetCallback<in TData>(TData data);

/// <summary>Where a read service gets its record. The answer is null when the source has none.</summary>
public abstract class DataProvider<TData> : DataAsset
{
    public abstract void Get(DataProviderGetCallback<TData?>? callback);
    public abstract Task<TData?> Get();
}
