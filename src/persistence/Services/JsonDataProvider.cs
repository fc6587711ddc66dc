namespace Velmora.DataServices;

public delegate void JsonCallback(string json);

/// <summary>Provides a record that arrives as JSON text. Blank text counts as no record; so does unreadable text, with a warning.</summary>
public abstract class JsonDataProvider<TData> : DataProvider<TData>
{
    public override void Get(DataProviderGetCallback<TData?>? callback) => GetJson(json => callback?.Invoke(Parse(json)));
    public override async Task<TData?> Get() => Parse(await GetJsonAsync());

    protected abstract void GetJson(JsonCallback callback);
    protected abstract Task<string> GetJsonAsync();

    static TData? Parse(string json)
    {
        if (string.IsNullOrWhiteSpace(json)) return default;
        if (!RecordJson.TryRead(json.Trim(), out TData? record, out string? reason))
            World.Log.Warning($"The delivered text is no {typeof(TData).Name}, so the authored one stays in use: {reason}");
        return record;
    }
}
