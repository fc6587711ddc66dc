namespace Velmora.Leveling;

/// <summary>The same step for every level after the first.</summary>
public sealed class LinearLevelingFloatCalculator : BaseLevelingFloatCalculator
{
    public float startValue, increaseValue;
    public ValueReference<float> increaseValueLevelMultiplier = 1f;

    protected override float CalculateInternal(int level) => startValue + increaseValue * (level - 1) * increaseValueLevelMultiplier.Value;
}
