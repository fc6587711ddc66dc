namespace Velmora.Channels;

/// <summary>One shared reference. It raises no events.</summary>
public class ObjectChannel<T> : DataAsset, IResettableObject
{
    T? data;

    public virtual T? Data => data;

    public virtual void SetupData(T? value) => data = value;

    public virtual void ResetData() => data = default;
}
