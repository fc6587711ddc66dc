namespace VelmoraCore.Extensions;

/// <summary>The middle of a group of components, of which there must be at least one.</summary>
public static class ComponentListExtensions
{
    const float SameDepth = 0.01f;

    /// <summary>The centre of the smallest box around them.</summary>
    public static Vector3 GetCenterOfComponents(this IEnumerable<Component> components) => components
        .Select(component => Bounds.Around(component.Transform.Position))
        .Aggregate((box, point) => box.Including(point.Min))
        .Center;

    /// <summary>The centre of the front row. The row begins afresh at each new lowest z, however slightly lower it is.</summary>
    public static Vector3 GetCenterOfLowestZComponents(this IEnumerable<Component> components)
    {
        List<Component> row = [];
        float lowest = float.PositiveInfinity;
        foreach (var component in components)
        {
            float z = component.Transform.Position.Z;
            if (z < lowest) (lowest, row) = (z, [component]);
            else if (z - lowest <= SameDepth) row.Add(component);
        }

        return row.GetCenterOfComponents();
    }
}
