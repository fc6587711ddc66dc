/*
 * Advances an angle on each physics step and places the pivot at that angle around its parent's
 * origin.
 */
namespace Velmora.TransformUtils;

/// <summary>Moves a pivot round a level circle.</summary>
public sealed class TransformCirclerShaker : Component
{
    public required Transform shakePivot;
    public required ValueReference<float> shakeRadius;

    /// <summary>Radians per second.</summary>
    public required ValueReference<float> shakeSpeed;

    float time;

    protected override void EachPhysicsStep()
    {
        // Summing the steps, rather than multiplying total time by speed, lets the speed change
        // without a jump. Wrapping at a full turn keeps the float precise.
        time = Maths.Wrap(time + World.Time.Delta * shakeSpeed.Value, MathF.Tau);
        shakePivot.LocalPosition = new Vector3(MathF.Cos(time), 0, MathF.Sin(time)) * shakeRadius.Value;
    }

    public void UpdateShakeSpeed(float speed) => shakeSpeed.Value = speed;
    public void UpdateShakeRadius(float radius) => shakeRadius.Value = radius;
}
