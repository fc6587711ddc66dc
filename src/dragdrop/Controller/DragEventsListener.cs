using Velmora.Inputs;
using Velmora.Utils;

namespace Velmora.Draggables;

/// <summary>Reports a pointer drag as points on a layer. It needs no controller and no draggable.</summary>
public sealed class DragEventsListener : Component
{
    public required LayerMask rayFieldMask;
    public required PlayerInputData playerInputData;
    public readonly SceneEvent<Vector3> OnDragStartedEvent = new(), OnDraggingEvent = new(), OnDragEndedEvent = new();

    bool dragging;

    protected override void EachFrame()
    {
        if (playerInputData.Tapped) OnTapped();
        else if (playerInputData.Holding) OnHolding();

        // Not a third branch: a press and its release can fall in one frame.
        if (playerInputData.Released) OnReleased();
    }

    public void OnTapped()
    {
        if (dragging) return;
        dragging = true;
        Report(OnDragStartedEvent);
    }

    public void OnHolding()
    {
        if (dragging) Report(OnDraggingEvent);
    }

    public void OnReleased()
    {
        if (dragging) ReleaseDragging();
    }

    public void ReleaseDragging()
    {
        dragging = false;
        Report(OnDragEndedEvent);
    }

    public bool TryToDrag(out RayHit hit) => RaycastUtils.RaycastFromMousePosition(out hit, rayFieldMask);

    void Report(SceneEvent<Vector3> step)
    {
        if (TryToDrag(out var hit)) step.Raise(hit.Point);
    }
}
