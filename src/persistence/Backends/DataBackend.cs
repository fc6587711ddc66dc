namespace Velmora.DataServices;

/// <summary>A data asset that talks to a back end. Assets outlive scenes, so the back end introduces itself to them.</summary>
public interface IDataBackendUser
{
    void SetBackend(DataBackend backend);
}

/// <summary>Answers requests by key, with records of whatever type belongs to the key.</summary>
public abstract class DataBackend : Component
{
    public List<DataAsset?> dataBackendUsers = [];

    public abstract Task<object?> Get(string key);
    public abstract Task<object?> Set(string key, object? data);
    public abstract Task<object?> Post(string key, object? data);

    protected override void AtCreation()
    {
        foreach (var asset in dataBackendUsers)
        {
            if (asset is IDataBackendUser user) user.SetBackend(this);
            else World.Log.Message(asset is null ? " is null!" : $"{asset.Name} is not IDataBackendUser!");
        }
    }
}
