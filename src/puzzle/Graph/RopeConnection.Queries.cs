/*
 * Answers are worked out afresh from the two pin fields and each pin's rope list, with nothing
 * cached, so they follow the graph as it changes. Group questions all rest on Gather, which walks
 * from rope to pin to rope and calls itself on each new one. The returned lists are new, and a
 * caller may change them or alter the graph while going through them.
 */
namespace Velmora.Skeinwork;

// Questions about a rope's pins and its pin group: the ropes that can be reached from it through shared pins.
public sealed partial class RopeConnection
{
    public List<PinEntity> ConnectedPins => GetConnectedPins();
    public bool HasAnyConnectedPin => startPin is not null || endPin is not null;
    public bool AllPinsConnected => startPin is not null && endPin is not null;

    /// <summary>
    /// The start pin wins when both ends qualify, so a rope with two pins of its own gives its
    /// start pin here.
    /// </summary>
    public PinEntity? PinWithSingleRope => HoldsOne(startPin) ? startPin : HoldsOne(endPin) ? endPin : null;
    public PinEntity? PinWithMultipleRopes => HoldsSeveral(startPin) ? startPin : HoldsSeveral(endPin) ? endPin : null;
    public List<PinEntity> PinsWithSingleRope => ConnectedPins.FindAll(HoldsOne);
    public List<PinEntity> PinsWithMultipleRopes => ConnectedPins.FindAll(HoldsSeveral);
    public bool HasPinWithSingleRope => PinWithSingleRope is not null;
    public bool HasPinWithMultipleRopes => PinWithMultipleRopes is not null;

    /// <summary>A rope that shares both pins is listed twice.</summary>
    public List<RopeEntity> OtherConnectedRopes =>
        [.. ConnectedPins.SelectMany(pin => pin.PinConnection.ConnectedRopes).Where(rope => rope != RopeEntity)];

    public bool HasOtherConnectedRopes => HoldsAnother(startPin) || HoldsAnother(endPin);

    /// <summary>
    /// With one pin the list has one entry, so an index does not tell which end it belongs to.
    /// </summary>
    public List<PinEntity> GetConnectedPins() => (startPin, endPin) switch
    {
        ({ } start, { } end) => [start, end],
        (null, null) => [],
        _ => [(startPin ?? endPin)!],
    };

    /// <summary>
    /// Pass one of this rope's own pins: anything but the start pin, even a pin from elsewhere, is
    /// answered with the start pin. The result is null when the far end is free.
    /// </summary>
    public PinEntity? GetOtherPin(PinEntity pin) => pin == startPin ? endPin : startPin;

    /// <summary>The pin group, depth first from this rope.</summary>
    public List<RopeEntity> GetConnectedRopesRecursive(bool includeSelf)
    {
        List<RopeEntity> group = [];
        Gather(group);
        // Gather adds the rope it is called on before it follows any pin, so this rope is at index
        // 0.
        if (!includeSelf) group.RemoveAt(0);
        return group;
    }

    /// <summary>
    /// A pin is listed once for each rope of the group that it holds; two ropes joined by one
    /// shared pin give four entries for three pins.
    /// </summary>
    public List<PinEntity> GetConnectedRopesPinsRecursive(bool includeSelf) =>
        [.. GetConnectedRopesRecursive(includeSelf).SelectMany(rope => rope.RopeConnection.ConnectedPins)];

    public bool IsConnectedToRope(RopeEntity rope) => GetConnectedRopesRecursive(includeSelf: false).Contains(rope);

    public bool IsConnectedToAnyRopeFrom(IEnumerable<RopeEntity> ropes, bool includeSelf) =>
        ropes.Any(GetConnectedRopesRecursive(includeSelf).Contains);

    public RopeEntity? GetConnectedRopeFrom(IEnumerable<RopeEntity> ropes) =>
        ropes.FirstOrDefault(GetConnectedRopesRecursive(includeSelf: false).Contains);

    static bool HoldsOne(PinEntity? pin) => pin is { PinConnection.HasSingleConnectedRope: true };
    static bool HoldsSeveral(PinEntity? pin) => pin is { PinConnection.HasMultipleConnectedRopes: true };

    /// <summary>
    /// A pin with a single rope can still count: while an end is being untied, the pin has already
    /// dropped this rope but the field still points at it, so the one rope left is another.
    /// </summary>
    bool HoldsAnother(PinEntity? pin) => HoldsSeveral(pin) || (HoldsOne(pin) && pin!.PinConnection.FirstConnectedRope != RopeEntity);

    void Gather(List<RopeEntity> group)
    {
        group.Add(RopeEntity);
        GatherFrom(startPin, group);
        GatherFrom(endPin, group);
    }

    static void GatherFrom(PinEntity? pin, List<RopeEntity> group)
    {
        var ropes = pin?.PinConnection.ConnectedRopes ?? [];
        for (int i = 0; i < ropes.Count; i++)
        {
            // The Contains test is what ends the walk. If A and B share both pins, A adds itself
            // and enters B, and B finds A listed and returns. Ropes that are no longer alive are
            // skipped, and so is whatever can be reached only through them.
            if (ropes[i].IsAlive && !group.Contains(ropes[i])) ropes[i].RopeConnection.Gather(group);
        }
    }
}
