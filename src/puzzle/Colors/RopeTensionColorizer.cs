namespace Velmora.Skeinwork;

/// <summary>Reddens a stretched rope. It paints over the material only, so the rope and its pins keep their own colour.</summary>
public sealed class RopeTensionColorizer : Component
{
    public required RopeTension tension;
    public required RopeColorizer colorizer;
    public required Renderer renderer;
    public Color tensionBodyColor = new(1, 0, 0);
    public bool updateOutlineColor;
    public Color normalOutlineColor = Color.Black, tensionOutlineColor = new(1, 0, 0);
    public float minTensionPercentage = 0.5f;

    /// <summary>From the minimum up to this, the rope also thins and trembles, which shows even on a rope that is red already.</summary>
    public float fullStrainPercentage = 1;

    public override int ExecutionOrder => 999;

    public void SetUpdateOutlineColor(bool value) => updateOutlineColor = value;

    protected override void EachFrame() => Paint(tension.TensionPercentage);
    protected override void AtDisable() => Paint(0);

    void Paint(float percentage)
    {
        float blend = percentage < minTensionPercentage ? 0 : percentage;
        var (r, g, b, a) = Color.Lerp(colorizer.Color, tensionBodyColor, blend);
        renderer.OwnMaterial.Color = new(Maths.Clamp01(r), Maths.Clamp01(g), Maths.Clamp01(b), a);
        if (renderer is RopeRenderer rope) rope.Strain = Maths.Fraction(minTensionPercentage, fullStrainPercentage, percentage);
        if (updateOutlineColor)
            renderer.OwnMaterial.Set(MaterialNames.OutlineColor, Color.Lerp(normalOutlineColor, tensionOutlineColor, blend));
    }
}
