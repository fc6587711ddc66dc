/*
 * Listens to the shared events asset while enabled and recolours the gradient, at once or by
 * tweens. Each request ends in Recolor, and a restore is a four-colour request fed with the
 * colours read at creation.
 */
namespace VelmoraCore.Utils;

/// <summary>Carries out the requests to recolour a background gradient.</summary>
public sealed class UIGradientController : Component
{
    public required UIGradientControllerEvents uiGradientControllerEvents;
    public required FourColorGradient uiGradient;

    /// <summary>Continues the gradient's second colour below it.</summary>
    public Image? gradientBottomImage;

    public float setDuration = 0.5f;
    public Ease setEase = Ease.InOutQuad;

    UIGradientColors originalColors;

    public override int ExecutionOrder => -100;

    protected override void AtCreation() =>
        originalColors = new(uiGradient.Color1, uiGradient.Color2, uiGradient.Color3, uiGradient.Color4);

    protected override void AtEnable()
    {
        WhileEnabled(uiGradientControllerEvents.OnSetTwoColors, SetTwoColors);
        WhileEnabled(uiGradientControllerEvents.OnSetAllColors, SetAllColors);
        WhileEnabled(uiGradientControllerEvents.OnRestoreOriginalColors, RestoreOriginalColors);
    }

    public void SetTwoColors(UIGradientColors colors, bool animate)
    {
        // Reaches the tweens of earlier requests, since Recolor files them under the gradient.
        // They would otherwise go on writing over the new colours.
        uiGradient.KillTweens();
        Recolor(uiGradient.Color1, colors.Color1, animate, color => uiGradient.Color1 = color);
        Recolor(uiGradient.Color2, colors.Color2, animate, color =>
        {
            uiGradient.Color2 = color;
            gradientBottomImage?.Color = color;
        });
    }

    /// <summary>
    /// Colours 3 and 4 come after SetTwoColors because its kill would stop their tweens. A request
    /// built from two colours carries default values for the other two, and those are written as
    /// they are.
    /// </summary>
    public void SetAllColors(UIGradientColors colors, bool animate)
    {
        SetTwoColors(colors, animate);
        Recolor(uiGradient.Color3, colors.Color3, animate, color => uiGradient.Color3 = color);
        Recolor(uiGradient.Color4, colors.Color4, animate, color => uiGradient.Color4 = color);
    }

    public void RestoreOriginalColors(bool animate) => SetAllColors(originalColors, animate);

    void Recolor(Color from, Color to, bool animate, Action<Color> write)
    {
        // The parameter holds the colour as it was at the call, so the tween's start stays put
        // while the gradient changes.
        if (animate) Tween.Of(() => from, write, to, setDuration).Eased(setEase).Targeting(uiGradient).TiedTo(this);
        else write(to);
    }
}
