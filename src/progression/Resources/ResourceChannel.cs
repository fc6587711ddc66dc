/*
 * Routes sets, increases and decreases through Assign, which stores the new value before it raises
 * the matching event, so handlers of that event read the new balance. TrySpend builds on
 * DecreaseValue, so a paid spend raises OnDecreased first and OnSpendSuccessful after it.
 */
using PersistentSO;

namespace Velmora.ResourceSystem;

/// <summary>A saved amount that is earned and spent, such as coins or hearts. Only <see cref="TrySpend"/> guards it.</summary>
public sealed class ResourceChannel : PersistentVariable<float>
{
    public bool isInfiniteIfFalse;
    public SharedVariable<bool>? isInfinite;
    public readonly SceneEvent<ResourceValueEventArgs> OnSet = new(), OnIncreased = new(), OnDecreased = new();
    public readonly SceneEvent<ResourceValueEventArgs> OnSpendSuccessful = new(), OnSpendFailed = new();

    /// <summary>What analytics call this resource.</summary>
    public required string TypeId { get; set; }

    /// <summary>
    /// With isInfiniteIfFalse off, the resource is infinite while the flag is true; with it on,
    /// while the flag is false. Without a flag it is finite.
    /// </summary>
    public bool IsInfinite => isInfinite is not null && isInfinite.Value != isInfiniteIfFalse;

    /// <summary>
    /// Here the event carries the new balance, while for increases and decreases it carries the
    /// amount moved.
    /// </summary>
    public void SetValue(ResourceValueEventArgs change) => Assign(change.Value, OnSet, change);
    public void SetValue(float value) => SetValue(new ResourceValueEventArgs(value));
    public void SetValue(int value) => SetValue((float)value);

    public void IncreaseValue(ResourceValueEventArgs change) => Assign(Value + change.Value, OnIncreased, change);
    public void IncreaseValue(float amount) => IncreaseValue(new ResourceValueEventArgs(amount));
    public void IncreaseValue(int amount) => IncreaseValue((float)amount);

    public void DecreaseValue(ResourceValueEventArgs change) => Assign(Value - change.Value, OnDecreased, change);
    public void DecreaseValue(float amount) => DecreaseValue(new ResourceValueEventArgs(amount));
    public void DecreaseValue(int amount) => DecreaseValue((float)amount);

    /// <summary>
    /// Spending the exact balance is allowed: 5 of 5 passes.
    /// </summary>
    public bool CanSpendAmount(float amount) => IsInfinite || amount <= Value;

    public bool TrySpend(ResourceValueEventArgs spend)
    {
        bool affordable = CanSpendAmount(spend.Value);
        // An infinite resource keeps its value and raises no OnDecreased, yet the spend still
        // counts as successful.
        if (affordable && !IsInfinite) DecreaseValue(spend);
        (affordable ? OnSpendSuccessful : OnSpendFailed).Raise(spend);
        return affordable;
    }

    void Assign(float value, SceneEvent<ResourceValueEventArgs> report, ResourceValueEventArgs change)
    {
        Value = value;
        report.Raise(change);
    }
}
