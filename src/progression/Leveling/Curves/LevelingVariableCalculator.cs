namespace Velmora.Leveling;

/// <summary>Turns a level into a value.</summary>
public abstract class LevelingVariableCalculator<T> : DataAsset
{
    public abstract T Calculate(int level);
}

/// <summary>A curve over the levels, held between two bounds.</summary>
public abstract class BaseLevelingFloatCalculator : LevelingVariableCalculator<float>
{
    public Vector2 clampMinMax = new(float.MinValue, float.MaxValue);

    public sealed override float Calculate(int level) => Math.Clamp(CalculateInternal(level), clampMinMax.X, clampMinMax.Y);

    /// <summary>The values from level 1 up to the one given.</summary>
    public List<float> CalculateValues(int maxLevel) => [.. Enumerable.Range(1, maxLevel).Select(Calculate)];

    public float CalculateMinValue(int maxLevel) => CalculateValues(maxLevel).Min();
    public float CalculateMaxValue(int maxLevel) => CalculateValues(maxLevel).Max();

    protected abstract float CalculateInternal(int level);
}
