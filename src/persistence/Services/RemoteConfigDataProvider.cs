namespace Velmora.DataServices;

/// <summary>Provides the record whose JSON the remote configuration has put into a shared text variable.</summary>
public class RemoteConfigDataProvider<TData> : JsonDataProvider<TData>
{
    public required SharedVariable<string> remoteConfigStringVariable;

    protected override void GetJson(JsonCallback callback) => callback(remoteConfigStringVariable.Value);
    protected override Task<string> GetJsonAsync() => Task.FromResult(remoteConfigStringVariable.Value);
}
