namespace Skeinwork.Engine;

/// <summary>The nine usual points of a rectangle, for anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2
        TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1),
        Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f),
        BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
