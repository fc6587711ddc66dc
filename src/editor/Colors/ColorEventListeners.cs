using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>Keeps something in a saved colour. A colour of all zeros means that none has been chosen.</summary>
public abstract class BaseColorEventListener : Component
{
    public required SharedEvent OnResetToDefaultColor;
    public required PersistentColor lastSelectedColorPersistent;

    Color initialColor;

    /// <summary>None while there is nothing to colour.</summary>
    public abstract Color? ShownColor { get; }

    /// <summary>Takes the colour that shows now as the one to reset to.</summary>
    public void SetInitialColorAndInitializeColor()
    {
        if (ShownColor is not { } shown) return;
        initialColor = shown;
        ApplyStoredColor();
    }

    public void ApplyStoredColor() => Apply(lastSelectedColorPersistent.Value);

    protected override void AtEnable()
    {
        WhileEnabled(lastSelectedColorPersistent.OnChanged, Apply);
        WhileEnabled(OnResetToDefaultColor.Raised, Reset);
    }

    protected abstract void Paint(Color color);

    void Apply(Color color)
    {
        if (new Vector4(color.r, color.g, color.b, color.a).LengthSquared() >= 1e-10f) Paint(color);
    }

    void Reset()
    {
        Apply(initialColor);
        lastSelectedColorPersistent.Reset();
    }
}

/// <summary>Colours one renderer.</summary>
public sealed class MeshColorEventListener : BaseColorEventListener
{
    public required MeshRenderer objectRenderer;

    public override Color? ShownColor => objectRenderer.SharedMaterial.Color;

    protected override void Paint(Color color) => objectRenderer.OwnMaterial.Color = color;
}

/// <summary>Colours the fill of every slot.</summary>
public sealed class PinSlotColorEventListener : BaseColorEventListener
{
    public required PinSlotsColorSetter pinSlotsColorSetter;

    public override Color? ShownColor =>
        pinSlotsColorSetter.PinSlotsChannel.Objects is [var first, ..] ? first.PinSlotRenderer.Color : null;

    protected override void Paint(Color color) => pinSlotsColorSetter.ChangeAllPinSlotColors(color);
}
