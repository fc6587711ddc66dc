namespace VelmoraCore.Utils;

/// <summary>Destroys objects a few at a time, so that no one frame pays for them all.</summary>
public sealed class SceneObjectDestroyer : Component
{
    public required SharedEvent<SceneObject> destroySceneObjectEvent;

    /// <summary>Frames of rest between rounds.</summary>
    public int tickPerFrame = 1;

    public int destroyPerTick = 1;

    readonly Queue<SceneObject> destroyQueue = new(100);
    int tick;

    public override int ExecutionOrder => -2000000000;

    protected override void AtEnable() => WhileEnabled(destroySceneObjectEvent.Raised, destroyQueue.Enqueue);

    protected override void EachFrame()
    {
        if (tick < tickPerFrame) tick++;
        else if (destroyQueue.Count > 0) DestroyRound();
    }

    void DestroyRound()
    {
        tick = 0;
        for (int i = 0; i < destroyPerTick && destroyQueue.TryDequeue(out var next); i++) next.Destroy();
    }
}
