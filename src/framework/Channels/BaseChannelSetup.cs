namespace Velmora.Channels;

/// <summary>When a channel is filled, and where its contents are looked for. It runs ahead of the channel's readers.</summary>
public abstract class BaseChannelSetup<TData> : Component where TData : class
{
    public bool autoSetupOnCreation = true, autoSetupOnStart = true;
    public bool autoSetupWhenEnabled;
    public bool autoFindInChildren, autoFindInScene, includeInactive;

    public override int ExecutionOrder => -101;

    protected override void AtCreation() { if (autoSetupOnCreation) Setup(); }
    protected override void AtEnable() { if (autoSetupWhenEnabled) Setup(); }
    protected override void AtStart() { if (autoSetupOnStart) Setup(); }

    public abstract void Setup();

    /// <summary>Null when no search was asked for, and the authored data stands.</summary>
    protected IEnumerable<TData>? Search() =>
        autoFindInChildren ? SceneObject.FindAllBelow<TData>(includeInactive)
        : autoFindInScene ? World.Scenes.FindAll<TData>(includeInactive)
        : null;
}
