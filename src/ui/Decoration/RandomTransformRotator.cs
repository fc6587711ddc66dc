namespace Velmora.TransformUtils;

/// <summary>Turns its object at random, within a range of degrees about each axis.</summary>
public sealed class RandomTransformRotator : Component
{
    public Vector2 xMinMaxAngle, yMinMaxAngle, zMinMaxAngle;

    protected override void AtCreation() => UpdateRandomRotation();

    public void UpdateRandomRotation() => Transform.LocalAngles = new(Draw(xMinMaxAngle), Draw(yMinMaxAngle), Draw(zMinMaxAngle));

    float Draw(Vector2 range) => World.Random.NextFloat(range.X, range.Y);
}
