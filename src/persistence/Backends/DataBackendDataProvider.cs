namespace Velmora.DataServices;

/// <summary>Provides the record that a back end holds under one key.</summary>
public class DataBackendDataProvider<TData> : DataProvider<TData>, IDataBackendUser
{
    public required string key;

    DataBackend? dataBackend;

    public void SetBackend(DataBackend backend) => dataBackend = backend;

    public override Task<TData?> Get() => dataBackend.Serving(key).Get(key).Expecting<TData>();

    /// <summary>A rejected request never calls back; use the other form to learn of it.</summary>
    public override void Get(DataProviderGetCallback<TData?>? callback)
    {
        var request = Get();
        if (request.IsCompleted) Deliver();
        else request.GetAwaiter().OnCompleted(Deliver);

        void Deliver()
        {
            if (request.IsCompletedSuccessfully) callback?.Invoke(request.Result);
        }
    }
}
