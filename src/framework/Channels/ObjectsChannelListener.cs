/*
 * Ties five of the channel's events to events of its own whenever the component is enabled, so
 * scene content can subscribe here and need not refer to the shared asset. OnReset has no
 * counterpart: a reset shows up only as OnDataChanged.
 */
namespace Velmora.Channels;

/// <summary>Passes a list channel's changes on to its scene.</summary>
public class ObjectsChannelListener<TChannel, T> : Component where TChannel : ObjectsChannel<T>
{
    public required TChannel objectsChannel;
    public readonly SceneEvent<T> OnAdded = new(), OnRemoved = new();
    public readonly SceneEvent<List<T>> OnAddedMultiple = new(), OnRemovedMultiple = new();
    public readonly SceneEvent OnDataChanged = new();

    protected override void AtEnable()
    {
        WhileEnabled(objectsChannel.OnAdded, OnAdded.Raise);
        WhileEnabled(objectsChannel.OnRemoved, OnRemoved.Raise);
        WhileEnabled(objectsChannel.OnAddedMultiple, OnAddedMultiple.Raise);
        WhileEnabled(objectsChannel.OnRemovedMultiple, OnRemovedMultiple.Raise);
        WhileEnabled(objectsChannel.OnDataChanged, OnDataChanged.Raise);
    }
}
