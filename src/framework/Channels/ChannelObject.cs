namespace Velmora.Channels;

/// <summary>Adds an object to a channel and takes it out again, at the moments that its flags choose.</summary>
public class ChannelObject<TChannel, TData> : Component where TChannel : ObjectsChannel<TData>
{
    public required TChannel channel;
    public required TData data;
    public bool autoAddWhenEnabled, autoAddOnCreation, autoAddOnStart;
    public bool autoRemoveWhenDisabled;
    public bool autoRemoveWhenDestroyed = true;

    protected override void AtCreation() { if (autoAddOnCreation) channel.Add(data); }
    protected override void AtEnable() { if (autoAddWhenEnabled) channel.Add(data); }
    protected override void AtStart() { if (autoAddOnStart) channel.Add(data); }
    protected override void AtDisable() { if (autoRemoveWhenDisabled) channel.Remove(data); }
    protected override void AtDestruction() { if (autoRemoveWhenDestroyed) channel.Remove(data); }
}
