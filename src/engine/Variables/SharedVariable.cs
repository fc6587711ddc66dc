namespace Skeinwork.Engine;

/// <summary>A shared variable of any value type, for lists that mix them.</summary>
public abstract class SharedVariable : DataAsset;

/// <summary>A value that several components share for the length of a run. Assigning an equal value raises nothing.</summary>
public class SharedVariable<T>(T initialValue = default!) : SharedVariable
{
    T current = initialValue;

    public T InitialValue { get; } = initialValue;
    public SceneEvent<T> Changed { get; } = new();

    /// <summary>Follows <see cref="Changed"/> and carries (now, before).</summary>
    public SceneEvent<T, T> ChangedWithHistory { get; } = new();

    public T Value
    {
        get => current;
        set
        {
            if (EqualityComparer<T>.Default.Equals(current, value)) return;
            var previous = current;
            current = value;
            Changed.Raise(value);
            ChangedWithHistory.Raise(value, previous);
        }
    }
}
