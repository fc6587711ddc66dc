namespace Skeinwork.Engine;

/// <summary>A figure around its object's origin whose edge stays smooth at any size. Measures are in the object's units.</summary>
public abstract class VectorShape() : FlatVisual(DrawLayer.Marks, Facing.Up)
{
    /// <summary>Above zero, only a band this wide along the inside of the edge is drawn.</summary>
    public float Thickness { get; set; }

    /// <summary>The width over which the edge fades.</summary>
    public float Softness { get; set; }

    /// <summary>Its colour under the tints of all the groups that it is in.</summary>
    public Color ShownColor
    {
        get
        {
            var color = Color;
            for (var at = Transform; at is not null; at = at.Parent)
                if (at.SceneObject.Find<ShapeGroup>() is { Enabled: true } group) color *= group.Color;
            return color;
        }
    }
}

/// <summary>A disc, a ring, or the part of either between two angles (radians, anticlockwise from the right).</summary>
public sealed class DiscShape : VectorShape
{
    public float Radius { get; set; } = 0.5f;
    public float StartAngle { get; set; }
    public float EndAngle { get; set; } = MathF.Tau;
}

public sealed class RectangleShape : VectorShape
{
    public float Width { get; set; } = 1;
    public float Height { get; set; } = 1;
    public float CornerRadius { get; set; }
}

/// <summary>Tints every shape on its object and below it.</summary>
public sealed class ShapeGroup : Component
{
    public Color Color { get; set; } = Color.White;
}
