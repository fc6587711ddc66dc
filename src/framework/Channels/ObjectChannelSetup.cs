namespace Velmora.Channels;

/// <summary>Sets a single-object channel to an authored object, or to the first one found.</summary>
public class ObjectChannelSetup<TChannel, TData> : BaseChannelSetup<TData>
    where TChannel : ObjectChannel<TData>
    where TData : class
{
    public required TChannel objectChannel;
    public TData? data;

    public ObjectChannelSetup() => autoSetupWhenEnabled = true;

    public override void Setup()
    {
        if (Search() is { } found) data = found.FirstOrDefault();
        objectChannel.SetupData(data);
    }
}
