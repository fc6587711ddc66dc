namespace Velmora.Leveling;

public enum LevelingFloatCalculatorMultiplierType { Observable, LevelingFloat, LevelingCalculator }

/// <summary>A table of values. A level beyond either end takes the entry at that end.</summary>
public sealed class ListLevelingFloatCalculator : BaseLevelingFloatCalculator
{
    public bool startAtLevelOne = true;
    public List<float> values = [];
    public LevelingFloatCalculatorMultiplierType multiplierType;
    public ValueReference<float> percentMultiplierReference = 1f;

    /// <summary>Read at its own level, not at the one being calculated.</summary>
    public LevelingFloat? percentMultiplierLeveling;

    public BaseLevelingFloatCalculator? percentMultiplierCalculator;

    protected override float CalculateInternal(int level) =>
        values.Count == 0 ? 0 : values[Math.Clamp(level - (startAtLevelOne ? 1 : 0), 0, values.Count - 1)] * Multiplier(level);

    float Multiplier(int level) => multiplierType switch
    {
        LevelingFloatCalculatorMultiplierType.Observable => percentMultiplierReference.Value,
        LevelingFloatCalculatorMultiplierType.LevelingFloat => percentMultiplierLeveling!.Value,
        LevelingFloatCalculatorMultiplierType.LevelingCalculator => percentMultiplierCalculator!.Calculate(level),
        _ => 1,
    };
}
