/*
 * Finds the holder nearest to a point, whether or not it is occupied. Both searches give null when
 * there is no candidate, and the active one first leaves out holders whose objects are inactive in
 * the scene.
 */
namespace Velmora.Draggables;

/// <summary>Holders of every kind. Of equally near holders, the one registered first wins.</summary>
public sealed class DropTargetHoldersChannel : BaseDropTargetHoldersChannel<BaseDropTargetHolder>
{
    public BaseDropTargetHolder? GetClosestDropTargetHolder(Vector3 point) => Objects.NearestTo(point);

    public BaseDropTargetHolder? GetClosestActiveDropTargetHolder(Vector3 point) => GetActiveHolders().NearestTo(point);
}

public sealed class DropTargetHolderChannelObject : BaseDropTargetHolderChannelObject<DropTargetHoldersChannel, BaseDropTargetHolder>;

public sealed class DropTargetHoldersChannelSetup : BaseDropTargetHoldersChannelSetup<DropTargetHoldersChannel, BaseDropTargetHolder>;
