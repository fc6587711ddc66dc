using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>A post that fills a slot.</summary>
public sealed class ColumnEntity : Component
{
    public required Draggable Draggable { get; init; }
}
