using VelmoraCore;

namespace Velmora.HomeMenu;

/// <summary>Tells its scene, once, whether this build of the game has a home menu.</summary>
public sealed class HomeMenuActiveCallback : Component
{
    public required LoaderChannel loaderChannel;
    public readonly SceneEvent OnHomeMenuActive = new(), OnHomeMenuInactive = new();

    /// <summary>After the loader has joined its channel.</summary>
    public override int ExecutionOrder => 1;

    protected override void AtCreation() => (loaderChannel.CheckIfHomeMenuActive() ? OnHomeMenuActive : OnHomeMenuInactive).Raise();
}
