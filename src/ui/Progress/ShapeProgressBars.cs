namespace Velmora.UI;

/// <summary>Shows a share from 0 to 1 as one measure of a vector shape.</summary>
public abstract class BaseShapeProgressBar : Component
{
    /// <summary>The measure when empty and when full.</summary>
    public Vector2 startEnd = new(86.7f, -270);

    public void SetPercent(float share) => SetShape(share);

    public void SetShape(float share) => Show(Maths.Blend(startEnd.X, startEnd.Y, share));

    protected abstract void Show(float measure);
}

/// <summary>Sweeps a disc's start angle, given in degrees.</summary>
public sealed class DiscProgressBar : BaseShapeProgressBar
{
    public required DiscShape disc;

    protected override void Show(float measure) => disc.StartAngle = float.DegreesToRadians(measure);
}

/// <summary>Stretches a rectangle.</summary>
public sealed class RectangleProgressBar : BaseShapeProgressBar
{
    public required RectangleShape rectangle;
    public bool horizontal = true;

    protected override void Show(float measure)
    {
        if (horizontal) rectangle.Width = measure;
        else rectangle.Height = measure;
    }
}
