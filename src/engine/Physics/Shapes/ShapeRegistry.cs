namespace Skeinwork.Engine;

/// <summary>The enabled shapes, grouped by object: a rope has dozens, and they share a pose, a layer and their listeners.</summary>
sealed class ShapeRegistry
{
    readonly Dictionary<SceneObject, ShapeOwner> byObject = [];
    int lastId;

    public List<ShapeOwner> Owners { get; } = [];

    public void Add(CollisionShape shape)
    {
        if (shape.Id == 0) shape.Id = ++lastId;
        if (!byObject.TryGetValue(shape.SceneObject, out var owner))
            Owners.Add(byObject[shape.SceneObject] = owner = new(shape.SceneObject));

        owner.Shapes.Add(shape);
    }

    public void Remove(CollisionShape shape)
    {
        var owner = byObject[shape.SceneObject];
        owner.Shapes.Remove(shape);
        if (owner.Shapes.Count > 0) return;

        byObject.Remove(shape.SceneObject);
        Owners.Remove(owner);
    }
}
