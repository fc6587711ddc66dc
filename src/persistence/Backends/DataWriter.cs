using PersistentSO;

namespace Velmora.DataServices;

/// <summary>Stores a record somewhere and answers with what was stored.</summary>
public abstract class DataWriter<TData> : DataAsset
{
    public abstract Task<TData?> Set(TData data);
}

public class DataBackendDataWriter<TData> : DataWriter<TData>, IDataBackendUser
{
    public required string key;

    DataBackend? dataBackend;

    public void SetBackend(DataBackend backend) => dataBackend = backend;

    public override Task<TData?> Set(TData data) => dataBackend.Serving(key).Set(key, data).Expecting<TData>();
}

public class PersistentVariableDataWriter<TData> : DataWriter<TData>
{
    public required PersistentVariable<TData> variable;

    public override Task<TData?> Set(TData data)
    {
        variable.Value = data;
        return Task.FromResult<TData?>(variable.Value);
    }
}

/// <summary>What the game calls to store a record, without knowing where it goes.</summary>
public class DataWriteService<TData> : DataAsset
{
    public required DataWriter<TData> dataWriter;

    public Task<TData?> Set(TData data) => dataWriter.Set(data);
}
