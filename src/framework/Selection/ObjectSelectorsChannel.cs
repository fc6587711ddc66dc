/*
 * Switches picking on or off for the selectors of one channel.
 */
using Velmora.Channels;

namespace Velmora.Utils;

/// <summary>The objects that one selection mode offers.</summary>
public sealed class ObjectSelectorsChannel : ObjectsChannel<ObjectSelector>
{
    public void SetCanSelect(bool canSelect)
    {
        // Loops over a copy, so listeners may change the channel's objects meanwhile.
        foreach (var selector in objects.ToArray()) selector.SetCanSelect(canSelect);
    }
}

public sealed class ObjectSelectorChannelObject : ChannelObject<ObjectSelectorsChannel, ObjectSelector>;

public sealed class ObjectSelectorsChannelSetup : ObjectsChannelSetup<ObjectSelectorsChannel, ObjectSelector>;
