namespace VelmoraCore.Utils;

/// <summary>Hands out a whole number on request.</summary>
public sealed class IntVariableTrigger : Component
{
    public required ValueReference<int> variable;
    public readonly SceneEvent<int> OnTrigger = new();

    public void Trigger() => OnTrigger.Raise(variable.Value);
}
