/*
 * Recolours the selected rope on each change of the shared colour while enabled, and announces
 * through two events when rope selection is switched.
 */
namespace Velmora.Skeinwork;

/// <summary>Lets the selected rope follow a colour as it changes.</summary>
public sealed class SingleRopeColorUpdater : Component
{
    public required SharedVariable<Color> selectedRopeColor;
    public required RopeChannel selectedRope;
    public readonly SceneEvent OnRopeSelectionActivated = new(), OnRopeSelectionDeactivated = new();

    public void ActivateRopeSelection() => SwitchActivation(true);
    public void DeactivateRopeSelection() => SwitchActivation(false);
    /// <summary>
    /// Only raises an event; the link made in AtEnable does not depend on it.
    /// </summary>
    public void SwitchActivation(bool active) => (active ? OnRopeSelectionActivated : OnRopeSelectionDeactivated).Raise();

    public void SetRopeColor()
    {
        // The channel may hold no rope, or one that has gone; the change is then dropped.
        if (selectedRope.Data is { IsAlive: true } rope) rope.RopeColorizer.UpdateColor(selectedRopeColor.Value);
    }

    protected override void AtEnable() => WhileEnabled(selectedRopeColor.Changed, _ => SetRopeColor());
}
