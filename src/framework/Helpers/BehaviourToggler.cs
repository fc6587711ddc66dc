namespace Velmora.Utils;

/// <summary>Flips another component's switch, and says which way it went.</summary>
public sealed class BehaviourToggler : Component
{
    public required Component behaviour;
    public readonly SceneEvent WhenEnabledEvent = new(), WhenDisabledEvent = new();

    public void Toggle()
    {
        behaviour.Enabled = !behaviour.Enabled;
        (behaviour.Enabled ? WhenEnabledEvent : WhenDisabledEvent).Raise();
    }
}
