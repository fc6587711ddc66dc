namespace Velmora.Draggables;

/// <summary>How the ray that looks for a drop target is aimed.</summary>
public enum DraggableDropRayMode
{
    /// <summary>From the camera, through the draggable.</summary>
    DraggableScreenPoint,

    /// <summary>From the camera, through the pointer.</summary>
    MouseScreenPoint,

    /// <summary>From the draggable, straight at the drag surface.</summary>
    SurfaceNormalDown,
}
