/*
 * Copies the rope's golden state to its connected pins when that state is announced, when the pin
 * setup is done, and once just after the start. Sync reads the current state itself rather than
 * the event's value, so each trigger gives the same result.
 */
namespace Velmora.Skeinwork;

/// <summary>Makes a rope's pins golden, or plain, along with the rope.</summary>
public sealed class GoldenRopePinsSyncer : Component
{
    public required GoldenObjectVisualizer goldenObjectVisualizer;
    public required RopeEntity rope;

    protected override void AtEnable()
    {
        WhileEnabled(goldenObjectVisualizer.OnActiveChanged, _ => Sync());
        WhileEnabled(rope.RopePinsSetup.OnSetup, Sync);
    }

    protected override void AtStart() => Tween.After(0.01f, Sync).On(TweenClock.Real).TiedTo(this);

    void Sync() => rope.RopeConnection.ConnectedPins.ForEach(pin => pin.GoldenObjectVisualizer.SetActive(goldenObjectVisualizer.Active));
}
