namespace Velmora.Leveling;

/// <summary>A level, and the value that follows from it.</summary>
public class LevelingVariable<T> : DataAsset
{
    public required LevelingData leveling;
    public required LevelingVariableCalculator<T> calculator;

    public LevelingData Leveling => leveling;
    public LevelingVariableCalculator<T> Calculator => calculator;
    public int Level => leveling.Value;
    public T Value => GetValueAtLevel(Level);

    public void SetLevel(int level) => leveling.SetLevel(level);
    public void IncreaseLevel() => leveling.IncreaseLevel();
    public void DecreaseLevel() => leveling.DecreaseLevel();
    public T GetValueAtLevel(int level) => calculator.Calculate(level);

    /// <summary>The values of all the levels below, added up. Only a variant that knows how to add can answer.</summary>
    public virtual T GetAccumulatedValueForLevel(int level)
    {
        World.Log.Message("Not implemented.");
        return default!;
    }
}

public sealed class LevelingFloat : LevelingVariable<float>
{
    public override float GetAccumulatedValueForLevel(int level)
    {
        int reached = leveling.HasMaxLevel ? Math.Min(level, leveling.MaxLevel) : level;
        float sum = 0;
        for (int below = 1; below < reached; below++) sum += GetValueAtLevel(below);
        return sum;
    }
}
