namespace VelmoraCore.Utils;

/// <summary>Lets a shown number glide towards its true value, quickly at first.</summary>
public sealed class NumberInterpolator : Component
{
    public float lerpSpeed = 5;
    public required ValueReference<float> number;
    public float currentValue;
    public readonly SceneEvent<int> OnValueChangedRoundToInt = new();
    public readonly SceneEvent<float> OnValueChanged = new();

    float Tolerance => Math.Max(1e-6f * Math.Max(Math.Abs(number.Value), Math.Abs(currentValue)), 8 * float.Epsilon);

    protected override void AtCreation() => Announce();
    protected override void AtEnable() => Announce();
    protected override void AtStart() => Announce();

    protected override void EachFrame()
    {
        if (Math.Abs(number.Value - currentValue) < Tolerance) return;
        currentValue += (number.Value - currentValue) * Maths.Clamp01(World.Time.Delta * lerpSpeed);
        Announce();
    }

    public void UpdateNumber(float value) => number.Value = value;
    public void UpdateNumber(int value) => number.Value = value;

    void Announce()
    {
        OnValueChangedRoundToInt.Raise(Maths.RoundToEven(currentValue));
        OnValueChanged.Raise(currentValue);
    }
}
