/*
 * Declares the channels for slots, clamps and keys, and binds the generic channel components to
 * concrete channel and entity types. Apart from the slots' lock query, the behaviour comes from
 * the generic bases.
 */
using Velmora.Channels;

namespace Velmora.Skeinwork;

/// <summary>The slots that are on the board at its current size.</summary>
public sealed class PinSlotsChannel : ObjectsChannel<PinSlotEntity>
{
    /// <summary>
    /// Each read scans the slots and returns a new list, so LevelCreator can unlock slots while
    /// looping over it.
    /// </summary>
    public List<PinSlotEntity> LockedPinSlots => objects.FindAll(slot => slot.Locker.Locked);
}

public sealed class ClampsChannel : ObjectsChannel<ClampEntity>;

public sealed class KeysChannel : ObjectsChannel<KeyEntity>;

public sealed class RopeChannelObject : ChannelObject<RopesChannel, RopeEntity>;

public sealed class PinChannelObject : ChannelObject<PinsChannel, PinEntity>;

public sealed class PinSlotChannelObject : ChannelObject<PinSlotsChannel, PinSlotEntity>;

public sealed class ClampsChannelObject : ChannelObject<ClampsChannel, ClampEntity>;

public sealed class KeyChannelObject : ChannelObject<KeysChannel, KeyEntity>;

public sealed class RopesChannelSetup : ObjectsChannelSetup<RopesChannel, RopeEntity>;

public sealed class PinsChannelSetup : ObjectsChannelSetup<PinsChannel, PinEntity>;
