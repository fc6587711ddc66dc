namespace VelmoraCore.Utils;

/// <summary>Turns a shared flag into scene events: at creation, at start and at each change.</summary>
public sealed class BoolVariableListener : Component
{
    public required SharedVariable<bool> variable;
    public readonly SceneEvent OnTrueOnCreation = new(), OnFalseOnCreation = new();
    public readonly SceneEvent OnTrueOnStart = new(), OnFalseOnStart = new();
    public readonly SceneEvent OnChangeTrue = new(), OnChangeFalse = new();
    public readonly SceneEvent<bool> OnValueOnCreation = new(), OnValueOnStart = new(), OnChangeValue = new();

    protected override void AtCreation() => Relay(variable.Value, OnTrueOnCreation, OnFalseOnCreation, OnValueOnCreation);
    protected override void AtEnable() => WhileEnabled(variable.Changed, flag => Relay(flag, OnChangeTrue, OnChangeFalse, OnChangeValue));
    protected override void AtStart() => Relay(variable.Value, OnTrueOnStart, OnFalseOnStart, OnValueOnStart);

    static void Relay(bool flag, SceneEvent whenTrue, SceneEvent whenFalse, SceneEvent<bool> always)
    {
        (flag ? whenTrue : whenFalse).Raise();
        always.Raise(flag);
    }
}
