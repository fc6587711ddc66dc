namespace Velmora.Skeinwork;

/// <summary>The part of a <see cref="ColorPicker"/> on which a press began.</summary>
public enum PointerDownLocation { HueCircle, SVSquare, Outside }

/// <summary>A ring of hues around a square of saturation and value. Its image's material draws them, and says how large they are.</summary>
public sealed class ColorPicker : UiComponent, IPointerListener
{
    public const string colorPickerShaderName = "UI/ColorPicker";
    public const string Hsv = "_HSV", AspectRatio = "_AspectRatio", HueCircleInner = "_HueCircleInner", SVSquareSize = "_SVSquareSize";

    const float recip2Pi = 0.15915494f;

    /// <summary>Receives every colour that the picker comes to.</summary>
    public required SharedVariable<Color> activeColor;

    /// <summary>Others write this to move the picker.</summary>
    public required SharedVariable<Color> selectedColor;

    public required SliderValueDisplayer alphaSlider;

    /// <summary>Stands in when the image comes with another.</summary>
    public Shader? colorPickerShader;

    public readonly SceneEvent<Color> onColorChanged = new();

    Material? generatedMaterial;
    PointerDownLocation pointerDownLocation = PointerDownLocation.Outside;
    Image? image;
    float h, s, v, a = 1;

    public Color color { get => Color.FromHsv(h, s, v, a); set => SetColor(value); }
    public bool KeepsDrag => true;

    Material? PickerMaterial => image?.Material is { Shader.Name: colorPickerShaderName } material ? material : null;

    public static float InverseLerpUnclamped(float min, float max, float value) => (value - min) / (max - min);

    public void SetColor(Color value)
    {
        ((h, s, v), a) = (value.ToHsv(), value.a);
        ApplyColor();
    }

    /// <summary>For the slider's own event. Its displayer also reports the moves that the picker makes, which would never end.</summary>
    public void SetColorAlpha(float alpha)
    {
        a = alpha;
        ApplyColor();
    }

    public void ApplyColor()
    {
        if (image is null) return;
        image.Material?.Set(Hsv, new Vector4(h, s, v, 0));
        onColorChanged.Raise(color);
        activeColor.Value = color;
        alphaSlider.SetSliderValueWithoutNotify(a);
    }

    public Rect GetSquaredRect() => global::Skeinwork.Engine.Rect.Around(Rect.Area.Center, new(Math.Min(Rect.Size.X, Rect.Size.Y)));

    /// <summary>From the middle of the drawing, whose edges are half a unit away.</summary>
    public Vector2 GetRelativePosition(PointerEvent pointer)
    {
        var ((min, max), at) = (GetSquaredRect(), Rect.ScreenToLocal(pointer.Position));
        return new(InverseLerpUnclamped(min.X, max.X, at.X) - 0.5f, InverseLerpUnclamped(min.Y, max.Y, at.Y) - 0.5f);
    }

    public void AtPointer(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind == PointerEventKind.Up) pointerDownLocation = PointerDownLocation.Outside;
        if (kind is not (PointerEventKind.Down or PointerEventKind.Drag) || PickerMaterial is not { } material) return;

        var (at, half) = (GetRelativePosition(pointer), material.Number(SVSquareSize));
        if (kind == PointerEventKind.Down) pointerDownLocation = PartAt(at, material.Number(HueCircleInner), half);
        if (pointerDownLocation == PointerDownLocation.Outside) return;

        if (pointerDownLocation == PointerDownLocation.HueCircle) h = (MathF.Atan2(at.Y, at.X) * recip2Pi + 1) % 1;
        else (s, v) = (Maths.Fraction(-half, half, at.X), Maths.Fraction(-half, half, at.Y));
        ApplyColor();
    }

    protected override void AtCreation()
    {
        image = SceneObject.Find<Image>();
        if (PickerMaterial is not null)
        {
            ApplyColor();
            return;
        }

        World.Log.Warning($"Color picker requires image material with {colorPickerShaderName} shader.");
        if (colorPickerShader is not null) generatedMaterial = new(colorPickerShader);
        image?.Material = generatedMaterial;
    }

    protected override void AtEnable() => WhileEnabled(selectedColor.Changed, SetColor);
    protected override void EachFrame() => PickerMaterial?.Set(AspectRatio, Rect.Size.X / Rect.Size.Y);

    static PointerDownLocation PartAt(Vector2 at, float ringInside, float half) =>
        at.Length() < 0.5f && at.Length() > ringInside ? PointerDownLocation.HueCircle
        : Math.Abs(at.X) <= half && Math.Abs(at.Y) <= half ? PointerDownLocation.SVSquare
        : PointerDownLocation.Outside;
}
