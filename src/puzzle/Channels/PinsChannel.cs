/*
 * Keeps the board's pins and finds those near a point. The closest-pin methods all rest on
 * GetPinsInDistance: they drop the excluded pins from its sorted list and take the first, or null
 * if none is left.
 */
using Velmora.Channels;

namespace Velmora.Skeinwork;

/// <summary>The board's pins.</summary>
public sealed class PinsChannel : ObjectsChannel<PinEntity>
{
    /// <summary>Nearest first; a pin exactly at the distance is included.</summary>
    public List<PinEntity> GetPinsInDistance(Vector3 position, float distance)
    {
        // Comparing squares avoids a root: a distance of 2 keeps pins whose squared distance is at
        // most 4.
        return [.. objects.Where(pin => SquaredDistance(pin) <= distance * distance).OrderBy(SquaredDistance)];

        float SquaredDistance(PinEntity pin) => Vector3.DistanceSquared(pin.Transform.Position, position);
    }

    public PinEntity? GetClosestPinInDistance(Vector3 position, float maxDistance, PinEntity excludePin) =>
        GetClosestPinInDistance(position, maxDistance, excludePins: [excludePin]);

    public PinEntity? GetClosestPinInDistance(Vector3 position, float maxDistance, IEnumerable<PinEntity>? excludePins = null) =>
        GetPinsInDistance(position, maxDistance).Except(excludePins ?? []).FirstOrDefault();

    /// <summary>
    /// The square of float.MaxValue overflows to infinity, so no finite distance is ruled out.
    /// </summary>
    public PinEntity? GetClosestPin(Vector3 position) => GetClosestPinInDistance(position, float.MaxValue);
}
