/*
 * Connects a saved variable to scene events. The lifecycle methods raise the current value where
 * their flag is set, and AtEnable subscribes to later changes. Both routes end in OnValueChanged,
 * which a subclass can extend, as the bool listener does.
 */
namespace PersistentSO;

/// <summary>Passes a saved value on to a scene event: at the moments flagged, and at every assignment while enabled.</summary>
public abstract class PersistentVariableListener<T> : Component
{
    public required PersistentVariable<T> variable;
    /// <summary>
    /// The three trigger flags are independent: with all set, the value is raised at creation, on
    /// enabling and at start. The last flag drops the subscription, leaving those moments and
    /// direct calls to TriggerOnChanged.
    /// </summary>
    public bool triggerOnCreation, triggerWhenEnabled, triggerOnStart, dontListenChanges;
    public readonly SceneEvent<T> OnChanged = new();

    protected override void AtCreation()
    {
        if (triggerOnCreation) TriggerOnChanged();
    }

    protected override void AtEnable()
    {
        if (triggerWhenEnabled) TriggerOnChanged();
        if (!dontListenChanges) WhileEnabled(variable.OnChanged, OnValueChanged);
    }

    protected override void AtStart()
    {
        if (triggerOnStart) TriggerOnChanged();
    }

    /// <summary>
    /// Goes through the virtual method, so a manual trigger also reaches events that a subclass
    /// adds.
    /// </summary>
    public void TriggerOnChanged() => OnValueChanged(variable.Value);

    protected virtual void OnValueChanged(T value) => OnChanged.Raise(value);
}

public sealed class PersistentBoolVariableListener : PersistentVariableListener<bool>
{
    public readonly SceneEvent OnTrue = new(), OnFalse = new();

    protected override void OnValueChanged(bool value)
    {
        // Raises OnChanged first, so its listeners hear the value before those of OnTrue or
        // OnFalse.
        base.OnValueChanged(value);
        (value ? OnTrue : OnFalse).Raise();
    }
}

public sealed class PersistentIntVariableListener : PersistentVariableListener<int>;

public sealed class PersistentFloatVariableListener : PersistentVariableListener<float>;

public sealed class PersistentStringVariableListener : PersistentVariableListener<string>;

public sealed class PersistentVector2VariableListener : PersistentVariableListener<Vector2>;

public sealed class PersistentVector3VariableListener : PersistentVariableListener<Vector3>;

public sealed class PersistentColorListener : PersistentVariableListener<Color>;

public sealed class PersistentListVariableListener<T> : PersistentVariableListener<List<T>>;
