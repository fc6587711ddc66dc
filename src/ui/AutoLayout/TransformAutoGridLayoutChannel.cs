using Velmora.Channels;

namespace Velmora.AutoLayout;

/// <summary>Hands a scene's grid to those who build on it.</summary>
public sealed class TransformAutoGridLayoutChannel : ObjectChannel<TransformAutoGridLayout>;

public sealed class TransformAutoGridLayoutChannelSetup : ObjectChannelSetup<TransformAutoGridLayoutChannel, TransformAutoGridLayout>;
