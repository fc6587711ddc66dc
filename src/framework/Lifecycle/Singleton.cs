namespace VelmoraCore.Utils;

/// <summary>A component of which a world has one live instance. A later copy takes its whole object away with it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public bool dontDestroyOnLoad = true;

    /// <summary>A copy goes at once, and not at the end of the frame.</summary>
    public bool useDestroyImmediate;

    /// <summary>Found in the loaded scenes, or else made, with no field authored.</summary>
    public static T Instance
    {
        get
        {
            var slot = World.Current.Shared<Slot>();
            lock (slot.m_Lock) return slot.Live ?? World.Current.Scenes.FindFirst<T>() ?? Create();
        }
    }

    protected override void AtCreation()
    {
        var slot = World.Shared<Slot>();
        if (slot.Live is not null)
        {
            Withdraw();
            return;
        }

        slot.m_Instance = (T)this;
        if (dontDestroyOnLoad) SceneObject.KeepAcrossScenes();
        OnInstanceCreated();
    }

    protected override void AtDestruction()
    {
        if (World.Shared<Slot>().m_Instance == this) OnInstanceDestroyed();
    }

    protected virtual void OnInstanceCreated() { }

    protected virtual void OnInstanceDestroyed() { }

    static T Create() => new SceneObject($"{typeof(T).FullName} (Singleton)").Place().Add(Activator.CreateInstance<T>());

    void Withdraw()
    {
        // Switched off first, or the copy would still start and act during its last frame.
        SceneObject.Deactivate();
        if (useDestroyImmediate) SceneObject.DestroyNow();
        else SceneObject.Destroy();
    }

    sealed class Slot
    {
        public readonly Lock m_Lock = new();
        public T? m_Instance;

        public T? Live => m_Instance is { IsAlive: true } ? m_Instance : null;
    }
}
