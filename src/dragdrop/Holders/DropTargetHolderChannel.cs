namespace Velmora.Draggables;

/// <summary>Shares the one holder that was last enabled with this channel.</summary>
public sealed class DropTargetHolderChannel : DataAsset
{
    public BaseDropTargetHolder? Holder { get; private set; }

    public void SetHolder(BaseDropTargetHolder? holder) => Holder = holder;
}
