namespace PersistentSO;

/// <summary>
/// One value that survives restarts. It is read from its file when first needed; every assignment, an equal one too, writes the file
/// and then raises both events. A record or list changed in place reaches the file only when it is assigned.
/// </summary>
public abstract class PersistentVariable<T> : DataAsset, IPersistentVariable
{
    public T initialValue = default!;
    public readonly SceneEvent<T> OnChanged = new();

    /// <summary>Follows <see cref="OnChanged"/> with the old value first and the new one second.</summary>
    public readonly SceneEvent<T, T> OnChangedHistory = new();

    T cached = default!;
    bool isDirty = true, wasAssigned;

    /// <summary>Giving the id also enters the variable for the check at start-up.</summary>
    public required Guid guid
    {
        get;
        init
        {
            field = value;
            SavedData.Current.Declare(value, typeof(T));
        }
    }

    public Guid Guid => guid;
    public string SaveKey => guid.ToHexString();
    public T InitialValue => initialValue ?? throw new InvalidOperationException($"{Name} was given no initial value.");
    public object InitialValueObject => InitialValue!;
    public object ValueObject => Value!;

    public T Value
    {
        get
        {
            if (isDirty) (cached, isDirty) = (Load(), false);
            return cached;
        }
        set
        {
            var old = Load();
            cached = PersistentSOHelper.Save(SaveKey, value);
            isDirty = wasAssigned = true;
            OnChanged.Raise(value);
            OnChangedHistory.Raise(old, cached);
        }
    }

    public static implicit operator T(PersistentVariable<T> variable) => variable.Value;

    public virtual void Reset() => Value = RecordJson.Copy(InitialValue);

    public void SetInitialValue(T value) => initialValue = value;

    /// <summary>Makes the next read go to the file.</summary>
    public void Setup() => isDirty = true;

    /// <summary>Saves and announces the cached value, after it was changed in place.</summary>
    public void OnVariableValueChanged() => Value = wasAssigned ? cached : Value;

    T Load() => PersistentSOHelper.Load(SaveKey, InitialValue);
}
