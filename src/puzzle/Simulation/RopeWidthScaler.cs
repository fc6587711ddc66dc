namespace Velmora.Skeinwork;

/// <summary>Makes a rope thicker or thinner, for real or only to the eye. Its particles stay where they are.</summary>
public sealed class RopeWidthScaler : Component
{
    public required RopeRenderer ropeRenderer;
    public required RopeActor rope;
    public float multiplier = 1;
    public ValueReference<bool> affectPhysics = true;

    float initialRopeWidth = 1, initialBlueprintThickness = 0.1f;

    public float Scale { get; private set; } = 1;
    public bool IsNotDefaultScale => !Maths.Nearly(Scale, 1);

    public void UpdateScale(float scale)
    {
        Scale = scale;
        if (affectPhysics.Value)
        {
            rope.Blueprint = rope.Blueprint with { Thickness = multiplier * (initialBlueprintThickness * scale) };
            return;
        }

        ropeRenderer.ThicknessScale = multiplier * (initialRopeWidth * scale);
        ropeRenderer.Rebuild();
    }

    public void ResetScale() => UpdateScale(1);

    /// <summary>Takes effect with the next scale.</summary>
    public void SetMultiplier(float value) => multiplier = value;

    protected override void AtCreation() =>
        (initialRopeWidth, initialBlueprintThickness) = (ropeRenderer.ThicknessScale, rope.Blueprint.Thickness);

    protected override void AtStart() => UpdateScale(Scale);
}
