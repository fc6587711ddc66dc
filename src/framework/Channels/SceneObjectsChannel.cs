namespace Velmora.Channels;

/// <summary>A shared list of plain scene objects.</summary>
public sealed class SceneObjectsChannel : ObjectsChannel<SceneObject>;

public sealed class SceneObjectChannelObject : ChannelObject<SceneObjectsChannel, SceneObject>;

public sealed class SceneObjectsChannelSetup : ObjectsChannelSetup<SceneObjectsChannel, SceneObject>;
