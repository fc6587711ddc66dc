/*
 * Notes each part's local X at creation as its home, then tweens all three between home and an
 * offset from it on each flip, the first of which slides them out.
 */
namespace Velmora.Skeinwork;

/// <summary>Slides the picker's three parts out to the sides, and back.</summary>
public sealed class ColorPickerMovement : Component
{
    public required Transform wheelTransform, hexcodeTransform, alphaSliderTransform;
    public float movementDuration = 0.2f, xRightOutOffset = 750, xLeftOutOffset = 1500;

    (Transform Part, float Home)[] parts = [];
    bool isActive;

    public void FlipFlopActivation()
    {
        isActive = !isActive;
        foreach (var (part, home) in parts)
        {
            float away = part == hexcodeTransform ? -xLeftOutOffset : xRightOutOffset;
            // Ends a slide still under way, so that two tweens do not pull at one X.
            part.KillTweens();
            part.TweenLocalX(isActive ? home : home + away, movementDuration).Eased(isActive ? Ease.OutBack : Ease.InBack);
        }
    }

    protected override void AtCreation() =>
        parts = Array.ConvertAll([wheelTransform, hexcodeTransform, alphaSliderTransform], part => (part, part.LocalPosition.X));

    protected override void AtStart() => isActive = true;
}
