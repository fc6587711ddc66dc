using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>A tool for tapped ropes. It takes the pointer away from the pins until it is switched off.</summary>
public abstract class BaseRopeSelectToggler : BaseObjectSelectToggler
{
    public required RopesChannel ropesChannel;
    public required DraggablesControllerChannel draggablesControllerChannel;
    public readonly SceneEvent<RopeEntity> OnRopeSelected = new();
    public readonly SceneEvent OnBeforeTapEvent = new();

    protected override void OnHitObject(RayHit hit)
    {
        if (hit.Shape.SceneObject.FindAbove<RopeEntity>() is not { } rope) return;
        OnRopeSelected.Raise(rope);
        OnHitRope(rope, hit);
    }

    protected override void OnBeforeTap()
    {
        ropesChannel.SetRopesPhysicsActive(true);
        OnBeforeTapEvent.Raise();
    }

    protected override void Activated() => draggablesControllerChannel.Controller?.Disable();
    protected override void Deactivated() => draggablesControllerChannel.Controller?.Enable();
    protected abstract void OnHitRope(RopeEntity rope, RayHit hit);
}

/// <summary>Only reports the rope, for others to act on.</summary>
public sealed class DummyRopeSelectToggler : BaseRopeSelectToggler
{
    protected override void OnHitRope(RopeEntity rope, RayHit hit) { }
}

/// <summary>Turns a rope golden, or plain again.</summary>
public sealed class GoldenRopeToggleController : BaseRopeSelectToggler
{
    protected override void OnHitRope(RopeEntity rope, RayHit hit) => rope.GoldenObjectVisualizer.Toggle();
}
