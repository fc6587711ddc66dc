using VelmoraCore.Utils;

namespace Velmora.ApplicationHandling;

/// <summary>Outlives every scene, so its destruction marks the end of the run.</summary>
public sealed class ApplicationQuitListenerManager : Singleton<ApplicationQuitListenerManager>
{
    public readonly SceneEvent OnApplicationExitEvent = new();

    protected override void OnInstanceDestroyed() => OnApplicationExitEvent.Raise();
}
