namespace Velmora.Leveling;

/// <summary>A shared number that multiplies or adds to one end of a curve, whatever the level.</summary>
public record struct ReferencedValueModifierData
{
    public (int First, int Last) levelStartEnd;
    public CalculateType calculateType;
    public required ValueReference<float> reference;

    public readonly float Value => reference.Value;

    internal readonly float Apply(float running) => calculateType == CalculateType.Multiplier ? running * Value : running + Value;
}
