/*
 * Keeps three things in step for each end: the pin field, the attachment's target and the pin's
 * own list of ropes. The public connect and disconnect methods all lead to Tie and Untie, which
 * take the field by reference so that one body serves both ends. A change on a pin makes
 * PinConnection call back into UpdateCollisionFilterByPin for the ropes that share it.
 */
namespace Velmora.Skeinwork;

/// <summary>The pins at a rope's two ends. Every change to the graph of ropes and pins goes through here.</summary>
public sealed partial class RopeConnection : Component
{
    public required RopeAttachment startAttachment, endAttachment;

    /// <summary>How much of the rope counts as its end, from 0 to 0.5.</summary>
    public float pinEnterParticlesOffsetPercent = 0.1f;

    /// <summary>
    /// Bit positions within a 16-bit half of the mask, so they must stay between 0 and 15.
    /// </summary>
    public int normalCollisionFilterCategory = 1, sharedCollisionFilterCategory = 15;
    public readonly SceneEvent OnConnectionUpdated = new();
    public readonly SceneEvent<PinEntity> OnConnectionAdded = new(), OnConnectionRemoved = new();

    RopeEntity? ropeEntity;
    PinEntity? startPin, endPin;

    public RopeEntity RopeEntity => ropeEntity ??= SceneObject.Get<RopeEntity>();
    public PinEntity? StartPin => startPin;
    public PinEntity? EndPin => endPin;

    public void ConnectStartPin(PinEntity pin) => Tie(ref startPin, startAttachment, pin);
    public void ConnectEndPin(PinEntity pin) => Tie(ref endPin, endAttachment, pin);
    public void DisconnectStartPin() => Untie(ref startPin, startAttachment);
    public void DisconnectEndPin() => Untie(ref endPin, endAttachment);

    public void DisconnectPin(PinEntity pin)
    {
        if (pin == startPin) DisconnectStartPin();
        else if (pin == endPin) DisconnectEndPin();
    }

    public void DisconnectPins(IEnumerable<PinEntity> pins)
    {
        foreach (var pin in pins) DisconnectPin(pin);
    }

    public void DisconnectAllPins()
    {
        DisconnectStartPin();
        DisconnectEndPin();
    }

    public void ConnectionUpdated() => OnConnectionUpdated.Raise();

    /// <summary>The upper half lists the categories that a particle collides with; the lower half is its own.</summary>
    public uint GetCollisionFilterMask(bool isShared)
    {
        uint category = 1u << (isShared ? sharedCollisionFilterCategory : normalCollisionFilterCategory);
        // Normal ends, category 1, get 0xFFFF0002 and collide with every category. Shared ends,
        // category 15, get 0x7FFF8000: their own bit is missing from the upper half, so they
        // ignore each other but still meet the rest.
        return (isShared ? ~category : ~0u) << 16 | category;
    }

    public void UpdateCollisionFilterByPin(PinEntity pin, bool isShared)
    {
        var rope = RopeEntity.Rope;
        // Does nothing until the rope is loaded and enabled, or when the pin is at neither end.
        if (!rope.IsLoaded || !rope.Enabled || (pin != startPin && pin != endPin)) return;
        // With 0.1, the start covers 0 to 0.1 of the rope and the end 0.9 to 1.
        var (from, to) = pin == startPin ? (0f, pinEnterParticlesOffsetPercent) : (1 - pinEnterParticlesOffsetPercent, 1f);
        rope.SetParticlesFilters(rope.GetParticleSolverIndexesAtPercentInverval(from, to), GetCollisionFilterMask(isShared));
    }

    void Tie(ref PinEntity? end, RopeAttachment attachment, PinEntity pin)
    {
        // Tying the same pin again raises no events.
        if (end == pin) return;
        Untie(ref end, attachment);
        // Set before ConnectRope, since that call may update the collision filters at once, and
        // the update passes over a pin that is not yet in one of the two fields.
        end = pin;
        attachment.Target = pin.SceneObject;
        pin.PinConnection.ConnectRope(RopeEntity);
        OnConnectionAdded.Raise(pin);
        ConnectionUpdated();
    }

    void Untie(ref PinEntity? end, RopeAttachment attachment)
    {
        if (end is not { } pin) return;
        // The pin drops the rope before the events go out, so listeners no longer find it in
        // ConnectedRopes, while this end names the pin until they have run.
        pin.PinConnection.DisconnectRope(RopeEntity);
        OnConnectionRemoved.Raise(pin);
        ConnectionUpdated();
        end = null;
        attachment.Target = null;
    }
}
