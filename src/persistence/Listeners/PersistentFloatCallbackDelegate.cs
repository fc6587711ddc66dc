namespace PersistentSO;

/// <summary>Hands out a saved real, and then its initial value, on request.</summary>
public sealed class PersistentFloatCallbackDelegate : Component
{
    public PersistentFloatVariable? variable;
    public readonly SceneEvent<float> OnInvoke = new(), OnInvokeInitialValue = new();

    public void Invoke()
    {
        if (variable is null) return;
        OnInvoke.Raise(variable.Value);
        OnInvokeInitialValue.Raise(variable.InitialValue);
    }
}
