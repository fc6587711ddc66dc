namespace Velmora.Draggables;

/// <summary>One cell of a block grid. It is selected while the dragged piece would land on it.</summary>
public sealed class BlockSlot : Component
{
    /// <summary>The parent of a block that is placed at once; this object when left out.</summary>
    public Transform? blockParent;

    public readonly SceneEvent OnSelected = new(), OnDeselected = new();
    public readonly SceneEvent<Block?> OnSetCurrentBlock = new();

    public Transform BlockParent => blockParent ?? Transform;
    public Block? CurrentBlock { get => field is { IsAlive: true } ? field : null; private set; }
    public bool IsOccupied => CurrentBlock is not null;
    public bool IsSelected { get; private set; }

    public void SetCurrentBlock(Block? block)
    {
        CurrentBlock = block;
        OnSetCurrentBlock.Raise(block);
    }

    internal void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        (isSelected ? OnSelected : OnDeselected).Raise();
    }
}
