namespace VelmoraCore.Utils;

/// <summary>Says whether a group of shared flags is all true, all false or mixed. An empty group is all true.</summary>
public sealed class BoolVariableGroupListener : Component
{
    public List<SharedVariable<bool>> variables = [];
    public readonly SceneEvent OnAllTrueOnCreation = new(), OnAllFalseOnCreation = new(), OnMixedOnCreation = new();
    public readonly SceneEvent OnAllTrueOnStart = new(), OnAllFalseOnStart = new(), OnMixedOnStart = new();
    public readonly SceneEvent OnAllTrueOnChanged = new(), OnAllFalseOnChanged = new(), OnMixedOnChanged = new();

    public bool IsAllTrue => variables.TrueForAll(flag => flag.Value);
    public bool IsAllFalse => variables.TrueForAll(flag => !flag.Value);

    protected override void AtCreation() => Relay(OnAllTrueOnCreation, OnAllFalseOnCreation, OnMixedOnCreation);

    protected override void AtEnable()
    {
        foreach (var flag in variables) WhileEnabled(flag.Changed, _ => Relay(OnAllTrueOnChanged, OnAllFalseOnChanged, OnMixedOnChanged));
    }

    protected override void AtStart() => Relay(OnAllTrueOnStart, OnAllFalseOnStart, OnMixedOnStart);

    void Relay(SceneEvent allTrue, SceneEvent allFalse, SceneEvent mixed) => (IsAllTrue ? allTrue : IsAllFalse ? allFalse : mixed).Raise();
}
