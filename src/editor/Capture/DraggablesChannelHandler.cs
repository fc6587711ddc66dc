using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Switches dragging off altogether, so that a filmed hand can point without picking anything up.</summary>
public sealed class DraggablesChannelHandler : Component
{
    public required DraggablesControllerChannel draggablesControllerChannel;

    public void ActivateDraggable() => draggablesControllerChannel.Controller?.SceneObject.Activate();
    public void DeactivateDraggable() => draggablesControllerChannel.Controller?.SceneObject.Deactivate();
}
