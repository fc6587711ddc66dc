namespace PersistentSO;

/// <summary>A saved value of any type.</summary>
public interface IPersistentVariable
{
    Guid Guid { get; }
    string SaveKey => Guid.ToHexString();
    object InitialValueObject { get; }
    object ValueObject { get; }

    void Reset();
}
