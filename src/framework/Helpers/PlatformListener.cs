namespace Velmora.Utils;

/// <summary>Tells its scene whether the game is running on one of the listed kinds of device.</summary>
public sealed class PlatformListener : Component
{
    public List<DeviceKind> targetPlatforms = [];
    public readonly SceneEvent OnMatchOnCreation = new(), OnNotMatchOnCreation = new();
    public readonly SceneEvent OnMatchOnStart = new(), OnNotMatchOnStart = new();
    public readonly SceneEvent OnMatchWhenEnabled = new(), OnNotMatchWhenEnabled = new();
    public readonly SceneEvent<bool> OnCheckOnCreation = new(), OnCheckOnStart = new(), OnCheckWhenEnabled = new();

    public override int ExecutionOrder => -100000;

    protected override void AtCreation() => Report(OnMatchOnCreation, OnNotMatchOnCreation, OnCheckOnCreation);
    protected override void AtEnable() => Report(OnMatchWhenEnabled, OnNotMatchWhenEnabled, OnCheckWhenEnabled);
    protected override void AtStart() => Report(OnMatchOnStart, OnNotMatchOnStart, OnCheckOnStart);

    void Report(SceneEvent match, SceneEvent noMatch, SceneEvent<bool> either)
    {
        bool listed = targetPlatforms.Contains(World.Platform.Device.Kind);
        (listed ? match : noMatch).Raise();
        either.Raise(listed);
    }
}
