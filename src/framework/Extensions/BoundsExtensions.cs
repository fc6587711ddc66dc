/*
 * Finds points in a box: the nearest to a given point, by clamping, or a random one, drawn axis by
 * axis from the current world's random state.
 */
namespace VelmoraCore.Extensions;

public static class BoundsExtensions
{
    public static Vector3 ClosestPoint(this Bounds box, Vector3 point) => Vector3.Clamp(point, box.Min, box.Max);

    public static Vector3 GetRandomPosition(this Bounds box)
    {
        var (random, (min, max)) = (World.Current.Random, box);
        return new(random.NextFloat(min.X, max.X), random.NextFloat(min.Y, max.Y), random.NextFloat(min.Z, max.Z));
    }
}
