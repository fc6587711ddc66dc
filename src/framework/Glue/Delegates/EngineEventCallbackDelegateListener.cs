namespace VelmoraCore.Utils;

/// <summary>Repeats a delegate's event on another object while that object is enabled.</summary>
public sealed class EngineEventCallbackDelegateListener : Component
{
    public required EngineEventCallbackDelegate callbackDelegate;
    public readonly SceneEvent OnInvoked = new();

    protected override void AtEnable() => WhileEnabled(callbackDelegate.OnInvoked, OnInvoked.Raise);
}
