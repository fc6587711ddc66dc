namespace Velmora.Leveling;

/// <summary>Puts a curve between two scene events: a level goes in, its value comes out.</summary>
public sealed class FloatCalculatorBehaviour : Component
{
    public required BaseLevelingFloatCalculator calculator;
    public readonly SceneEvent<float> OnCalculated = new();
    public readonly SceneEvent<int> OnCalculatedRoundToInt = new();

    public void CalculateForLevel(int level)
    {
        float value = calculator.Calculate(level);
        OnCalculated.Raise(value);
        OnCalculatedRoundToInt.Raise(Maths.RoundToEven(value));
    }
}
