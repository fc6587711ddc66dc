/*
 * Follows one variable, chosen by variableType from a shared one or an instancer's own. The
 * Variable property resolves that choice, AtEnable subscribes to its two change events, and the
 * callbacks raise the matching scene events. The trigger flags also raise the current value at
 * creation, on enabling or at start.
 */
namespace Velmora.Observables;

public enum ObservableVariableType { Variable, VariableInstancer }

/// <summary>Passes a shared variable, or one object's own copy of it, on to scene events.</summary>
public abstract class ObservableVariableListener<T> : Component
{
    public ObservableVariableType variableType;
    public SharedVariable<T>? variable;
    public Instancer<T>? variableInstancer;
    public bool triggerChangedOnCreation, triggerChangedWhenEnabled, triggerChangedOnStart;
    public readonly SceneEvent<T> OnValueChanged = new();

    /// <summary>The new value, then the previous one: the reverse of a saved value's history.</summary>
    public readonly SceneEvent<T, T> OnValueChangedHistory = new();

    public bool ShowVariable => variableType == ObservableVariableType.Variable;
    public bool ShowVariableInstancer => variableType == ObservableVariableType.VariableInstancer;

    /// <summary>
    /// Only the field that variableType selects is considered: a filled variable is ignored when
    /// the type is VariableInstancer. If the selected one is null, this throws, which AtEnable does
    /// not catch.
    /// </summary>
    public SharedVariable<T> Variable => (ShowVariable ? variable : variableInstancer?.Variable)
        ?? throw new InvalidOperationException($"{GetType().Name} was given no {variableType} to follow.");

    protected override void AtCreation()
    {
        if (triggerChangedOnCreation) TriggerValueChangedEventWithCurrentValue();
    }

    protected override void AtEnable()
    {
        // Resolved once per enabling, so after a switch of variableType the subscriptions stay
        // with the former variable until the component is enabled again.
        WhileEnabled(Variable.Changed, OnValueChangedCallback);
        WhileEnabled(Variable.ChangedWithHistory, OnValueChangedWithHistoryCallback);
        // Comes after the subscriptions, so a change that a listener makes in response is passed
        // on too.
        if (triggerChangedWhenEnabled) TriggerValueChangedEventWithCurrentValue();
    }

    protected override void AtStart()
    {
        if (triggerChangedOnStart) TriggerValueChangedEventWithCurrentValue();
    }

    /// <summary>
    /// Raises OnValueChanged alone, because there is no previous value to put in the history event.
    /// </summary>
    public void TriggerValueChangedEventWithCurrentValue() => OnValueChangedCallback(Variable.Value);

    void OnValueChangedCallback(T value) => OnValueChanged.Raise(value);
    void OnValueChangedWithHistoryCallback(T value, T previous) => OnValueChangedHistory.Raise(value, previous);
}

public sealed class ColorVariableListener : ObservableVariableListener<Color>;

public sealed class FloatVariableListener : ObservableVariableListener<float>;

public sealed class SceneObjectVariableListener : ObservableVariableListener<SceneObject?>;

public sealed class IntVariableListener : ObservableVariableListener<int>;

public sealed class QuaternionVariableListener : ObservableVariableListener<Quaternion>;

public sealed class StringVariableListener : ObservableVariableListener<string>;

public sealed class TransformVariableListener : ObservableVariableListener<Transform?>;

public sealed class Vector2VariableListener : ObservableVariableListener<Vector2>;

public sealed class Vector3VariableListener : ObservableVariableListener<Vector3>;
