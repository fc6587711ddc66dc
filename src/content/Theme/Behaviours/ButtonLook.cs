namespace Skeinwork.Content;

/// <summary>Fades a button's face while it cannot be used, and makes sure that it is never left squashed.</summary>
public sealed class ButtonLook : Component
{
    const float UnusableAlpha = 0.5f, FadeSpeed = 4;

    public required Button button;
    public required CanvasGroup face;

    float Goal => button.Interactable ? 1 : UnusableAlpha;

    protected override void AtEnable() => (face.Alpha, face.Transform.LocalScale) = (Goal, Vector3.One);

    protected override void LateInFrame()
    {
        face.Alpha = Maths.Approach(face.Alpha, Goal, FadeSpeed * World.Time.RealDelta);
        if (!button.Interactable && face.Transform.LocalScale != Vector3.One) face.Transform.LocalScale = Vector3.One;
    }
}
