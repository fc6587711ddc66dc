/*
 * Paints the next clicked rope with the shared colour while active, then switches itself off, so
 * each rope needs a new activation.
 */
namespace Velmora.Skeinwork;

/// <summary>A brush that is good for one rope each time it is activated.</summary>
public sealed class SingleRopeColorizer : Component
{
    public required SharedVariable<Color> selectedRopeColor;
    public readonly SceneEvent OnActivated = new(), OnDeactivated = new();

    bool isActive;

    public void ActivateColorizer() => FlipRopeClickActivation(true);
    public void DeactivateColorizer() => FlipRopeClickActivation(false);
    public void FlipRopeClickActivation() => FlipRopeClickActivation(!isActive);

    /// <summary>
    /// Raises the event even when the state stays the same, so listeners must bear hearing it twice
    /// in a row.
    /// </summary>
    public void FlipRopeClickActivation(bool active)
    {
        (active ? OnActivated : OnDeactivated).Raise();
        isActive = active;
    }

    public void SetClickedRopeColor(RopeEntity rope)
    {
        if (!isActive) return;
        rope.RopeColorizer.UpdateColor(selectedRopeColor.Value);
        DeactivateColorizer();
    }
}
