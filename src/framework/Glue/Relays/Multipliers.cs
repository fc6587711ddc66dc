namespace VelmoraCore.Utils;

/// <summary>Scales a real on its way to the receivers, and offers the product rounded half to even as well.</summary>
public sealed class FloatMultiplier : Component
{
    public required ValueReference<float> multiplier;
    public readonly SceneEvent<float> OnMultiply = new();
    public readonly SceneEvent<int> OnMultiplyRoundToIntInt = new();

    public void Multiply(float value)
    {
        float product = multiplier.Value * value;
        OnMultiply.Raise(product);
        OnMultiplyRoundToIntInt.Raise(Maths.RoundToEven(product));
    }
}

/// <summary>Scales a whole number on its way to the receivers, and offers the product as a real as well.</summary>
public sealed class IntMultiplier : Component
{
    public required ValueReference<int> multiplier;
    public readonly SceneEvent<int> OnMultiply = new();
    public readonly SceneEvent<float> OnMultiplyAsFloat = new();

    public void Multiply(int value)
    {
        int product = unchecked(value * multiplier.Value);
        OnMultiply.Raise(product);
        OnMultiplyAsFloat.Raise(product);
    }
}
