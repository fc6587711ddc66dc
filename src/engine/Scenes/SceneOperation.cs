namespace Skeinwork.Engine;

public enum LoadMode
{
    /// <summary>Every other scene is unloaded.</summary>
    Alone,

    OnTop,
}

/// <summary>Builds a scene's root objects afresh for each load.</summary>
public delegate IEnumerable<SceneObject> SceneBuilder();

/// <summary>A load or unload. It always ends, at the start of a later frame; one that fails has logged why.</summary>
public sealed class SceneOperation
{
    readonly Func<bool> work;

    internal SceneOperation(Scene scene, Func<bool> work) => (Scene, this.work) = (scene, work);

    public Scene Scene { get; }
    public bool HasEnded { get; private set; }
    public bool Succeeded { get; private set; }
    public float Progress => HasEnded ? 1 : 0;

    /// <summary>Raised after the scene's own loaded or unloaded notification, and also after a failure.</summary>
    public SceneEvent<SceneOperation> Completed { get; } = new();

    internal void Finish(Log log)
    {
        log.Guard(() => Succeeded = work());
        HasEnded = true;
        log.Guard(Completed.Raise, this);
    }
}
