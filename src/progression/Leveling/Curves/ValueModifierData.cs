namespace Velmora.Leveling;

public enum CalculateType { Flat, Multiplier, Constant }

/// <summary>The step that a curve takes on leaving each level of a range. The default one changes nothing.</summary>
public record struct ValueModifierData
{
    public (int First, int Last) levelStartEnd;
    public CalculateType calculateType;
    public float value;

    /// <summary>Lets the step itself grow along the range. Equality takes no notice of it.</summary>
    public bool hasSelfModifier;

    public CalculateType selfModCalculateType;
    public float selfModValue;

    public readonly bool Equals(ValueModifierData other) =>
        (levelStartEnd, calculateType, value).Equals((other.levelStartEnd, other.calculateType, other.value));

    public override readonly int GetHashCode() => HashCode.Combine(levelStartEnd, calculateType, value);

    internal readonly float Apply(float running, int level) => calculateType switch
    {
        CalculateType.Constant => StepAt(level),
        CalculateType.Multiplier => running * StepAt(level),
        _ => running + StepAt(level),
    };

    readonly float StepAt(int level)
    {
        if (!hasSelfModifier) return value;
        int along = level - levelStartEnd.First;
        return selfModCalculateType == CalculateType.Multiplier ? value * MathF.Pow(selfModValue, along) : value + selfModValue * along;
    }
}
