namespace Skeinwork.Engine;

/// <summary>Gives a stretching child of a row or column a head start on its neighbours.</summary>
public sealed class LayoutShare : Component
{
    /// <summary>What the child gets before the remaining room is shared out.</summary>
    public Vector2 PreferredSize { get; set; }
}
