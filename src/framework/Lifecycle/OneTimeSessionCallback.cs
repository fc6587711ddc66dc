using VelmoraCore.Utils;

namespace Velmora.Utils;

/// <summary>Raises its event once per run, however often its scene is loaded.</summary>
public sealed class OneTimeSessionCallback : Singleton<OneTimeSessionCallback>
{
    public readonly SceneEvent callback = new();

    protected override void AtStart() => callback.Raise();
}
