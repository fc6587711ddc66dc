namespace Velmora.Skeinwork;

/// <summary>Reads a slider as a value in a range, and writes the value and the bounds beside it.</summary>
public sealed class SliderValueDisplayer : Component
{
    const float SmallestRange = 0.01f;

    public Label? minText, maxText;
    public required Slider slider;
    public required Label currentValueText;
    public readonly SceneEvent<float> onValueChanged = new();
    public float minValue, maxValue, currentValue;

    public Slider Slider => slider;

    /// <summary>The value at a position of the slider.</summary>
    public float GetCurrentValue(float position) => Maths.Blend(minValue, maxValue, position);

    /// <summary>Moves the slider as the player would.</summary>
    public void SetSliderValue(float value) => slider.Value = PositionOf(value);

    /// <summary>The slider keeps quiet; <see cref="onValueChanged"/> is raised all the same.</summary>
    public void SetSliderValueWithoutNotify(float value)
    {
        slider.SetSilently(PositionOf(value));
        Report(slider.Value);
    }

    /// <inheritdoc cref="SetSliderValueWithoutNotify"/>
    public void SetSliderByRealValue(float value) => SetSliderValueWithoutNotify(value);

    public void ResetSliderValue() => slider.Value = 0.5f;

    public void SetMinValue(float value)
    {
        minValue = value >= maxValue ? maxValue - SmallestRange : value;
        ShowNumbers();
    }

    public void SetMaxValue(float value)
    {
        maxValue = value <= minValue ? minValue + SmallestRange : value;
        ShowNumbers();
    }

    protected override void AtEnable()
    {
        WhileEnabled(slider.Changed, Report);

        // The slider may have been moved while its panel was closed.
        currentValue = GetCurrentValue(slider.Value);
        ShowNumbers();
    }

    float PositionOf(float value) => Maths.Fraction(minValue, maxValue, value);

    void Report(float position)
    {
        currentValue = GetCurrentValue(position);
        onValueChanged.Raise(currentValue);
        ShowNumbers();
    }

    void ShowNumbers()
    {
        currentValueText.Text = currentValue.ToString("F1");
        minText?.Text = minValue.ToString("F1");
        maxText?.Text = maxValue.ToString("F1");
    }
}
