/*
 * Binds the generic channel, member and listener types to Draggable, so that all three work on the
 * same list type.
 */
using Velmora.Channels;

namespace Velmora.Draggables;

/// <summary>A shared list of draggables.</summary>
public sealed class DraggablesChannel : ObjectsChannel<Draggable>;

public sealed class DraggableChannelObject : ChannelObject<DraggablesChannel, Draggable>;

public sealed class DraggablesChannelListener : ObjectsChannelListener<DraggablesChannel, Draggable>;
