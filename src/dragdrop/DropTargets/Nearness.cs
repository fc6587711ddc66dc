namespace Velmora.Draggables;

static class Nearness
{
    /// <summary>The first of the nearest components, or none of none.</summary>
    public static T? NearestTo<T>(this IEnumerable<T> components, Vector3 point) where T : Component =>
        components.MinBy(component => Vector3.DistanceSquared(component.Transform.Position, point));
}
