using Velmora.Inputs;
using Velmora.Utils;

namespace Velmora.Skeinwork;

/// <summary>A tool that, while it is on, acts on whatever a tap hits. A tap on nothing leaves it on.</summary>
public abstract class BaseObjectSelectToggler : Component
{
    public required PlayerInputData inputData;
    public required LayerMask targetMask;

    /// <summary>Switch off after the first tap that hits.</summary>
    public bool autoDeactivate = true;

    public bool autoDeactivateWhenDisabled = true;
    public bool active;
    public readonly SceneEvent OnActivated = new(), OnDeactivated = new();

    public void Activate()
    {
        active = true;
        OnActivated.Raise();
        Activated();
    }

    public void Deactivate()
    {
        active = false;
        OnDeactivated.Raise();
        Deactivated();
    }

    public void Toggle()
    {
        if (active) Deactivate();
        else Activate();
    }

    protected override void EachFrame()
    {
        if (!active || !inputData.Tapped) return;
        OnBeforeTap();
        if (!RaycastUtils.RaycastFromMousePosition(out var hit, targetMask)) return;
        OnHitObject(hit);
        if (autoDeactivate) Deactivate();
    }

    protected override void AtDisable()
    {
        if (autoDeactivateWhenDisabled) Deactivate();
    }

    protected abstract void OnHitObject(RayHit hit);
    protected virtual void OnBeforeTap() { }
    protected virtual void Activated() { }
    protected virtual void Deactivated() { }
}
