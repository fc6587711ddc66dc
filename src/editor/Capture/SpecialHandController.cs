/*
 * Puts the hand at the pointer before showing it, and after the release hides it only once it has
 * grown back to full size.
 */
namespace Velmora.Skeinwork;

/// <summary>A hand that shows only while it presses.</summary>
public sealed class SpecialHandController : BasePressingHandController
{
    protected override void Press()
    {
        (inputIsDown, handTransform.Position) = (true, Pointer);
        handTransform.SceneObject.Activate();
        ScaleTo(clickMinScale);
    }

    protected override void Release() => ScaleTo(1).WhenCompleted(handTransform.SceneObject.Deactivate);
}
