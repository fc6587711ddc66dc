namespace VelmoraCore.Utils;

/// <summary>Raises events on one kind of phone only, and none on a desktop.</summary>
public sealed class PlatformSpecificCallback : Component
{
    public readonly SceneEvent OnIOSOnCreation = new(), OnAndroidOnCreation = new(), OnIOSOnStart = new(), OnAndroidOnStart = new();

    public bool IsIOS => World.Platform.Device.Kind == DeviceKind.Ios;
    public bool IsAndroid => World.Platform.Device.Kind == DeviceKind.Android;

    protected override void AtCreation() => Relay(OnIOSOnCreation, OnAndroidOnCreation);
    protected override void AtStart() => Relay(OnIOSOnStart, OnAndroidOnStart);

    void Relay(SceneEvent ios, SceneEvent android)
    {
        if (IsIOS) ios.Raise();
        else if (IsAndroid) android.Raise();
    }
}
