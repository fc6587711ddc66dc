namespace Velmora.Leveling;

/// <summary>A curve walked level by level, with a different kind of step for each range of levels.</summary>
public sealed class ParameterizedLevelingFloatCalculator : BaseLevelingFloatCalculator
{
    public float startValue;
    public List<ReferencedValueModifierData> startValueModifiers = [], endValueModifiers = [];
    public bool repeatLastModifier = true;
    public List<ValueModifierData> valueModifiers = [];

    /// <summary>A blank modifier for the level after the last range.</summary>
    public ValueModifierData AddNewValueModifier() =>
        valueModifiers is [.., { levelStartEnd.Last: var last }] ? new() { levelStartEnd = (last + 1, last + 1) } : default;

    protected override float CalculateInternal(int level)
    {
        float value = startValue;
        foreach (var modifier in startValueModifiers) value = modifier.Apply(value);
        for (int left = 1; left < level; left++) value = ModifierFor(left).Apply(value, left);
        foreach (var modifier in endValueModifiers) value = modifier.Apply(value);
        return value;
    }

    ValueModifierData ModifierFor(int level)
    {
        if (valueModifiers is [.., var last] && last.levelStartEnd.Last < level) return repeatLastModifier ? last : default;
        return valueModifiers.Find(modifier => modifier.levelStartEnd.First <= level && level <= modifier.levelStartEnd.Last);
    }
}
