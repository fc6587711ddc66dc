namespace Velmora.Channels;

/// <summary>Fills a list channel from an authored list, from its children or from the loaded scenes.</summary>
public class ObjectsChannelSetup<TChannel, TData> : BaseChannelSetup<TData>
    where TChannel : ObjectsChannel<TData>
    where TData : class
{
    public required TChannel objectsChannel;
    public List<TData> data = [];

    public override void Setup()
    {
        if (Search() is { } found) data = [.. found];
        objectsChannel.SetupData(data);
    }
}
