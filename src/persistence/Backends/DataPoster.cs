namespace Velmora.DataServices;

/// <summary>The payload type of a post that carries nothing.</summary>
public sealed record Empty;

/// <summary>Sends a payload somewhere and answers with the result.</summary>
public abstract class DataPoster<TData, TResult> : DataAsset
{
    public abstract Task<TResult?> Post(TData? data);
}

public class DataBackendDataPoster<TData, TResult> : DataPoster<TData, TResult>, IDataBackendUser
{
    public required string key;

    DataBackend? dataBackend;

    public void SetBackend(DataBackend backend) => dataBackend = backend;

    public override Task<TResult?> Post(TData? data) => dataBackend.Serving(key).Post(key, data).Expecting<TResult>();
}

/// <summary>What the game calls to post, without knowing who answers.</summary>
public class DataPostService<TData, TResult> : DataAsset
{
    public required DataPoster<TData, TResult> dataPoster;

    public Task<TResult?> Post() => dataPoster.Post(default);
    public Task<TResult?> Post(TData data) => dataPoster.Post(data);
}
