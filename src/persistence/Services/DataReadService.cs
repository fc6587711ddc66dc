namespace Velmora.DataServices;

/// <summary>A read service of any record type.</summary>
public abstract class BaseDataReadService : DataAsset
{
    public abstract void GetSync();
    public abstract void ResetActualData();
}

/// <summary>Serves one settings record: the provider's once it has given a usable one, otherwise the authored one.</summary>
public abstract class DataReadService<TData> : BaseDataReadService
{
    public required TData initialData;
    public required DataProvider<TData> plainDataProvider;

    TData actualData = default!;
    bool isInitialized;

    public TData InitialData => initialData;
    public TData Data => isInitialized ? actualData : initialData;

    public void Get(DataProviderGetCallback<TData>? callback)
    {
        ResetActualData();
        plainDataProvider.Get(answer =>
        {
            Accept(answer);
            callback?.Invoke(actualData);
        });
    }

    public async Task<TData> GetAsync()
    {
        ResetActualData();
        Accept(await plainDataProvider.Get());
        return actualData;
    }

    public override void GetSync() => Get(null);
    public override void ResetActualData() => actualData = GetInitialDataCopy();

    public void CopyInitialDataJsonToClipboard(bool prettyPrint) =>
        World.Platform.Clipboard.Text = RecordJson.Write(initialData, prettyPrint);

    public void PasteInitialDataJsonFromClipboard()
    {
        if (RecordJson.TryRead(World.Platform.Clipboard.Text, out TData? pasted, out string? reason)) initialData = pasted;
        else World.Log.Warning($"The clipboard holds no {typeof(TData).Name}: {reason}");
    }

    protected virtual TData GetInitialDataCopy() => RecordJson.Copy(initialData);

    /// <summary>Mends or replaces the provider's answer, which may be none. Returning none serves the authored record.</summary>
    protected virtual TData? ValidateDataInternal(TData? data) => data;

    /// <summary>Says what in a delivered record would crash or hang the game; null when it is sound.</summary>
    protected virtual string? FindFault(TData data) => null;

    void Accept(TData? answer)
    {
        isInitialized = true;
        if (answer is not null && FindFault(answer) is { } fault)
        {
            World.Log.Warning($"The delivered {typeof(TData).Name} is unsound, so the authored one stays in use: {fault}");
            ResetActualData();
        }
        else
        {
            actualData = ValidateDataInternal(answer) ?? GetInitialDataCopy();
        }
    }
}
