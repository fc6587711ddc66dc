/*
 * Pushes the shared multiplier into each rope's width scaler, but only when called: nothing here
 * watches the variable for changes.
 */
namespace Velmora.Skeinwork;

/// <summary>Gives ropes the chosen width.</summary>
public sealed class RopesScaleUpdater : Component
{
    public required RopesChannel ropesChannel;
    public required SharedVariable<float> currentMultiplier;

    public void UpdateRopeWidth(RopeEntity rope) => rope.RopeWidthScaler.UpdateScale(currentMultiplier.Value);

    public void UpdateAllRopeWidths()
    {
        foreach (var rope in ropesChannel.Objects) UpdateRopeWidth(rope);
    }

    /// <summary>
    /// Leaves the multiplier itself alone, so the next update applies it again.
    /// </summary>
    public void ResetAllRopeWidths()
    {
        foreach (var rope in ropesChannel.Objects) rope.RopeWidthScaler.ResetScale();
    }
}
