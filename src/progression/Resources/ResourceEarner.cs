/*
 * Works out a payment from one of four sources, applies the modifiers that are switched on, and
 * adds the result to the resource. The sum is worked out anew for each request, so it follows the
 * sources as they change. OnResourceEarned comes after the resource has been raised, and carries
 * the modified amount.
 */
using PersistentSO;
using Velmora.Leveling;

namespace Velmora.ResourceSystem;

public enum FloatVariableType { LevelingFloat, PersistentFloat, ObservableFloat, ObservableInt }

/// <summary>Pays an amount into a resource when a scene event asks.</summary>
public sealed class ResourceEarner : Component
{
    public required ResourceChannel resourceChannel;

    /// <summary>Where the earnings come from; this object when unset.</summary>
    public Transform? earnTransform;

    /// <summary>
    /// Picks the one amount field that is read. The leveling or persistent field must be set when
    /// picked, or reading it throws; an unlisted type pays 0.
    /// </summary>
    public FloatVariableType variableType;
    public LevelingFloat? amountLevelingFloat;
    public PersistentFloatVariable? amountPersistentFloat;
    public ValueReference<float> amountObservableFloat = 0f;
    public ValueReference<int> amountObservableInt = 0;
    public bool hasFlatModifier, hasMultiplierModifier, hasPercentModifier;
    public ValueReference<float> amountFlatModifier = 0f, amountMultiplierModifier = 1f, amountPercentModifier = 1f;
    public readonly SceneEvent<float> OnResourceEarned = new();

    /// <summary>Before the modifiers.</summary>
    public float Amount => variableType switch
    {
        FloatVariableType.LevelingFloat => amountLevelingFloat!.Value,
        FloatVariableType.PersistentFloat => amountPersistentFloat!.Value,
        FloatVariableType.ObservableFloat => amountObservableFloat.Value,
        FloatVariableType.ObservableInt => amountObservableInt.Value,
        _ => 0,
    };

    /// <summary>
    /// The order matters: 10 with multiplier 2, flat 5 and percent 0.5 gives (10 * 2 + 5) * 0.5 =
    /// 12.5. Percent is a plain factor, so 0.5 halves.
    /// </summary>
    public float GetAmount()
    {
        float amount = Amount;
        if (hasMultiplierModifier) amount *= amountMultiplierModifier.Value;
        if (hasFlatModifier) amount += amountFlatModifier.Value;
        if (hasPercentModifier) amount *= amountPercentModifier.Value;
        return amount;
    }

    public void EarnResource() => Earn(new(GetAmount()));

    /// <summary>
    /// Same payment, but it carries a position marked as on the screen, for those who handle the
    /// event.
    /// </summary>
    public void EarnResourceCanvasPosition() => Earn(new(GetAmount(), "", (earnTransform ?? Transform).Position, isCanvasPosition: true));

    void Earn(ResourceValueEventArgs earning)
    {
        resourceChannel.IncreaseValue(earning);
        OnResourceEarned.Raise(earning.Value);
    }
}
